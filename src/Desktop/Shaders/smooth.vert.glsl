layout(location = 0) in vec2 corner;

// Where the parts are drawn in the depths of the buffer drawn into, if it has any.
uniform float depth;

void main()
{
    gl_Position = vec4(corner, depth, 1.0);
}
