in float brightness;

uniform vec2 fade;

out vec4 pixel;

void main()
{
    pixel = vec4(clamp(brightness, fade.x, 1.0));
}
