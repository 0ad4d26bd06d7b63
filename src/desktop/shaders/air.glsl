// What the sky, the fog and reflections share, so that they meet without a seam. Colours are as displayed.
uniform vec3 zenith;
uniform vec3 horizon;
uniform vec3 halo;
uniform vec3 towardsDisc;
uniform vec2 fogRange; // start, 1 / depth

vec3 haze(vec3 direction)
{
    float nearDisc = max(dot(direction, towardsDisc), 0.0);
    nearDisc *= nearDisc;
    nearDisc *= nearDisc;
    return horizon + halo * (nearDisc * nearDisc);
}

vec3 skyGradient(vec3 direction)
{
    float low = 1.0 - clamp(direction.y * 1.15 - 0.015, 0.0, 1.0);
    low *= low;
    return mix(zenith, haze(direction), low * low);
}

float fogAt(float range)
{
    float depth = clamp((range - fogRange.x) * fogRange.y, 0.0, 1.0);
    return depth * (0.55 + depth * (1.35 - 0.9 * depth));
}
