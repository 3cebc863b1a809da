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

void main()
{
    vec3 direction = normalize(fromEye);
    vec3 light = skyColour(direction);
    float offCentre = length(direction - toGlow);
#ifdef STARRY
    const float MoonRadius = .034;
    vec3 onMoon = (direction - toGlow) / MoonRadius;
    float seas = max(saturate(2. - length(onMoon.xy - vec2(.25, .3)) * 5.), saturate(1.6 - length(onMoon.xy + vec2(.3, .2)) * 6.));
    light += stars(direction) * saturate(offCentre * 4. - .3) + vec3(.5, .6, .7) * .4 * squared(squared(saturate(1. - offCentre * 4.)));
    light = mix(light, vec3(.97, .98, .94) - seas * .11, saturate((MoonRadius - offCentre) * 600.));
#else
    light = mix(light, vec3(1.05, 1.02, .9), saturate(squared(squared(saturate(1. - offCentre * 3.5))) * .9 + saturate((.034 - offCentre) * 120.)));
#endif
    // A faint pattern keeps the gradient from breaking into bands.
    pixel = vec4(light + (fract(dot(gl_FragCoord.xy, vec2(.7549, .5698))) - .5) / 200., 1.);
}
#endif
