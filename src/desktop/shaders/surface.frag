#include air.glsl

in vec3 position;
in vec4 shaded;
#ifdef DETAILED
in vec4 normalGloss;
in vec3 albedo;
#endif
#ifdef TEXTURED
in vec2 uv;
uniform sampler2D image;
#endif

uniform vec3 towardsSun;
uniform vec3 sunlight;
uniform vec3 groundAmbient;
uniform vec4 specular; // colour, exponent
uniform vec4 rim;      // colour, exponent
uniform float reflection;
uniform float fogShare;
uniform float cutoff;

out vec4 pixel;

#ifdef SHADOWS
#include shadows.glsl
#endif

#ifdef LAMPS
#ifdef MANY_LAMPS
const int LampCount = 6;
#else
const int LampCount = 2;
#endif
uniform vec4 lampPlace[LampCount];  // position, 1 / range squared
uniform vec4 lampColour[LampCount]; // colour, cone offset
uniform vec4 lampAxis[LampCount];   // direction times cone scale
#endif

// Within a few percent of pow(x, exponent) where it is bright, at a fraction of the cost.
float lobe(float x, float exponent)
{
    float falloff = max(1.0 - (1.0 - x) * exponent * 0.25, 0.0);
    falloff *= falloff;
    return falloff * falloff;
}

// The world as a mirror sees it: dark ground, a crisp skyline, and a bright band of cloud that draws a car's curves.
vec3 surroundings(vec3 direction)
{
    vec3 sky = skyGradient(direction);
    float band = clamp(3.0 - abs(direction.y - 0.62 + direction.x * 0.22) * 22.0, 0.0, 1.0);
    sky = sky * sky + horizon * horizon * (band * 0.55);
    return mix(groundAmbient * 0.22, sky, clamp(direction.y * 18.0 + 0.4, 0.0, 1.0));
}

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

    float range = length(position);
    vec3 view = position / range;
    vec3 sheen = vec3(0.0);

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
    float facing = dot(normal, view);
    vec3 mirrored = view - 2.0 * facing * normal;
    float grazing = 1.0 - min(abs(facing), 1.0);
    float fresnel = grazing * grazing;
    float mirror = gloss * (0.05 + 0.11 * gloss + 0.6 * fresnel * fresnel);
    float towardsGlint = dot(mirrored, towardsSun);
    vec3 glint = sunlight * (sunShare * (lobe(towardsGlint, specular.w) * 1.4 + lobe(towardsGlint, 6.0) * 0.1));
    colour.rgb *= 1.0 - mirror;
    sheen = surroundings(mirrored) * mirror + rim.rgb * lobe(grazing, rim.w);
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
        glint += arriving * lobe(dot(mirrored, toLamp), specular.w * 0.6);
#endif
    }
#endif

#ifdef GLOSSY
    sheen += glint * specular.rgb * gloss;
#endif
    colour.rgb += albedo * light;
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
}
