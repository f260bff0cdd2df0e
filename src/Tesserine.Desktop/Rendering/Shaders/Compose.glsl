// Lays the interface over the world's picture. Both are the window's size and count rows from the bottom.
uniform sampler2D world, overlay;

#ifdef Vertex
#include WholeWindow
#else
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 over = texelFetch(overlay, at, 0);
    pixel = over + texelFetch(world, at, 0) * (1.0 - over.a);
}
#endif
