// Draws a mesh into the shadow map.
#include "Scene.glsl"
uniform mat4 model;

void main()
{
#ifdef VERTEX
    gl_Position = toShadowMap * (model * vec4(position, 1.));
#endif
}
