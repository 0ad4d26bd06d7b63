// A five-tap Gaussian blur along one axis; the first pass also keeps only what is bright.
in vec2 uv;

uniform sampler2D image;
uniform vec2 stride;

out vec4 pixel;

vec3 tap(float offset)
{
    vec3 colour = textureLod(image, uv + stride * offset, 0.0).rgb;
#ifdef BRIGHT_ONLY
    colour *= smoothstep(0.78, 1.0, max(colour.r, max(colour.g, colour.b))) * 0.55;
#endif
    return colour;
}

void main()
{
    pixel = vec4(tap(0.0) * 0.227 + (tap(-1.385) + tap(1.385)) * 0.316 + (tap(-3.231) + tap(3.231)) * 0.07, 1.0);
}
