// SMAA, second pass: follows each edge to its ends, rebuilds the line that its steps stand for, and blends each pixel
// with its neighbour by the area that the line cuts off.
uniform sampler2D image;
uniform sampler2D edges;
uniform int searchSteps;

out vec4 pixel;

ivec2 inside(ivec2 texel)
{
    return clamp(texel, ivec2(0), textureSize(image, 0) - 1);
}

// Whether an edge lies between a texel and its neighbour.
float edgeBetween(ivec2 texel, ivec2 offset)
{
    return dot(texelFetch(edges, inside(max(texel, texel + offset)), 0).rg, abs(vec2(offset)));
}

// How far the edge runs from this pixel, and how high the line stands at that end, towards this pixel's side.
vec2 endOf(ivec2 texel, ivec2 across, ivec2 along)
{
    int run = 0;
    while (run < searchSteps && edgeBetween(texel + along * (run + 1), across) > 0.5) run++;
    ivec2 last = texel + along * run;
    return vec2(float(run) + 0.5, 0.5 * (edgeBetween(last, along) - edgeBetween(last + across, along)));
}

float coverage(ivec2 texel, ivec2 across)
{
    if (edgeBetween(texel, across) < 0.5) return 0.0;
    vec2 first = endOf(texel, across, across.yx);
    vec2 second = endOf(texel, across, -across.yx);
    vec2 nearer = first.x < second.x ? first : second;
    float span = first.x + second.x;
    return span < 1.5 ? max(first.y, second.y) * 0.25 : max(nearer.y * (1.0 - 2.0 * nearer.x / span), 0.0);
}

void main()
{
    const ivec2 Sides[4] = ivec2[](ivec2(-1, 0), ivec2(1, 0), ivec2(0, -1), ivec2(0, 1));
    ivec2 texel = ivec2(gl_FragCoord.xy);
    vec3 centre = texelFetch(image, texel, 0).rgb;
    vec3 colour = centre;
    for (int side = 0; side < 4; side++)
        colour += (texelFetch(image, inside(texel + Sides[side]), 0).rgb - centre) * coverage(texel, Sides[side]);
    pixel = vec4(colour, 1.0);
}
