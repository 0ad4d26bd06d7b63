// The sun's shadows: up to four cascades, each a tile of one depth map.
uniform sampler2D shadowMap;
uniform mat4 sunView;       // camera-relative position to metres across the sun's beam, and depth 0..1
uniform vec4 cascadeEnds;
uniform vec4 cascades[4];   // texels per metre, texel offset x, y, metres per texel
uniform float shadowReach;

float litAt(ivec2 texel, float depth)
{
    return step(depth, texelFetch(shadowMap, texel, 0).r);
}

float sunShareAt(vec3 place, vec3 normal, float range)
{
    vec4 cascade = range < cascadeEnds.x ? cascades[0]
        : range < cascadeEnds.y ? cascades[1]
        : range < cascadeEnds.z ? cascades[2] : cascades[3];
    vec3 inBeam = (sunView * vec4(place + normal * (cascade.w * 2.2), 1.0)).xyz;
    vec2 texel = clamp(inBeam.xy * cascade.x + cascade.yz, vec2(1.0), vec2(textureSize(shadowMap, 0) - 2));
    float depth = inBeam.z - 0.0001;
#ifdef SOFT_SHADOWS
    vec2 within = fract(texel);
    vec3 across = vec3(1.0 - within.x, 1.0, within.x);
    vec3 along = vec3(1.0 - within.y, 1.0, within.y);
    float lit = 0.0;
    for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            lit += litAt(ivec2(texel) + ivec2(x - 1, y - 1), depth) * across[x] * along[y] * 0.25;
#else
    float lit = litAt(ivec2(texel), depth);
#endif
    return mix(lit, 1.0, clamp(range / shadowReach * 5.0 - 4.0, 0.0, 1.0));
}
