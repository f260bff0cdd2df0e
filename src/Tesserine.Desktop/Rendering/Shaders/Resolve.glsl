// Merges the four samples of each pixel. Unlike a blit, it can do many small rectangles in one pass.
uniform sampler2DMS samples;

#ifdef Vertex
#include WholeWindow
#else
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = 0.25 * (texelFetch(samples, at, 0) + texelFetch(samples, at, 1)
        + texelFetch(samples, at, 2) + texelFetch(samples, at, 3));
}
#endif
