// Painted clouds on a ring round the eye. A vertex's normal holds its place in the painting.
#include "Scene.glsl"
uniform mat4 model;
uniform sampler2D imageMap;

varying vec2 inPainting;
varying vec3 lit;
varying vec3 unlit;
varying vec3 look;

#ifdef VERTEX
void main()
{
    vec3 direction = normalize(mat3(model) * position);
    float nearGlow = squared(squared(saturate(dot(direction, toGlow))));
    float haze = saturate(.6 - direction.y * 5.);
    vec3 sky = skyColour(direction);
    inPainting = normal.xy;
    lit = mix(mix(cloudLight, glow * 1.1, nearGlow * .45), sky, haze * .6);
    unlit = mix(mix(cloudShade, glow, nearGlow * .6), sky, haze + .12);

    float fromRight = smoothstep(-.25, .25, toGlow.x * direction.z - toGlow.z * direction.x);
    look = vec3(fromRight, squared(squared(nearGlow)), colour.a * saturate(direction.y * 22.));
    gl_Position = (viewProjection * vec4(direction, 0.)).xyww;
}
#else
void main()
{
    vec4 painted = textureLod(imageMap, inPainting, 0.);
    float silverLining = look.y * squared(1. - painted.b) * .5;
    pixel = vec4(mix(unlit, lit, mix(painted.r, painted.g, look.x) + silverLining), 1.) * painted.a * look.z;
}
#endif
