// The one full-screen pass that the default settings need: edge smoothing, bloom, grading and vignette together.
in vec2 uv;

uniform sampler2D image;
uniform sampler2D bloom;
uniform sampler2D lookup;
uniform vec2 size;
uniform vec3 selectiveFrom;
uniform vec3 selectiveTo;

out vec4 pixel;

const vec3 Luma = vec3(0.3, 0.59, 0.11);

vec3 tap(vec2 pixels)
{
    return textureLod(image, uv + pixels / size, 0.0).rgb;
}

float lumaAt(ivec2 texel, ivec2 offset)
{
    return dot(texelFetch(image, clamp(texel + offset, ivec2(0), ivec2(size) - 1), 0).rgb, Luma);
}

// Finds the direction of an edge from the pixel's four neighbours and blurs along it, the further the straighter it runs.
// The neighbours are read unfiltered, which costs a software renderer a quarter of a filtered read.
vec3 smoothed(vec3 centre)
{
    ivec2 texel = ivec2(uv * size);
    vec2 along = vec2(lumaAt(texel, ivec2(0, -1)) - lumaAt(texel, ivec2(0, 1)),
        lumaAt(texel, ivec2(1, 0)) - lumaAt(texel, ivec2(-1, 0)));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.025), -4.5, 4.5) * 0.32;
    return (centre + tap(along) + tap(-along)) / 3.0;
}

void main()
{
#ifdef SCALED
    vec3 colour = textureLod(image, uv, 0.0).rgb;
#else
    vec3 colour = texelFetch(image, ivec2(gl_FragCoord.xy), 0).rgb;
#endif
#ifdef FXAA
    colour = smoothed(colour);
#endif
#ifdef BLOOM
    colour = 1.0 - (1.0 - colour) * (1.0 - textureLod(bloom, uv, 0.0).rgb);
#endif
    float luma = dot(colour, Luma);
#ifdef LOOKUP
    colour += (texelFetch(lookup, ivec2(luma * 255.0, 0), 0).rgb - 0.5) * 0.7;
#endif
#ifdef CURVES
    colour = clamp(mix(vec3(luma), colour, 1.12), 0.0, 1.0);
    colour = mix(colour, colour * colour * (3.0 - 2.0 * colour), 0.22);
#endif
#ifdef SELECTIVE
    float match = clamp(1.0 - distance(colour, selectiveFrom) * 2.2, 0.0, 1.0);
    colour = mix(mix(colour, luma * vec3(0.9, 1.0, 1.18), 0.55), selectiveTo, match * 0.3);
#endif
#ifdef VIGNETTE
    vec2 fromCentre = uv - 0.5;
    float outward = dot(fromCentre, fromCentre);
    colour *= 1.0 - outward * (0.1 + outward * 0.9);
#endif
    pixel = vec4(colour, 1.0);
}
