// Records what a blueprint's lines are found from: which way the surface faces, its depth and its paint.
#include "Scene.glsl"
uniform mat4 model;

varying vec4 surveyed;

void main()
{
#ifdef VERTEX
    gl_Position = viewProjection * (model * vec4(position, 1.));
    vec3 facing = normalize(transpose(mat3(viewProjection))[0]), upwards = normalize(transpose(mat3(viewProjection))[1]);
    vec3 outwards = normalize(mat3(model) * normal);
    surveyed = vec4(vec2(dot(outwards, facing), dot(outwards, upwards)) * .5 + .5, .55 - gl_Position.z * .45, dot(colour.rgb, vec3(.4, .4, .2)));
#else
    pixel = surveyed;
#endif
}
