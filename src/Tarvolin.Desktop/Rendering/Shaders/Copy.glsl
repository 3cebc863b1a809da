// Takes a scene that needs no screen effect to the window as it was drawn, pixel for pixel; with SCALED, one that has fewer
// pixels than the window, spread over it smoothly.
#include "FullScreen.glsl"

#ifdef FRAGMENT
void main()
{
#ifdef SCALED
    pixel = vec4(imageAt(at).rgb, 1.);
#else
    pixel = vec4(texelFetch(imageMap, ivec2(gl_FragCoord.xy), 0).rgb, 1.);
#endif
}
#endif
