// Instanced meshes as the sun sees them.
#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 4) in vec4 iX;
layout(location = 5) in vec4 iY;
layout(location = 6) in vec4 iZ;
uniform mat4 uView;

void main()
{
    vec4 local = vec4(aPosition, 1.0);
    gl_Position = uView * vec4(dot(iX, local), dot(iY, local), dot(iZ, local), 1.0);
}
#else
void main()
{
}
#endif
