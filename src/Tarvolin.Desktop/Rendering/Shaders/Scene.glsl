// What every shader of the 3D pass knows: the view, the light and the air. Mirrors SceneUniforms.cs.
layout(std140) uniform Scene
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec3 eye;          float seconds;
    vec3 toSun;        float hazePerUnit;
    vec3 toGlow;       float waveSlide;
    vec3 sunlight;     float seaLevel;
    vec3 skyLight;     float shadowTexel;
    vec3 groundLight;
    vec3 zenith;
    vec3 midSky;
    vec3 horizon;
    vec3 glow;
    vec3 cloudLight;
    vec3 cloudShade;
    vec3 deepWater;
    vec3 shallowWater;
    vec3 foamColour;
};

float saturate(float value) { return clamp(value, 0., 1.); }

float squared(float value) { return value * value; }

// The clear sky in a direction. It runs through a middle colour, since warm to blue would pass through grey.
vec3 skyColour(vec3 direction)
{
    float height = max(direction.y, 0.);
    float low = squared(squared(saturate(1. - height * 2.6)));
    vec3 colour = mix(mix(midSky, zenith, saturate(height * 2.3 - .16)), horizon, low);
    float nearGlow = squared(squared(saturate(dot(direction, toGlow))));
    return mix(colour, glow, saturate(nearGlow * (low * .75 + squared(squared(squared(nearGlow))) * .7)));
}

// 0 at the eye, and exactly 1 where the world ends.
float hazeAt(float distance)
{
    float share = saturate(distance * hazePerUnit);
    return 1. - (1. - share * share) * (1. - share * share * share) * (1. - share * .45);
}

vec3 hazeUnder(vec3 sky, float haze) { return mix(midSky, sky, saturate(haze * .7 + .35)); }

// Thin haze is blue and thick haze pale. Only at the very end is it the sky behind, or hills would look like glass.
vec3 hazeColour(vec3 direction, float haze)
{
    return hazeUnder(skyColour(direction * vec3(1., .3 + .7 * squared(squared(squared(haze))), 1.)), haze);
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
#endif
