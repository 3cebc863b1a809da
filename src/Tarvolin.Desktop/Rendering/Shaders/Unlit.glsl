// A surface with a light of its own: solid, translucent, added to the picture, or only its rim.
#include "Scene.glsl"
uniform mat4 model;
uniform vec4 tint;
uniform vec4 emission;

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
#if defined(ADDED) || defined(RIM)
    light.a *= 1. - haze;
#else
    light.rgb = mix(light.rgb, hazeColour(direction, haze), haze);
#endif
#ifdef RIM
    facing = mat3(model) * normal;
    fromEye = direction;
#endif
    gl_Position = viewProjection * vec4(world, 1.);
}
#else
void main()
{
#if defined(RIM)
    float edge = squared(1. - abs(dot(normalize(facing), fromEye)));
    pixel = vec4(light.rgb + edge * edge * .5, .45) * light.a * (.1 + edge * .9);
#elif defined(ADDED)
    // A quarter of it covers what is behind, so that it keeps its colour against a bright sky.
    pixel = vec4(light.rgb, .25) * light.a;
#elif defined(TRANSLUCENT)
    pixel = vec4(light.rgb, 1.) * light.a;
#else
    pixel = vec4(light.rgb, 1.) * tint.a;
#endif
}
#endif
