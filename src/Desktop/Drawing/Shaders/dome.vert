layout(location = 0) in vec3 position;

uniform mat4 viewProjection;

out vec3 color;

void main()
{
    color = skyColor(normalize(position));
    gl_Position = viewProjection * vec4(position, 1.0);
}
