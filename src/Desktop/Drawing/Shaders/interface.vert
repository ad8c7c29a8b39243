layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndEdge;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;

uniform mat4 viewProjection;

out vec4 color;
out vec2 uv;
flat out float edge;

void main()
{
    color = vertexColor;
    uv = vertexUv;
    edge = normalAndEdge.w;
    gl_Position = viewProjection * vec4(position, 1.0);
}
