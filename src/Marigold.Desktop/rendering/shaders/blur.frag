in vec2 place;

uniform sampler2D source;
uniform vec2 reach;

out vec4 result;

void main()
{
    const int taps = 5;
    result = vec4(0.0);
    for (int i = 1 - taps; i < taps; i++)
        result += textureLod(source, place + reach * float(i) / float(taps), 0.0) * float(taps - abs(i)) / float(taps * taps);
}
