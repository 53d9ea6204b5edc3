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
uniform vec4 uCorner; // where the picture starts in the target, in pixels; its last pixel
out vec4 oColor;

vec3 at(ivec2 pixel)
{
    return texelFetch(uTexture, clamp(pixel, ivec2(0), ivec2(uCorner.zw)), 0).rgb;
}

// Finds which way an edge runs through the pixel and blends along it, which leaves straight edges sharp.
void main()
{
    const vec3 luma = vec3(0.3, 0.55, 0.15);
    ivec2 pixel = ivec2(gl_FragCoord.xy - uCorner.xy);
    vec3 middle = at(pixel);
    vec3 left = at(pixel + ivec2(-1, 0));
    vec3 right = at(pixel + ivec2(1, 0));
    vec3 below = at(pixel + ivec2(0, -1));
    vec3 above = at(pixel + ivec2(0, 1));
    vec2 slope = abs(vec2(dot(right - left, luma), dot(above - below, luma)));
    float steep = slope.x + slope.y;
    vec3 along = mix(left + right, below + above, (slope.x + 1e-4) / (steep + 2e-4)) * 0.5;
    oColor = vec4(mix(middle, along, min(steep * 8.0, 0.6)), 1.0);
}
#endif
