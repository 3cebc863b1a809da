// With BRIGHT, keeps the brightest light of a larger picture; otherwise blurs along `texel`.
#include "FullScreen.glsl"

#ifdef FRAGMENT
void main()
{
#ifdef BRIGHT
    vec3 colour = .25 * (imageAt(at + texel) + imageAt(at - texel)
        + imageAt(at + texel * vec2(1., -1.)) + imageAt(at - texel * vec2(1., -1.))).rgb;
    pixel = vec4(colour * smoothstep(.88, 1.02, max(brightness(colour), colour.r * 1.1 - colour.b * .25)), 1.);
#else
    pixel = imageAt(at) * .2 + (imageAt(at + texel * 1.5) + imageAt(at - texel * 1.5)) * .22
        + (imageAt(at + texel * 3.5) + imageAt(at - texel * 3.5)) * .125
        + (imageAt(at + texel * 5.5) + imageAt(at - texel * 5.5)) * .055;
#endif
}
#endif
