// A covering pixel is one through which nothing behind it shows, to within what eight-bit colour can tell.
const float COVERING = 1.0 - 1.0 / 512.0;

in vec2 uv;
in vec4 color;

uniform sampler2D picture;

out vec4 result;

void main()
{
#ifdef SOLID
    // Only the depth is written, of a quad that is known to be opaque all over.
    result = vec4(1.0);
#else
    result = texture(picture, uv) * color;
#endif
#if defined(COVERS) && !defined(SOLID)
    if (result.a < COVERING)
        discard;
#endif
}
