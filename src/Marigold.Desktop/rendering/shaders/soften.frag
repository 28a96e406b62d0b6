// Blurs a little along each edge and not across it, which takes the steps out of it.
in vec2 place;

uniform sampler2D source;
uniform vec2 pixel;

out vec4 result;

float brightness(float right, float up)
{
    return dot(texture(source, place + vec2(right, up) * pixel).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);

    // Where there is hardly an edge, both looks fall on the pixel itself.
    vec2 reach = along / (length(along) + 0.05) * smoothstep(0.03, 0.12, length(along)) * 0.55 * pixel;
    result = (texture(source, place + reach) + texture(source, place - reach)) * 0.5;
}
