// The sky behind everything, with the sun, or with STARRY the moon and the stars.
#include "Scene.glsl"
uniform mat4 model;

varying vec3 fromEye;

#ifdef VERTEX
void main()
{
    fromEye = (model * vec4(position.xy, 1., 0.)).xyz;
    gl_Position = vec4(position.xy, 1., 1.);
}
#else
vec3 scatter(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * vec3(.1137, .1379, .0973));
    mixed += dot(mixed, mixed.yzx + 19.19);
    return fract((mixed.xxy + mixed.yzz) * mixed.zyx);
}

float stars(vec3 direction)
{
    vec2 place = direction.xz / (1. + abs(direction.y)) * 75.;
    vec3 star = scatter(floor(place) + 200.);
    float twinkle = .75 + .25 * sin(seconds * 2.5 + star.x * 40.);
    float point = saturate(1.3 - length(fract(place) - .2 - star.xy * .6) * 9.);
    return point * squared(squared(star.z)) * twinkle * saturate(direction.y * 9. - .25);
}

float crater(vec3 onMoon, vec3 circle) { return saturate((circle.z - length(onMoon.xy - circle.xy)) * 12. + .5); }

void main()
{
    vec3 direction = normalize(fromEye);
    vec3 light = skyColour(direction);

    // Measured in the picture rather than in the sky, so that the disc stays round at the edge of a wide view.
    vec3 fromCentre = (fromEye - toGlow / max(dot(toGlow, model[2].xyz), .01)) * .8;
    float offCentre = length(fromCentre);
#ifdef STARRY
    const float MoonRadius = .034;
    vec3 onMoon = fromCentre / MoonRadius;
    float seas = crater(onMoon, vec3(.3, .35, .3)) + crater(onMoon, vec3(-.15, .2, .2)) + crater(onMoon, vec3(.45, -.1, .16))
        + crater(onMoon, vec3(-.4, -.35, .13)) + crater(onMoon, vec3(.05, -.6, .08));
    light += stars(direction) * saturate(offCentre * 4. - .3);
    light += vec3(.2, .24, .28) * squared(squared(saturate(1. - offCentre * 4.)));
    light = mix(light, vec3(.97, .98, .94) - seas * vec3(.12, .1, .04), saturate((MoonRadius - offCentre) * 600.));
#else
    float halo = squared(squared(saturate(1. - offCentre * 3.5))) * .9;
    light = mix(light, vec3(1.12, 1.07, .95), saturate(halo + saturate((.034 - offCentre) * 120.)));
#endif
    // A faint pattern keeps the gradient from breaking into bands.
    pixel = vec4(light + (fract(dot(gl_FragCoord.xy, vec2(.7549, .5698))) - .5) / 200., 1.);
}
#endif
