// Lays the interface, painted on a clear picture with its colours multiplied by their alpha, over the finished scene.
#include "FullScreen.glsl"

#ifdef FRAGMENT
void main()
{
    pixel = imageAt(at);
}
#endif
