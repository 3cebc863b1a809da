// Records what a blueprint's lines are found from: which way the surface faces, its depth and its paint.
#include "Scene.glsl"
uniform mat4 model;

varying vec4 surveyed;

void main()
{
#ifdef VERTEX
    gl_Position = viewProjection * (model * vec4(position, 1.));
    mat3 axes = transpose(mat3(viewProjection));
    vec3 outwards = normalize(mat3(model) * normal);
    vec2 facing = vec2(dot(outwards, normalize(axes[0])), dot(outwards, normalize(axes[1])));
    surveyed = vec4(facing * .5 + .5, .55 - gl_Position.z * .45, dot(colour.rgb, vec3(.4, .4, .2)));
#else
    pixel = surveyed;
#endif
}
