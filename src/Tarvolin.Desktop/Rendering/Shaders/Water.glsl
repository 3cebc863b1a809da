// The shallows and their foam, and the open sea round them. A shallow's normal holds the depth of its bed in x and points
// nowhere along z; the open sea's points along z. The two share a variant, as each that a scene draws with holds a
// megabyte or more of the driver's: the open sea is taken to lie so deep that it shows nothing of the shallows.
#include "Scene.glsl"
#include "Shadow.glsl"
uniform mat4 model;
uniform sampler2D waveMap;
uniform sampler2D reflectionMap;

varying vec3 fromEye;
varying float depth;
#ifdef FINE
varying vec3 onScreen;
#endif

// Deep enough for no shallow colour, foam or lace.
const float OpenSeaDepth = 100.;

#ifdef VERTEX
void main()
{
    vec3 world = (model * vec4(position, 1.)).xyz;
    fromEye = world - eye;
    placeInShadowMap(world);
    depth = normal.x + normal.z * OpenSeaDepth;

    // The open sea lies just under the shallows, which hide it.
    world.y -= normal.z * .12;
    gl_Position = viewProjection * vec4(world, 1.);
#ifdef FINE
    onScreen = gl_Position.xyw;
#endif
}
#else
// Both divide SceneUniforms.WavePeriod.
const float RippleTile = 48., SwellTile = 240.;

void main()
{
    float distance = length(fromEye);
    vec3 direction = fromEye / distance;
    vec2 place = fromEye.xz + eye.xz + vec2(0., waveSlide);

    // Each layer fades out before its waves grow finer than the pixels.
    vec4 swell = (textureLod(waveMap, place / SwellTile + seconds * vec2(.004, .009), 0.) - .5) * saturate(1.1 - distance / 650.);
    float nearness = saturate(1.25 - distance / 200.);
    vec4 ripple = (textureLod(waveMap, place / RippleTile + swell.xy * .05 + seconds * vec2(-.012, .016), 0.) - .5) * nearness;
    vec2 slope = swell.xy * .55 + ripple.xy * .75;

    vec3 body = deepWater * (1. + swell.a * .3 + ripple.a * .1 + ripple.y * .14);
    float shallow = saturate(1. - depth / 8.);
    body = mix(body, shallowWater, shallow * shallow * (3. - 2. * shallow) * (.9 + ripple.b * .45));
    body = mix(body, foamColour * vec3(.74, .93, .8), squared(squared(squared(shallow))) * .6);

    // Wavelets in flat tones with clean edges, as a poster painter would put them.
    float wavelet = ripple.y + swell.y * .3 + swell.a * .25, crispness = 5. + 1100. / distance;
    body *= 1. - saturate((-wavelet - .12) * crispness) * .04;
    float crest = saturate((wavelet - .16) * crispness) * .06 + saturate((wavelet - .38) * crispness) * .12;
    body += mix(shallowWater, midSky, .5) * crest;

    float sun = sunShare(slope * .004);
    float tilt = dot(slope, direction.xz) * .2;
    float grazing = saturate(1. + direction.y + tilt);
    float fresnel = squared(squared(grazing)) * grazing;
    vec3 mirrored = vec3(direction.x + slope.x * .16, abs(direction.y + tilt * 1.6), direction.z);
    vec3 sky = skyColour(direction);
    vec3 reflected = mix(sky, midSky, saturate(mirrored.y * 7.));
    float mirror = fresnel * .62;
#ifdef FINE
    vec4 land = textureLod(reflectionMap, onScreen.xy / onScreen.z * .5 + .5 + slope * vec2(.03, .05), 0.);
    reflected = reflected * (1. - land.a) + land.rgb * mix(shallowWater, vec3(1.), .55);
    mirror += land.a * (.3 - fresnel * .2);
    sun *= 1. - land.a * .3;
#endif
    vec3 light = mix(body, reflected, mirror);

    float path = squared(squared(squared(squared(saturate(dot(normalize(mirrored), toGlow))))));
    light = mix(light, glow * 1.1, sun * squared(path) * (.22 + saturate((wavelet - .04 - nearness * .24) * crispness) * .7));
#ifdef FINE
    float sparks = textureLod(waveMap, place * vec2(1. / 24., 1. / 20.) + seconds * vec2(.05, -.04), 0.).b;
    float glitter = saturate((sparks * .8 + wavelet * .7 + path * .46 - 1.02) * 12.) * saturate(2.5 - distance / 200.);
    light += glow * sun * (1. - land.a) * glitter;
#endif

    // A lip along the waterline, and lines of lace that roll in towards it.
    float ragged = depth + ripple.b * 1.5 + swell.b * .6;
    float roller = fract(depth * .6 + seconds * .2 + swell.a * .9 + ripple.a * .5);
    float rollers = saturate(roller * 20.) * saturate((.3 - roller + ripple.b * 1.5) * 10.) * saturate(1.5 - depth * .45);
    light = mix(light, foamColour, max(saturate((.75 - ragged) * 3.5), rollers * .75 * nearness));

    light *= mix(vec3(.6, .68, .78), vec3(1.), sun);
    float haze = hazeAt(distance);
    pixel = vec4(mix(light, hazeUnder(sky, haze), haze), 1.);
}
#endif
