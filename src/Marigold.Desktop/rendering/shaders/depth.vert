layout(location = 0) in vec3 vertexPosition;

uniform mat4 world;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * (world * vec4(vertexPosition, 1.0));
}
