// Highlights and reflections, for the vertex shader or the fragment shader to use.
uniform vec3 towardsSun;
uniform vec3 sunlight;
uniform vec3 groundAmbient;
uniform vec4 specular; // colour, exponent
uniform float fill;    // lamplight from nowhere

const vec3 Lamplight = vec3(1.0, 0.84, 0.6);

// Close to pow(x, exponent) where that is bright, at a fraction of the cost.
float lobe(float x, float exponent)
{
    float falloff = max(1.0 - (1.0 - x) * exponent * 0.25, 0.0);
    falloff *= falloff;
    return falloff * falloff;
}

// The share of the light that is mirrored; it grows as the surface is seen more nearly edge-on.
float mirrorShare(float gloss, float grazing)
{
    grazing *= grazing;
    return gloss * (0.06 + 0.12 * gloss + 0.55 * grazing * grazing);
}

// The world as a mirror sees it: dark ground, a crisp skyline, and a bright band of cloud that draws a car's curves.
vec3 surroundings(vec3 direction)
{
    vec3 sky = skyGradient(direction);
    float band = clamp(2.4 - abs(direction.y - 0.62 + direction.x * 0.3) * 16.0, 0.0, 1.0);
    sky = mix(sky * sky, horizon * horizon * (1.0 + band), 0.25 + band * 0.45) + Lamplight * (band * fill * 1.5);

    // Patches of bright ground give a car's flanks, which look downwards, something to mirror.
    float patches = smoothstep(0.22, 0.3, abs(fract(dot(direction, vec3(1.1, 2.2, 0.8))) - 0.5));
    vec3 ground = groundAmbient * (0.15 + patches * max(1.6 + direction.y * 2.0, 0.0));
    return mix(ground, sky, clamp(direction.y * 18.0 + 0.4, 0.0, 1.0));
}

vec3 sunGlint(vec3 mirrored)
{
    float alignment = dot(mirrored, towardsSun);
    return sunlight * (lobe(alignment, specular.w) * 0.9 + lobe(alignment, 6.0) * 0.1);
}
