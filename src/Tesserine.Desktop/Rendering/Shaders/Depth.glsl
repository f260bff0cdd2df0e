// Only the depth of a mesh, for the shadow map.
#ifdef Vertex
layout(location = 0) in vec3 position;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
}
#else
void main()
{
}
#endif
