// Seen from above, the nearest is the highest. A shadow map has no colour, and ignores this.
out vec4 height;

void main()
{
    height = vec4(1.0 - gl_FragCoord.z);
}
