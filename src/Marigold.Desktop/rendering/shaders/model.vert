layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexFinish;

uniform mat4 world;
uniform mat4 toClip;
uniform mat4 toShadowMap;
uniform mat4 toHeightMap;
uniform vec4 tint;

// Shadows are looked up this far off the surface, so that it does not shade itself.
uniform float shadowLift;

out vec3 normal;
out vec4 color;
out vec2 finish;
out vec3 shadowPlace;
out vec3 heightPlace;

void main()
{
    vec3 position = (world * vec4(vertexPosition, 1.0)).xyz;
    vec3 x = world[0].xyz, y = world[1].xyz, z = world[2].xyz;
    float handedness = dot(cross(x, y), z) < 0.0 ? -1.0 : 1.0;
    normal = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * vertexNormal) * handedness;
    color = vertexColor * tint;
    finish = vertexFinish;
    shadowPlace = (toShadowMap * vec4(position + normal * shadowLift, 1.0)).xyz;
    heightPlace = (toHeightMap * vec4(position + normal * 0.03, 1.0)).xyz;
    gl_Position = toClip * vec4(position, 1.0);
}
