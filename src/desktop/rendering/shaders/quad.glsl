// Flat shapes. Every colour here is premultiplied.
varying vec4 vColor;
#ifndef PLAIN
varying vec4 vPlace; // texture coordinates; the paint's two values
#endif
#ifdef PICTURE
varying vec4 vSolid;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aSolid;
layout(location = 4) in vec2 aValues;
uniform mat4 uView;
uniform vec4 uFlip; // x: 1 for a texture that is stored bottom row first

void main()
{
    gl_Position = uView * vec4(aPosition, 1.0);
    vColor = aColor;
#ifndef PLAIN
    vPlace = vec4(aUv.x, mix(aUv.y, 1.0 - aUv.y, uFlip.x), aValues);
#endif
#ifdef PICTURE
    vSolid = aSolid;
#endif
}
#else
uniform sampler2D uTexture;
out vec4 oColor;

void main()
{
#if defined(PICTURE)
    vec4 texel = texture(uTexture, vPlace.xy);
    vec3 drained = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.55, 0.15))), vPlace.z);
    oColor = vec4(mix(drained, vSolid.rgb * texel.a, vPlace.w), texel.a) * vColor;
#elif defined(GLYPH)
    float field = texture(uTexture, vPlace.xy).a;
    float pixel = max(length(vec2(dFdx(field), dFdy(field))), 0.004);
    oColor = vColor * clamp((field - max(vPlace.z, pixel * 0.5)) / pixel + 0.5, 0.0, 1.0);
#elif defined(DISC)
    vec2 offset = vPlace.xy * 2.0 - 1.0;
    oColor = vColor * smoothstep(0.0, 0.7, 1.0 - dot(offset, offset));
#else
    oColor = vColor;
#endif
}
#endif
