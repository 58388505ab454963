// Instanced meshes. Light is worked out per vertex, which keeps a renderer without a GPU fast; only shadow and haze
// are per pixel. Switches: LIT, TEXTURED, CUTOUT, SHADOWED, SOFT (more shadow samples), DEPTH_ONLY.

#ifndef DEPTH_ONLY
PASSED vec4 shade;
#endif
#ifdef LIT
PASSED vec4 sunlight; // what the sun adds; w is how far into the haze the point lies
#endif
#ifdef SHADOWED
PASSED vec3 inShadowMap;
#endif
#ifdef TEXTURED
PASSED vec2 uv;
#endif
#ifdef CUTOUT
flat PASSED float cutoff;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4 toWorld;
layout(location = 8) in vec4 color;
layout(location = 9) in vec4 surface; // gloss, glow, cutoff

uniform mat4 toClip;
uniform mat4 toShadowMap;
uniform vec4 toSun; // w is the size of a shadow-map pixel in the world
uniform vec4 sun;
uniform vec4 sky;
uniform vec4 ground;
uniform vec4 eye;
uniform vec4 hazeRange;

void main()
{
    vec4 world = toWorld * vec4(position, 1);
    gl_Position = toClip * world;
#ifndef DEPTH_ONLY
    shade = vertexColor * color;
#endif
#ifdef LIT
    mat3 axes = mat3(toWorld);
    vec3 facing = normalize(axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
    float lit = max(dot(facing, toSun.xyz), 0.0);
    float highlight = pow(max(dot(facing, normalize(toSun.xyz + normalize(eye.xyz - world.xyz))), 0.0), 24.0);
    sunlight.rgb = shade.rgb * sun.rgb * lit * (1.0 - surface.y) + highlight * surface.x * min(lit * 4.0, 1.0);
    sunlight.w = (gl_Position.w - hazeRange.x) / (hazeRange.y - hazeRange.x);
    shade.rgb *= mix(mix(ground.rgb, sky.rgb, facing.y * 0.5 + 0.5), vec3(1), surface.y);
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps a face from shading itself.
    inShadowMap = (toShadowMap * vec4(world.xyz + facing * toSun.w * 1.8, 1)).xyz * 0.5 + 0.5;
#endif
#endif
#ifdef TEXTURED
    uv = vertexUv;
#endif
#ifdef CUTOUT
    cutoff = surface.z;
#endif
}

#elif defined(DEPTH_ONLY)

void main()
{
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform float shadowPixel;
uniform vec4 haze;
out vec4 result;

#ifdef SHADOWED
float sunAt(float x, float y)
{
    return texture(shadowMap, vec3(inShadowMap.xy + vec2(x, y) * shadowPixel, min(inShadowMap.z, 1.0)));
}
#endif

void main()
{
    vec4 surface = shade;
#if defined(SOFT)
    surface.rgb += sunlight.rgb * (sunAt(-0.4, -1.1) + sunAt(1.1, -0.4) + sunAt(0.4, 1.1) + sunAt(-1.1, 0.4)) * 0.25;
#elif defined(SHADOWED)
    surface.rgb += sunlight.rgb * sunAt(0.0, 0.0);
#elif defined(LIT)
    surface.rgb += sunlight.rgb;
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#ifdef CUTOUT
    if (texel.a <= cutoff)
        discard;
#endif
    surface *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef LIT
    surface.rgb = mix(surface.rgb, haze.rgb, clamp(sunlight.w, 0.0, 1.0) * haze.a);
#endif
    result = surface;
}

#endif
