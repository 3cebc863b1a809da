// Particles, lines and sprites. A vertex's normal holds its place in the picture and how much it hides of what is behind.
#include "Scene.glsl"
uniform sampler2D imageMap;

varying vec2 inPicture;
varying vec4 light;

#ifdef VERTEX
void main()
{
    float haze = hazeAt(length(position - eye));
    inPicture = normal.xy;
    light = vec4(mix(colour.rgb, horizon, haze * normal.z * .7), normal.z) * colour.a * (1. - haze * haze);
    gl_Position = viewProjection * vec4(position, 1.);
}
#else
void main()
{
    pixel = texture(imageMap, inPicture) * light;
}
#endif
