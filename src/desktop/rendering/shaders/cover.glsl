// One triangle over the whole picture, at the far plane: the sky, a sheet of miniatures, or another picture with
// its jagged edges smoothed.
varying vec2 vPlace;

#ifdef VERTEX
void main()
{
    vPlace = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2);
    gl_Position = vec4(vPlace * 2.0 - 1.0, 1.0, 1.0);
}
#elif defined(SKY)
uniform vec4 uSkyTop;
uniform vec4 uHaze;
uniform vec4 uRise; // the height of the line of sight: its change across and up the picture, and at the bottom left
out vec4 oColor;

void main()
{
    float height = clamp(dot(uRise.xyz, vec3(vPlace, 1.0)) * 2.5, 0.0, 1.0);
    oColor = vec4(mix(uHaze.rgb, uSkyTop.rgb, height * (2.0 - height)), 1.0);
}
#elif defined(SHEET)
uniform usampler2D uTexture;
out vec4 oColor;

void main()
{
    uvec2 pixel = texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0).xy;
    if (pixel.y == 0xFFFFFFFFu)
        discard;
    oColor = vec4(vec3(ivec3(uvec3(pixel.x) >> uvec3(0, 8, 16)) & 255) / 255.0, 1.0);
    gl_FragDepth = uintBitsToFloat(pixel.y);
}
#else
uniform sampler2D uTexture;
out vec4 oColor;

// A macro, because an offset has to be a constant.
#define at(x, y) textureLodOffset(uTexture, vPlace, 0.0, ivec2(x, y)).rgb

// Finds which way an edge runs through the pixel and blends along it, which leaves straight edges sharp.
void main()
{
    const vec3 luma = vec3(0.3, 0.55, 0.15);
    vec3 middle = at(0, 0);
    vec3 left = at(-1, 0);
    vec3 right = at(1, 0);
    vec3 below = at(0, -1);
    vec3 above = at(0, 1);
    vec2 slope = abs(vec2(dot(right - left, luma), dot(above - below, luma)));
    float steep = slope.x + slope.y;
    vec3 along = mix(left + right, below + above, (slope.x + 1e-4) / (steep + 2e-4)) * 0.5;
    oColor = vec4(mix(middle, along, min(steep * 8.0, 0.6)), 1.0);
}
#endif
