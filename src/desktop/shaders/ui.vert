layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform mat4 toClip;

out vec2 spot;
out vec4 tint;

void main()
{
    spot = uv;
    tint = colour;
    gl_Position = toClip * vec4(position, 0.0, 1.0);
}
