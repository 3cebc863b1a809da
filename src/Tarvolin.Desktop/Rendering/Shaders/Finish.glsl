// Takes the scene to the window: smooths its edges and applies the screen effects. With SCALED the scene has fewer pixels
// than the window, and is spread over it smoothly.
#include "FullScreen.glsl"
uniform sampler2D bloomMap;
uniform sampler2D historyMap;
uniform float fringe, frameBlending, bloom, grey, oldPhoto, seconds;

#ifdef FRAGMENT
// Half a stroke along the edge that runs through this pixel, if one does. Pixels are shaded in blocks of 2 by 2 that can
// compare their values, so a single look past each outer corner surveys the whole neighbourhood.
vec2 alongEdge()
{
    vec2 outwards = fract(gl_FragCoord.xy * .5) * 2. - 1.;
    float corner = brightness(imageAt(at + outwards * texel).rgb);
    vec2 along = vec2(dFdy(corner), -dFdx(corner));
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);

    // The flatter an edge lies, the longer its steps and the stroke that hides them.
    float pixels = min(contrast / (min(size.x, size.y) * 4. + .05), 1.8) * .5 + min(contrast * 3., .3);
    return along * texel * pixels / (contrast + .0001);
}

vec3 aged(vec3 colour, float offCentre)
{
    float grain = fract(sin(dot(floor(gl_FragCoord.xy * .7), vec2(.731, 1.913)) + floor(seconds * 18.)) * 9173.7) - .5;
    float tone = sqrt(brightness(colour)) * 1.5 - .3 + grain * .09;
    return mix(vec3(.13, .08, .05), vec3(1., .93, .76), tone * (1. - offCentre * 1.3));
}

void main()
{
    vec2 fromCentre = at - .5;
    float offCentre = dot(fromCentre, fromCentre);
#ifdef SMOOTH
    vec2 stroke = alongEdge();
#else
    vec2 stroke = vec2(0.);
#endif
#ifdef SPEED
    // The same two looks part red from blue towards the corners.
    vec2 parting = fromCentre * offCentre * fringe * .024;
    vec3 inner = imageAt(at - stroke - parting).rgb, outer = imageAt(at + stroke + parting).rgb;
    vec3 colour = mix(inner, outer, .5 + vec3(-.5, 0., .5) * min(offCentre * fringe * 14., 1.));
#ifdef SCALED
    vec3 before = texture(historyMap, at).rgb;
#else
    vec3 before = texelFetch(historyMap, ivec2(gl_FragCoord.xy), 0).rgb;
#endif
    colour = mix(colour, before, frameBlending);
#else
    vec3 colour = (imageAt(at - stroke).rgb + imageAt(at + stroke).rgb) * .5;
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
