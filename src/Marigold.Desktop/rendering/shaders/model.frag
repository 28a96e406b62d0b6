in vec3 normal;
in vec4 color;
in vec2 finish;
in vec3 shadowPlace;
in vec3 heightPlace;

uniform sampler2DShadow sceneryShadows;
uniform sampler2DShadow movingShadows;
uniform sampler2D heights;
uniform vec4 ground;
uniform vec4 rim;
uniform vec4 highlight;
uniform vec3 toSun;
uniform vec3 toEye;

// The normal of a surface that shows the gleam.
uniform vec3 gleamNormal;

out vec4 result;

void main()
{
    vec3 n = normalize(normal);
    float gloss = finish.x, glow = finish.y;

#ifdef FINE
    float reached = sunThrough(sceneryShadows, shadowPlace);
#else
    float reached = texture(sceneryShadows, shadowPlace);
#endif
#ifndef SCENERY
    reached *= sunThrough(movingShadows, shadowPlace);
#endif
    float facing = clamp(dot(n, toSun) * 1.1, 0.0, 1.0);
    float sunlit = facing * (2.0 - facing) * reached;

    // What lies below the mean height of the things around it sees less of the sky.
    float depthBelow = max(texture(heights, heightPlace.xy).r - heightPlace.z, 0.0);
    float hidden = depthBelow / (depthBelow + 0.3) * (0.65 + 0.35 * n.y);

    vec3 light = mix(ground.rgb, sky.rgb, n.y * 0.5 + 0.5) * (1.0 - hidden * vec3(0.26, 0.31, 0.26)) + sun.rgb * sunlit;

    // Shade deepens a colour rather than greying it.
    vec3 hue = color.rgb / max(max(color.r, color.g), max(color.b, 0.01));
    vec3 lit = color.rgb * light * mix(vec3(1.0), hue, 0.2 * (1.0 - facing));

    float edge = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
    lit += rim.rgb * edge * edge * edge * (1.0 + gloss) * (n.y * 0.6 + 0.9);

    float gleam = max(dot(n, gleamNormal), 0.0);
    gleam *= gleam; gleam *= gleam; gleam *= gleam; gleam *= gleam;
    float sheen = (gleam * (0.035 + 0.1 * gloss) + smoothstep(0.62, 0.86, gleam) * 0.42 * gloss) * (0.4 + 0.6 * reached);
    lit = mix(lit + sheen, color.rgb, glow) + highlight.rgb;

#ifdef SCENERY
    // Kept for the shadows that are laid over it later.
    result = vec4(lit, sunlit * (1.0 - glow));
#else
    result = vec4(min(lit, 1.0), 1.0) * color.a;
#endif
}
