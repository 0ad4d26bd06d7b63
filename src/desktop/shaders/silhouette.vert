layout(location = 0) in vec3 vertexPosition;

uniform mat4 model; // ends relative to the camera
uniform mat4 viewProjection;
uniform vec3 ground; // shadow's run in x per metre of height, the ground's height, the run in z
uniform vec2 fade;   // brightness in full shade, 1 / reach

out float brightness;

void main()
{
    vec3 position = (model * vec4(vertexPosition, 1.0)).xyz;
    position.xz += ground.xz * (position.y - ground.y);
    position.y = ground.y;
    gl_Position = viewProjection * vec4(position, 1.0);

    // Linear in depth, so that shadows that overlap agree on it at every pixel.
    brightness = mix(fade.x, 1.0, gl_Position.w * fade.y * 2.0 - 1.0);
}
