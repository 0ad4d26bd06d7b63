#include air.glsl
#include sheen.glsl

in vec3 position;
in vec4 shaded;
#ifdef DETAILED
in vec4 normalGloss;
in vec3 albedo;
#endif
#ifdef GROUND_SHEEN
in float level;
uniform vec3 weather;
#endif
#ifdef TEXTURED
in vec2 uv;
uniform sampler2D image;
#endif

uniform vec4 rim; // colour, exponent
uniform float reflection;
uniform float fogShare;
uniform float cutoff;

out vec4 pixel;

#ifdef SHADOWS
#include shadows.glsl
#endif

#ifdef LAMPS
#if defined(MANY_LAMPS)
const int LampCount = 6;
#elif defined(FEW_LAMPS)
const int LampCount = 3;
#else
const int LampCount = 1;
#endif
uniform vec4 lampPlace[LampCount];  // position, 1 / range squared
uniform vec4 lampColour[LampCount]; // colour, cone offset
uniform vec4 lampAxis[LampCount];   // direction times cone scale
#endif

// Leaves the mid-tones alone and rolls highlights off instead of clipping them.
vec3 toneMap(vec3 light)
{
    return sqrt(light * 1.1 * inversesqrt(1.0 + light * light));
}

void main()
{
    vec4 colour = shaded;
    vec3 texel = vec3(1.0);
#ifdef TEXTURED
    vec4 sampled = texture(image, uv);
    colour.a *= sampled.a;
#ifdef UNLIT
    texel = sampled.rgb;
#else
    texel = sampled.rgb * sampled.rgb;
#endif
#endif
#ifdef CUTOUT
    if (colour.a < cutoff) discard;
#endif

    float squaredRange = dot(position, position);
    float nearness = inversesqrt(squaredRange);
    float range = squaredRange * nearness;
    vec3 view = position * nearness;
#ifdef FOGGED
    // All of it lies in a complete fog, which the mix below would turn wholly into the fog's colour.
    pixel = vec4(skyGradient(view), colour.a);
#else
    vec3 sheen = vec3(0.0);

#ifdef GROUND_SHEEN
    float shallow = 1.0 - abs(view.y);
    sheen = (rim.rgb * lobe(shallow, rim.w) + horizon * horizon * (lobe(shallow, 6.0) * weather.y * 0.42)) * level;
#endif

#ifdef DETAILED
    vec3 normal = normalize(normalGloss.xyz);
    vec3 light = vec3(0.0);
    float sunShare = 1.0;
#ifdef SHADOWS
    sunShare = sunShareAt(position, normal, range);
    light += sunlight * (max(dot(normal, towardsSun), 0.0) * sunShare);
#endif

#ifdef GLOSSY
    float gloss = max(normalGloss.w, reflection);
    vec3 mirrored = reflect(view, normal);
    float grazing = 1.0 - min(abs(dot(normal, view)), 1.0);
    float mirror = mirrorShare(gloss, grazing);
    vec3 glint = sunGlint(mirrored) * sunShare;

    // Paint colours what it mirrors; under a plain blue sky a red car would turn pink.
    vec3 hue = mix(vec3(1.0), albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.05)), min(reflection * 3.0, 0.6));
    sheen += surroundings(mirrored) * hue * mirror + rim.rgb * lobe(grazing, rim.w);
#endif

#ifdef LAMPS
    for (int i = 0; i < LampCount; i++)
    {
        vec3 toLamp = lampPlace[i].xyz - position;
        float squared = dot(toLamp, toLamp);
        toLamp *= inversesqrt(squared);
        float reach = max(1.0 - squared * lampPlace[i].w, 0.0);
        reach *= clamp(lampColour[i].w - dot(toLamp, lampAxis[i].xyz), 0.0, 1.0);
        vec3 arriving = lampColour[i].rgb * (reach * reach);
        // Wrapped, so that headlights still light the road that they only graze.
        light += arriving * max(dot(normal, toLamp) * 0.7 + 0.3, 0.0);
#ifdef GLOSSY
        glint += lampColour[i].rgb * (reach * lobe(dot(mirrored, toLamp), specular.w * 0.6));
#endif
    }
#endif

    colour.rgb += albedo * light;
#ifdef GLOSSY
    sheen += glint * specular.rgb * gloss;

    // Under lacquer a colour deepens as it turns away.
    colour.rgb *= (1.0 - mirror) * (1.0 - 0.5 * gloss * grazing);
#endif
#endif

#ifdef UNLIT
    vec3 displayed = colour.rgb * texel;
#else
    vec3 displayed = toneMap(colour.rgb * texel + sheen);
#endif
    float fog = fogAt(range) * fogShare;
#ifdef ADDITIVE
    pixel = vec4(displayed, colour.a * (1.0 - fog));
#else
    pixel = vec4(mix(displayed, skyGradient(view), fog), colour.a);
#endif
#endif
}
