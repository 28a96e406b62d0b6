// Takes the sun out of the kept picture of the scenery wherever something that moves is in its way.
in vec2 place;

uniform sampler2D sceneryColor;
uniform sampler2D sceneryDepth;
uniform sampler2DShadow movingShadows;
uniform mat4 clipToShadowMap;

out vec4 result;

void main()
{
    vec4 kept = texelFetch(sceneryColor, ivec2(gl_FragCoord.xy), 0);
    float depth = texelFetch(sceneryDepth, ivec2(gl_FragCoord.xy), 0).r;
    float reached = sunThrough(movingShadows, (clipToShadowMap * vec4(vec3(place, depth) * 2.0 - 1.0, 1.0)).xyz);
    vec3 sunlight = sun.rgb * kept.a;
    result = vec4(kept.rgb * (sky.rgb + sunlight * reached) / max(sky.rgb + sunlight, 0.01), 1.0);
}
