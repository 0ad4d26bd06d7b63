in vec3 shape;
in vec4 colour;

out vec4 pixel;

// The cases are those of SpriteShape, in its order.
void main()
{
    vec2 squared = shape.xy * shape.xy;
    float radius = squared.x + squared.y;
    float inside = max(1.0 - radius, 0.0);
    float soft = inside * inside;
    float core = 1.0 / (1.0 + radius * 45.0);
    float slab = clamp((1.0 - sqrt(dot(squared, squared))) * 1.7, 0.0, 1.0);

    float cover = shape.z < 0.5 ? soft
        : shape.z < 1.5 ? min(inside * 3.0, 1.0)
        : shape.z < 2.5 ? soft * (core * 1.7 + 0.2)
        : slab * slab * (3.0 - 2.0 * slab);
    pixel = colour * cover;

    // A lamp burns white at its heart, whatever its colour.
    if (abs(shape.z - 2.0) < 0.5) pixel.rgb += core * core * 0.45 * max(colour.r, max(colour.g, colour.b));
}
