// Merges the four samples of each pixel. Unlike a blit, it can do many small rectangles in one pass.
uniform sampler2DMS samples;

#ifdef Vertex
void main()
{
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0, 0.0, 1.0);
}
#else
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = 0.25 * (texelFetch(samples, at, 0) + texelFetch(samples, at, 1)
        + texelFetch(samples, at, 2) + texelFetch(samples, at, 3));
}
#endif
