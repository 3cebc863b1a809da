// The vertex stage of every pass that covers the whole picture.
uniform sampler2D imageMap;
uniform vec2 texel;

varying vec2 at;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main()
{
    at = position.xy * .5 + .5;
    gl_Position = vec4(position.xy, 0., 1.);
}
#else
vec4 imageAt(vec2 place) { return texture(imageMap, place); }

float brightness(vec3 colour) { return dot(colour, vec3(.3, .56, .14)); }
#endif
