// The cameras mostly look down and see only a low strip of sky, so the zenith's colour is reached early.
const float ZENITH_HEIGHT = 0.5;

in vec3 direction;

uniform vec4 zenith;
uniform vec4 horizon;

out vec4 result;

void main()
{
    float haze = 1.0 - clamp(normalize(direction).y / ZENITH_HEIGHT, 0.0, 1.0);
    result = vec4(mix(zenith.rgb, horizon.rgb, haze * haze), 1.0);
}
