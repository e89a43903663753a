// Smooths the steps along the edges of shapes. Where the brightness around a pixel changes, the pixel is blended with
// its neighbours along the edge, never across it, so that edges soften and the flat colours between them stay crisp.
// Only the edges of surfaces are smoothed: a picture or lettering painted on a flat face keeps its sharpness.

// Less contrast than this, absolute or as a share of the brightest neighbour, is no edge.
const float FLAT_BELOW = 1.0 / 24.0;
const float FLAT_SHARE = 1.0 / 8.0;

// How far along an edge the blend reaches, in pixels, and how much a weak edge's reach is cut.
const float LONGEST_REACH = 4.0;
const float REACH_CUT = 1.0 / 8.0;
const float LEAST_CUT = 1.0 / 128.0;

// Depths run linearly over a flat face's pixels, so they bend only at an edge or a fold: by this share of their slope
// at least, or by more than their own rounding.
const float FOLD_SHARE = 0.1;
const float DEPTH_NOISE = 1.0 / 524288.0;

// Closer to the covering depth than this is the covering depth.
const float COVER_NOISE = 1.0 / 1048576.0;

uniform sampler2D picture;
uniform sampler2D depths;
uniform vec2 texel;

// Where the picture starts in the buffer drawn into.
uniform ivec2 origin;

// The picture's last column and row.
uniform ivec2 last;

// Where a later camera's opaque canvas hides the first camera, the depths hold this instead of a surface's. The border of
// such a place is no edge of a shape: the colours on both sides of it are the canvas's own.
uniform float coverDepth;

out vec4 result;

float brightness(vec4 colour)
{
    return dot(colour.rgb, vec3(0.299, 0.587, 0.114));
}

bool isOnEdge(ivec2 pixel)
{
    float m = texelFetch(depths, pixel, 0).r;
    float nw = texelFetch(depths, pixel + ivec2(-1, 1), 0).r;
    float ne = texelFetch(depths, pixel + ivec2(1, 1), 0).r;
    float sw = texelFetch(depths, pixel + ivec2(-1, -1), 0).r;
    float se = texelFetch(depths, pixel + ivec2(1, -1), 0).r;
    vec4 around = vec4(nw, ne, sw, se);
    bool covered = any(lessThan(abs(vec4(around.xyz, m) - coverDepth), vec4(COVER_NOISE))) || abs(se - coverDepth) < COVER_NOISE;
    bool beyond = any(greaterThan(vec4(around.xyz, m), vec4(coverDepth + COVER_NOISE))) || se > coverDepth + COVER_NOISE;
    if (covered && beyond)
        return false;

    float bend = max(abs(nw + se - 2.0 * m), abs(ne + sw - 2.0 * m));
    float slope = max(abs(nw - se), abs(ne - sw)) * 0.5;
    return bend > slope * FOLD_SHARE + DEPTH_NOISE;
}

void main()
{
    // The neighbours lie on whole texels, which need no filtering.
    ivec2 pixel = ivec2(gl_FragCoord.xy) - origin;
    vec4 middle = texelFetch(picture, pixel, 0);
#ifdef COPY
    // Where nothing can be on an edge, the picture is copied as it is.
    result = middle;
    return;
#endif
    // The pixel's centre, wherever the part of the picture drawn around it begins and ends.
    vec2 place = (vec2(pixel) + 0.5) * texel;
    float m = brightness(middle);
    ivec2 low = max(pixel - 1, 0);
    ivec2 high = min(pixel + 1, last);
    float nw = brightness(texelFetch(picture, ivec2(low.x, high.y), 0));
    float ne = brightness(texelFetch(picture, high, 0));
    float sw = brightness(texelFetch(picture, low, 0));
    float se = brightness(texelFetch(picture, ivec2(high.x, low.y), 0));
    float darkest = min(m, min(min(nw, ne), min(sw, se)));
    float brightest = max(m, max(max(nw, ne), max(sw, se)));
    bool isFlat = brightest - darkest < max(FLAT_BELOW, brightest * FLAT_SHARE);
#ifdef FLAT
    // Copies the flat pixels and leaves the others, with their depths, to be smoothed by the full pass after it.
    if (!isFlat)
        discard;

    result = middle;
    return;
#endif

    // Across the edge runs the change in brightness; along it, the blend.
    vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
    float cut = max((nw + ne + sw + se) * (0.25 * REACH_CUT), LEAST_CUT);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + cut), -LONGEST_REACH, LONGEST_REACH) * texel;

    vec4 near = 0.5 * (texture(picture, place - along / 6.0) + texture(picture, place + along / 6.0));
    vec4 far = 0.5 * near + 0.25 * (texture(picture, place - along * 0.5) + texture(picture, place + along * 0.5));

    // A blend that reaches past the edge's end picks up colours from beyond it: then only the near one is kept.
    float farBrightness = brightness(far);
    vec4 smoothed = farBrightness < darkest || farBrightness > brightest ? near : far;
    result = isFlat || !isOnEdge(pixel) ? middle : smoothed;
}
