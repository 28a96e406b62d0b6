// Comes before every shader. Colours are worked with as they are shown, not in linear light: it keeps the palette as it was picked.

uniform vec4 sun;
uniform vec4 sky;

// The radius of a shadow's soft edge, as a fraction of the shadow map.
uniform vec2 shadowSpread;

// How much of the sun reaches a place in a shadow map, from 0 to 1. Each look into a map is most of a software renderer's work.
float sunThrough(sampler2DShadow map, vec3 place)
{
#ifdef FINE
    const vec2 taps[6] = vec2[](vec2(0.42, 0.12), vec2(-0.12, 0.42), vec2(0.8, 0.62), vec2(-0.62, 0.8), vec2(1.2, -0.2), vec2(0.2, 1.2));
#else
    const vec2 taps[1] = vec2[](vec2(0.42, 0.42));
#endif
    float total = 0.0;
    for (int i = 0; i < taps.length(); i++)
    {
        vec3 offset = vec3(taps[i] * shadowSpread, 0.0);
        total += texture(map, place + offset) + texture(map, place - offset);
    }
    return total / float(2 * taps.length());
}
