// Lays the interface, painted on a clear picture with its colours multiplied by their alpha, over the finished scene. Its
// rows come top first, and each pixel of it covers one of the picture's.
#ifdef BUFFERED
uniform samplerBuffer imageMap;
#else
uniform sampler2D imageMap;
#endif
uniform vec2 size;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main() { gl_Position = vec4(position.xy, 0., 1.); }
#else
void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    int row = int(size.y) - 1 - at.y;
#ifdef BUFFERED
    pixel = texelFetch(imageMap, row * int(size.x) + at.x);
#else
    pixel = texelFetch(imageMap, ivec2(at.x, row), 0);
#endif
}
#endif
