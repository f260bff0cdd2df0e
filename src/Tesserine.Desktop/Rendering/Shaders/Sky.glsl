// A gradient over the whole view, behind everything.
uniform vec4 top, bottom;
Varying vec3 shade;

#ifdef Vertex
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    shade = mix(bottom.rgb, top.rgb, corner.y);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
#else
out vec4 pixel;

void main()
{
    // Less than one level of noise hides the bands.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(shade + noise / 256.0, 1.0);
}
#endif
