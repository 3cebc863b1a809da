// Takes the scene to the window: smooths its edges and applies the screen effects.
#include "FullScreen.glsl"
uniform sampler2D bloomMap;
uniform sampler2D historyMap;
uniform float fringe, frameBlending, bloom, grey, oldPhoto, seconds;

#ifdef FRAGMENT
// Finds which way an edge runs from the brightness at the pixel's four corners, and blurs along it only.
vec3 smoothed()
{
    float a = brightness(imageAt(at + texel * vec2(-.5, -.5)).rgb), b = brightness(imageAt(at + texel * vec2(.5, -.5)).rgb);
    float c = brightness(imageAt(at + texel * vec2(-.5, .5)).rgb), d = brightness(imageAt(at + texel * vec2(.5, .5)).rgb);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float contrast = length(along);
    float reach = clamp(contrast / (min(abs(along.x), abs(along.y)) * 3. + .06), 0., 2.6) * .45 + min(contrast * 2., .2);
    along *= texel * reach / (contrast + .0001);
    return (imageAt(at - along).rgb + imageAt(at + along).rgb) * .5;
}

vec3 aged(vec3 colour, float offCentre)
{
    float grain = fract(sin(dot(floor(gl_FragCoord.xy * .7), vec2(.731, 1.913)) + floor(seconds * 18.)) * 9173.7) - .5;
    float tone = sqrt(brightness(colour)) * 1.5 - .3 + grain * .09;
    return mix(vec3(.13, .08, .05), vec3(1., .93, .76), tone * (1. - offCentre * 1.3));
}

void main()
{
#ifdef SMOOTH
    vec3 colour = smoothed();
#else
    vec3 colour = imageAt(at).rgb;
#endif
    vec2 fromCentre = at - .5;
    float offCentre = dot(fromCentre, fromCentre);
#ifdef SPEED
    vec2 shift = fromCentre * offCentre * fringe * .028;
    vec2 parted = vec2(imageAt(at - shift).r, imageAt(at + shift).b);
    colour.rb = mix(colour.rb, parted, min(offCentre * fringe * 30., 1.));
    colour = mix(colour, textureLod(historyMap, at, 0.).rgb, frameBlending);
#endif
#ifdef BLOOM
    colour += textureLod(bloomMap, at, 0.).rgb * bloom * (1.1 - colour * .6);
#endif
#ifdef FADED
    colour = mix(colour, vec3(smoothstep(-.1, 1., brightness(colour))), grey);
    colour = mix(colour, aged(colour, offCentre), oldPhoto);
#endif
    pixel = vec4(colour * (1. - offCentre * offCentre * vec3(.55, .5, .4)), 1.);
}
#endif
