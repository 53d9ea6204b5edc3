// Instanced meshes with their outlines. Whatever can be worked out for a vertex is, because pixels are what a software
// renderer has most of. MiniatureColors shades alike: change the two together.
varying vec4 vLit;   // colour in the sun; haze
varying vec4 vShade; // colour out of the sun; how squarely the sun falls
#ifdef BLENDED
varying float vAlpha;
#endif
#ifdef SHIMMER
varying vec2 vUv;
#endif
#ifdef SHADOWED
varying vec3 vSunPlace;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aTraits; // tint, glow, 1 on the outline's hull
layout(location = 4) in vec4 iX;
layout(location = 5) in vec4 iY;
layout(location = 6) in vec4 iZ;
layout(location = 7) in vec4 iColor;
layout(location = 8) in vec4 iShadow;
layout(location = 9) in vec4 iOutline;
layout(location = 10) in vec4 iSolid;

uniform mat4 uView;
uniform mat4 uSunView;
uniform vec4 uToSun;      // w: how far a surface steps out of its own shadow
uniform vec4 uSun;
uniform vec4 uShade;
uniform vec4 uHazePlane;
uniform vec4 uPixelPlane; // the size of a pixel at a point
uniform vec4 uOutline;    // width; least and most pixels
uniform vec4 uSurface;    // 1 if unlit; ripples to the unit

vec3 finish(vec3 color)
{
    float grey = dot(color, vec3(0.3, 0.55, 0.15)) * 0.75 + 0.16;
    return mix(mix(color, vec3(grey), iOutline.a), iSolid.rgb, iSolid.a);
}

void main()
{
    vec4 local = vec4(aPosition, 1.0);
    vec4 world = vec4(dot(iX, local), dot(iY, local), dot(iZ, local), 1.0);
    vec3 turned = aNormal / (iX.xyz * iX.xyz + iY.xyz * iY.xyz + iZ.xyz * iZ.xyz + 1e-12);
    vec3 normal = normalize(vec3(dot(iX.xyz, turned), dot(iY.xyz, turned), dot(iZ.xyz, turned)));

    float hull = aTraits.z;
    float pixel = dot(uPixelPlane, world);
    world.xyz += normal * (hull * min(max(uOutline.x, pixel * uOutline.y), pixel * uOutline.z));
    gl_Position = uView * world;

    float facing = dot(normal, uToSun.xyz);
    float glow = max(aTraits.y, uSurface.x);
    vec3 base = aColor.rgb * mix(vec3(1.0), iColor.rgb, aTraits.x);
    vec3 lit = mix(base * uSun.rgb * (0.84 + 0.21 * facing), base, glow);
    vec3 shade = mix(base * uShade.rgb, aColor.rgb * iShadow.rgb, iShadow.a * aTraits.x);
    shade = mix(shade * (0.97 + 0.07 * facing + 0.08 * normal.y), base, glow);
    vLit = vec4(mix(finish(lit), iOutline.rgb, hull), dot(uHazePlane, world));
    vShade = vec4(mix(finish(shade), iOutline.rgb, hull), facing * 7.0 - 0.3);

#ifdef BLENDED
    vAlpha = aColor.a * iColor.a;
#endif
#ifdef SHIMMER
    vUv = world.xz * uSurface.y;
#endif
#ifdef SHADOWED
    vSunPlace = (uSunView * vec4(world.xyz + normal * uToSun.w, 1.0)).xyz * 0.5 + 0.5;
#endif
}
#else
uniform vec4 uHaze;    // a: 0 if the surface adds light, otherwise 1
uniform vec4 uShimmer;
uniform vec4 uTime;
uniform sampler2DShadow uShadowMap;
out vec4 oColor;

#ifdef SHIMMER
// Close enough to a sine, and several times cheaper without a graphics card.
vec2 wave(vec2 turns)
{
    vec2 t = abs(fract(turns) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}
#endif

void main()
{
    float sun = clamp(vShade.a, 0.0, 1.0);
#ifdef SHADOWED
    const float reach = 0.6 / 2048.0;
    float open = texture(uShadowMap, vSunPlace + vec3(reach, reach * 0.5, 0.0))
        + texture(uShadowMap, vSunPlace - vec3(reach, reach * 0.5, 0.0));
    vec3 offCenter = abs(vSunPlace - 0.5);
    sun *= max(open * 0.5, clamp(max(max(offCenter.x, offCenter.y), offCenter.z) * 20.0 - 9.0, 0.0, 1.0));
#endif
    vec3 color = mix(vShade.rgb, vLit.rgb, sun);
#ifdef SHIMMER
    vec2 bent = vUv + 0.17 * wave(vUv.yx * vec2(0.43, 0.61) + uTime.x * vec2(0.11, -0.07));
    vec2 swell = wave(vec2(bent.y + bent.x * 0.21, bent.x * 0.53 - bent.y * 0.31) + uTime.x * vec2(0.13, 0.05));
    float height = swell.x * 0.6 + swell.y * 0.4;
    float crest = clamp(height * 9.0 - 7.0, 0.0, 1.0) * 0.8 + clamp(height * 5.0 - 0.5, 0.0, 1.0) * 0.2;
    color = mix(color, uShimmer.rgb, crest * uShimmer.a);
#endif
    color = mix(color, uHaze.rgb * uHaze.a, clamp(vLit.a, 0.0, 1.0));
#ifdef BLENDED
    oColor = vec4(color, uHaze.a) * vAlpha;
#else
    oColor = vec4(color, 1.0);
#endif
}
#endif
