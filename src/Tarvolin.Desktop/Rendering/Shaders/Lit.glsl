// Vertex colours under the sun and the sky. All that can be is worked out per vertex.
#include "Scene.glsl"
#include "Shadow.glsl"
uniform mat4 model;
uniform vec4 tint;
uniform vec4 emission;
uniform float gloss;

varying vec3 shaded;
#ifdef SHADOWED
varying vec3 sunlit;
#endif
#ifdef GLOSSY
varying vec3 facing;
varying vec3 fromEye;
varying float sheen;
#endif
#ifdef TRANSLUCENT
varying float opacity;
#endif
#ifdef MIRRORED
varying float aboveWater;
#endif

#ifdef VERTEX
void main()
{
    vec3 world = (model * vec4(position, 1.)).xyz;
    vec3 outwards = normalize(mat3(model) * normal);
    float distance = length(world - eye);
    vec3 direction = (world - eye) / distance;
    float haze = hazeAt(distance);

    vec3 albedo = colour.rgb * tint.rgb;
    vec3 ambient = albedo * mix(groundLight, skyLight, outwards.y * .5 + .5) + emission.rgb;
    vec3 direct = albedo * sunlight * saturate(dot(outwards, toSun) * .95 + .08) * (1. - haze);
    shaded = mix(ambient, hazeColour(direction, haze), haze);
#ifdef SHADOWED
    sunlit = direct;
#else
    shaded += direct;
#endif
#ifdef GLOSSY
    facing = outwards;
    fromEye = direction;
    sheen = gloss * (1. - haze);
#endif
#ifdef TRANSLUCENT
    opacity = colour.a * tint.a;
#endif
#ifdef MIRRORED
    aboveWater = world.y - seaLevel;
#endif
    placeInShadowMap(world + outwards * (.25 + distance * .006) + toSun * (.3 + distance * .008));
    gl_Position = viewProjection * vec4(world, 1.);
}
#else
void main()
{
#ifdef MIRRORED
    if (aboveWater < -.3)
        discard;
#endif
    vec3 light = shaded;
    float sun = sunShare(vec2(0.));
#ifdef SHADOWED
    light += sunlit * sun;
#endif
#ifdef GLOSSY
    vec3 outwards = normalize(facing);
    vec3 mirrored = reflect(fromEye, outwards);
    float highlight = squared(squared(squared(saturate(dot(mirrored, toSun)))));
    float glint = squared(squared(squared(squared(saturate(dot(mirrored, toGlow))))));
    float grazing = squared(squared(1. - abs(dot(fromEye, outwards))));
    light = mix(light, midSky, sheen * grazing * saturate(mirrored.y * 3. + .6) * .45);
    light += sheen * (sunlight * sun * highlight * (.3 + squared(highlight) * .7) + glow * glint * .3);
#endif
    pixel = vec4(light, 1.);
#ifdef TRANSLUCENT
    pixel *= opacity;
#endif
}
#endif
