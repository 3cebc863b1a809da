// Takes a scene that needs no screen effect to the window as it was drawn, pixel for pixel.
#include "FullScreen.glsl"

#ifdef FRAGMENT
void main()
{
    pixel = vec4(texelFetch(imageMap, ivec2(gl_FragCoord.xy), 0).rgb, 1.);
}
#endif
