// A surface with a light of its own: plain, seen through, added to the picture, or with RIM only its rim. The first three
// differ only in a choice or two per vertex and one per pixel, so they share a variant, chosen by `look`: each variant
// that a scene draws with holds a megabyte or more of the driver's.
#include "Scene.glsl"
uniform mat4 model;
uniform vec4 tint;
uniform vec4 emission;
uniform float look;

// The looks, as MeshPass.cs sets them.
const float Plain = 0., SeeThrough = 1., Added = 2.;

varying vec4 light;
#ifdef RIM
varying vec3 facing;
varying vec3 fromEye;
#endif

#ifdef VERTEX
void main()
{
    vec3 world = (model * vec4(position, 1.)).xyz;
    vec3 direction = normalize(world - eye);
    float haze = hazeAt(length(world - eye));
    light = colour * tint + vec4(emission.rgb, 0.);
#ifdef RIM
    light.a *= 1. - haze;
    facing = mat3(model) * normal;
    fromEye = direction;
#else
    // Added light fades in the haze instead of taking its colour.
    vec3 hazed = mix(light.rgb, hazeColour(direction, haze), haze);
    light = look == Added ? vec4(light.rgb, light.a * (1. - haze)) : vec4(hazed, light.a);
#endif
    gl_Position = viewProjection * vec4(world, 1.);
}
#else
void main()
{
#ifdef RIM
    float edge = squared(1. - abs(dot(normalize(facing), fromEye)));
    pixel = vec4(light.rgb + edge * edge * .5, .45) * light.a * (.1 + edge * .9);
#else
    // A quarter of added light covers what is behind, so that it keeps its colour against a bright sky. A plain surface is
    // seen through by its tint alone.
    pixel = vec4(light.rgb, look == Added ? .25 : 1.) * (look == Plain ? tint.a : light.a);
#endif
}
#endif
