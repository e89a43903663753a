layout(location = 0) in vec2 corner;

uniform mat4 viewToWorld;
uniform vec2 halfExtent;

out vec3 direction;

void main()
{
    direction = mat3(viewToWorld) * vec3(corner * halfExtent, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
