// Receiving the sun's shadows.
#ifdef SHADOWED
varying vec4 inShadowMap;
uniform sampler2DShadow shadowMap;
#endif

#ifdef VERTEX
void placeInShadowMap(vec3 world)
{
#ifdef SHADOWED
    inShadowMap = toShadowMap * vec4(world, 1.);
#endif
}
#else
float sunShare(vec2 wobble)
{
#ifdef SHADOWED
    vec3 at = inShadowMap.xyz / max(inShadowMap.w, 1.);
    float outside = saturate(max(abs(at.x), abs(at.y)) * 50. - 48.5);
    at = vec3(at.xy + wobble, at.z) * .5 + .5;
#ifdef FINE
    vec3 across = vec3(.8, .4, 0.) * shadowTexel, along = vec3(-.4, .8, 0.) * shadowTexel;
    float lit = .25 * (texture(shadowMap, at + across) + texture(shadowMap, at - across)
        + texture(shadowMap, at + along) + texture(shadowMap, at - along));
#else
    float lit = texture(shadowMap, at);
#endif
    return max(lit, outside);
#else
    return 1.;
#endif
}
#endif
