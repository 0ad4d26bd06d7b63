#include air.glsl

layout(location = 0) in vec3 vertexPosition; // relative to the camera
layout(location = 1) in vec4 vertexShape;    // corner x, corner y, shape, 1 when it adds light
layout(location = 2) in vec4 vertexColour;

uniform mat4 viewProjection;

out vec3 shape;
out vec4 colour; // premultiplied, so that one blend mode serves both smoke and light

void main()
{
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
    shape = vertexShape.xyz;
    float fog = fogAt(length(vertexPosition));
    float opacity = vertexColour.a * (1.0 - fog * mix(1.0, fog, vertexShape.w));
    colour = vec4(vertexColour.rgb, 1.0 - vertexShape.w) * opacity;
}
