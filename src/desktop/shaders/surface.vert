#include air.glsl
#include sheen.glsl

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColour;
layout(location = 4) in vec4 vertexFinish; // gloss, glow, night glow, sway

uniform mat4 model; // ends relative to the camera
uniform mat4 viewProjection;
uniform vec4 tint;
uniform vec2 uvOffset;
uniform vec3 emission;
uniform vec3 skyAmbient;
uniform vec3 weather; // night, wetness, snow
uniform vec2 wind;    // strength, phase

out vec3 position;
out vec4 shaded; // light leaving the surface, opacity
#ifdef DETAILED
out vec4 normalGloss;
out vec3 albedo;
#endif
#ifdef GROUND_SHEEN
out float level;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif

const float GlowStrength = 1.9;

void main()
{
    position = (model * vec4(vertexPosition, 1.0)).xyz;
    vec2 gust = abs(fract(wind.y * vec2(0.31, 0.23) + vertexPosition.zx * 0.045) * 2.0 - 1.0);
    position.xz += (gust * gust * (3.0 - 2.0 * gust) - 0.4) * (vertexFinish.w * wind.x);
    gl_Position = viewProjection * vec4(position, 1.0);
#ifdef TEXTURED
    uv = vertexUv + uvOffset;
#endif

    vec4 colour = vertexColour * tint;
    vec3 base = colour.rgb * colour.rgb;
#if defined(FOGGED)
    shaded = vec4(vec3(0.0), colour.a);
#elif defined(UNLIT)
    shaded = colour;
#else
    vec3 normal = normalize(mat3(model) * vertexNormal);
    float upward = clamp(normal.y * 2.5 - 0.9, 0.0, 1.0);
    float wet = weather.y * upward;
    base = mix(base * (1.0 - 0.5 * wet), vec3(1.0, 1.08, 1.2), weather.z * upward);

    // The side of the sky that holds the sun is the brighter one, which keeps shaded walls apart.
    float facing = dot(normal, towardsSun);
    vec3 light = mix(groundAmbient, skyAmbient, normal.y * 0.5 + 0.5) * (1.0 + 0.2 * facing + 0.1 * abs(normal.z));
    light += fill * (0.7 + 0.4 * normal.y);
#ifndef SHADOWS
    light += sunlight * max(facing, 0.0);
#endif
    vec3 glow = (vertexFinish.y + Lamplight * (vertexFinish.z * weather.x)) * GlowStrength;
    shaded = vec4(base * (light + glow) + emission, colour.a);
#ifdef ROUGH_GLOSS
    vec3 view = normalize(position);
    vec3 mirrored = reflect(view, normal);
    float mirror = mirrorShare(vertexFinish.x, 1.0 - min(abs(dot(normal, view)), 1.0));
    shaded.rgb = mix(shaded.rgb, surroundings(mirrored), mirror) + sunGlint(mirrored) * (vertexFinish.x * 0.3);
#endif
#ifdef GROUND_SHEEN
    level = upward;
#endif
#ifdef DETAILED
    normalGloss = vec4(normal, vertexFinish.x);
    albedo = base;
#endif
#endif
}
