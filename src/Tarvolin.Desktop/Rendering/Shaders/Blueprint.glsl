// Draws a white line wherever the survey changes suddenly, over a faint wash.
#include "FullScreen.glsl"

#ifdef FRAGMENT
float change(vec2 step)
{
    vec4 difference = abs(imageAt(at + step) - imageAt(at - step));
    float crease = smoothstep(.2, .34, length(difference.xy)) * .75;
    return max(max(crease, smoothstep(.014, .03, difference.z)), smoothstep(.07, .14, difference.w) * .55);
}

void main()
{
    vec4 here = imageAt(at);
    float wash = step(.02, here.z) * (.1 + .2 * clamp(here.y - here.x + .3, 0., 1.));
    pixel = vec4(max(wash, max(change(vec2(texel.x, 0.)), change(vec2(0., texel.y)))));
}
#endif
