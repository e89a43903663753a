// Light is worked out on sRGB values as they stand: flat colours stay as they were painted, and it is cheap.

const float SHADOW_FADE_WIDTH = 0.12;
const float LAMP_WRAP = 0.3;
const float LAMP_CEILING = 1.2;
const float LAMP_GAIN = 1.8;
const float RIM_BRIGHTNESS = 0.7;
const float RIM_FLOOR = 0.85;
// Only people have a rim, and as far as a material has one it is shaded as a figure: with a gentler turn from sun to
// shade, a warm bounce in place of the sky's grey on skin, a shade that gathers under the chin, the arms and the hems,
// and a warm one as the surface turns away from the eye, so that a body reads round in any light.
const float FIGURE_PER_RIM = 2.85;
const float FIGURE_SUN_SOFTNESS = 0.35;
const vec3 WARM_BOUNCE = vec3(1.1, 1.0, 0.94);
const vec3 UNDER_SHADE = vec3(0.78, 0.68, 0.66);
const vec3 EDGE_SHADE = vec3(0.7, 0.6, 0.58);

in vec4 color;
in vec3 position;
in vec3 normal;
in vec3 shadowPoint;
in vec2 uv;
in float glow;

uniform vec3 eye;
uniform vec4 skyFill;
uniform vec4 groundFill;
uniform vec4 fogColor;
uniform float fogStart;
uniform float fogPerUnit;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform sampler2DShadow shadowMap;
uniform float shadowStrength;
uniform vec4 lampPlaces[MAX_LAMPS];
uniform vec4 lampColors[MAX_LAMPS];

uniform sampler2D picture;
uniform vec4 emission;
uniform float rim;
uniform float gloss;
uniform float opaque;
uniform float additive;

out vec4 result;

// Two bilinear comparisons, half a texel to either side along a diagonal, which soften an edge over three texels: as
// soft as a tent over three by three texels to the eye, for half its look-ups.
float unshadowed()
{
    vec3 point = shadowPoint * 0.5 + 0.5;
    vec2 offset = vec2(0.5 / SHADOW_TEXELS);
    float lit = 0.5 * (texture(shadowMap, vec3(point.xy - offset, point.z)) + texture(shadowMap, vec3(point.xy + offset, point.z)));

    vec3 offCentre = abs(shadowPoint);
    float inside = clamp((1.0 - max(max(offCentre.x, offCentre.y), offCentre.z)) / SHADOW_FADE_WIDTH, 0.0, 1.0);
    return mix(1.0, lit, inside * shadowStrength);
}

float figure()
{
    return min(rim * FIGURE_PER_RIM, 1.0);
}

// Rises quickly as a surface turns to the sun, so that most of a sunlit thing shows its full colour.
float sunShare(vec3 facing)
{
    float towards = max(dot(facing, toSun), 0.0);
    float away = 1.0 - towards;
    float share = 1.0 - away * away;
#ifdef SHINY
    share = mix(share, towards, figure() * FIGURE_SUN_SOFTNESS);
#endif
#ifdef SHADOWED
    share *= unshadowed();
#endif
    return share;
}

vec3 lampLight(vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMP_COUNT; i++)
    {
        vec3 toLamp = (lampPlaces[i].xyz - position) * lampPlaces[i].w;
        float distanceSquared = max(dot(toLamp, toLamp), 1e-6);
        float falloff = max(1.0 - distanceSquared, 0.0);
        float turned = mix(dot(facing, toLamp) * inversesqrt(distanceSquared), 1.0, LAMP_WRAP);
        sum += lampColors[i].rgb * (falloff * falloff * max(turned, 0.0));
    }
    return sum;
}

// The highlight narrowed to its forty-eighth power by squaring, which a software rasteriser works out far quicker than pow.
float tightened(float x)
{
    float x4 = (x * x) * (x * x);
    float x16 = (x4 * x4) * (x4 * x4);
    return x16 * x16 * x16;
}

vec3 shine(vec3 facing, vec3 toEye, float sun)
{
    float edge = 1.0 - clamp(dot(facing, toEye), 0.0, 1.0);
    float highlight = tightened(max(dot(facing, normalize(toEye + toSun)), 0.0));
    // Under a dim sky the rim keeps the sky's hue at a least brightness, so that a figure stands clear of the night.
    vec3 rimColor = mix(skyFill.rgb, sunColor, sun);
    rimColor *= RIM_FLOOR / max(max(max(rimColor.r, rimColor.g), rimColor.b), RIM_FLOOR);
    return rimColor * (rim * RIM_BRIGHTNESS * edge * edge * edge) + sunColor * (gloss * highlight * sun);
}

void main()
{
    vec4 paint = vec4(color.rgb, 1.0);
#ifdef TEXTURED
    paint *= texture(picture, uv);
#endif
    vec3 added = emission.rgb;

#ifdef LIT
    vec3 facing = normal * inversesqrt(max(dot(normal, normal), 1e-6)) * (gl_FrontFacing ? 1.0 : -1.0);
    float sun = sunShare(facing);

    // The sun takes the place of the cool fill as far as it is bright enough to, instead of burning the colour out.
    vec3 fill = mix(groundFill.rgb, skyFill.rgb, facing.y * 0.5 + 0.5);
#ifdef SHINY
    fill *= mix(vec3(1.0), WARM_BOUNCE, figure());
#endif
    float sunBrightness = min(max(max(sunColor.r, sunColor.g), sunColor.b), 1.0);
    vec3 light = fill * (1.0 - sun * sunBrightness) + sunColor * sun;
#ifdef LAMPS
    // Lamps only fill the room that is left, so that they neither bleach a sunlit pavement nor add up to white.
    light += max(LAMP_CEILING - light, 0.0) * (1.0 - exp(-LAMP_GAIN * lampLight(facing)));
#endif
#ifdef SHINY
    vec3 toEye = normalize(eye - position);
    float upness = clamp(facing.y * 0.8 + 0.8, 0.0, 1.0);
    float turnedAway = 1.0 - clamp(dot(facing, toEye), 0.0, 1.0);
    vec3 form = mix(UNDER_SHADE, vec3(1.0), upness * upness * (3.0 - 2.0 * upness))
        * mix(vec3(1.0), EDGE_SHADE, turnedAway * turnedAway * turnedAway);
    light *= mix(vec3(1.0), form, figure());
    added += shine(facing, toEye, sun);
#endif
    paint.rgb *= mix(light, vec3(1.0), clamp(glow, 0.0, 1.0));
#endif

    vec3 shaded = min(paint.rgb + added * paint.a, paint.a);
    // The fragment's w is one over the depth along the view, which the fog grows with.
    float fog = (1.0 / gl_FragCoord.w - fogStart) * fogPerUnit;
    vec3 fogged = mix(shaded, fogColor.rgb * (paint.a * (1.0 - additive)), clamp(fog, 0.0, 1.0));
    result = mix(vec4(fogged, paint.a * (1.0 - additive)) * color.a, vec4(fogged, 1.0), opaque);
}
