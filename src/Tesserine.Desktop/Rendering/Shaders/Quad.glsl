// A flat rectangle. Colours are premultiplied.
uniform mat4 toClip;
uniform vec4 tint;
uniform float solidity;  // 1 where the rectangle hides what is behind it whatever its texture's alpha.
uniform sampler2D picture;
Varying vec2 uv;

#ifdef Vertex
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    uv = vec2(corner.x, 1.0 - corner.y);
    gl_Position = toClip * vec4(corner, 0.0, 1.0);
}
#else
out vec4 pixel;

void main()
{
#ifdef Textured
    pixel = texture(picture, uv) * tint;
#else
    pixel = tint;
#endif
    pixel.a = max(pixel.a, solidity);
}
#endif
