// Looking up the shadow this many texels above the surface keeps it from shading itself.
const float SHADOW_LIFT = 1.0;

layout(location = 0) in vec3 cornerPosition;
layout(location = 1) in vec3 cornerNormal;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec2 cornerUv;
layout(location = 4) in float cornerGlow;

uniform mat4 modelToWorld;
uniform mat4 normalToWorld;
uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform float shadowTexelSize;
uniform vec4 tint;
uniform vec2 uvOffset;

out vec4 color;
out vec3 position;
out vec3 normal;
out vec3 shadowPoint;
out vec2 uv;
out float glow;

void main()
{
    vec4 world = modelToWorld * vec4(cornerPosition, 1.0);
    vec3 turned = mat3(normalToWorld) * cornerNormal;
    gl_Position = worldToClip * world;

    position = world.xyz;
    normal = turned * inversesqrt(max(dot(turned, turned), 1e-30));
    shadowPoint = (worldToShadow * vec4(position + normal * (shadowTexelSize * SHADOW_LIFT), 1.0)).xyz;
    color = cornerColor * tint;
    uv = cornerUv + uvOffset;
    glow = cornerGlow;
}
