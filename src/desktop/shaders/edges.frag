// SMAA, first pass: marks each pixel that differs from its left (red) or lower (green) neighbour.
uniform sampler2D image;
uniform float threshold;

out vec4 pixel;

float lumaAt(ivec2 offset)
{
    ivec2 texel = clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(image, 0) - 1);
    return dot(texelFetch(image, texel, 0).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    float centre = lumaAt(ivec2(0));
    vec2 before = abs(centre - vec2(lumaAt(ivec2(-1, 0)), lumaAt(ivec2(0, -1))));
    vec2 after = abs(centre - vec2(lumaAt(ivec2(1, 0)), lumaAt(ivec2(0, 1))));

    // A faint edge beside a strong one is not what the eye follows.
    float strongest = max(max(before.x, before.y), max(after.x, after.y));
    pixel = vec4(step(max(threshold, strongest * 0.5), before), 0.0, 1.0);
}
