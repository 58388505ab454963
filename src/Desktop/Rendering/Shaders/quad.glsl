// A flat, tinted, premultiplied picture. RADIAL shows only a clockwise share of it.

PASSED vec2 uv;

#ifdef VERTEX

uniform mat4 toClip;
uniform vec4 uvRect;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    uv = uvRect.xy + corner * uvRect.zw;
    gl_Position = toClip * vec4(corner, 0, 1);
}

#else

uniform sampler2D picture;
uniform vec4 tint;
uniform float fill;
out vec4 result;

void main()
{
    result = texture(picture, uv) * tint;
#ifdef RADIAL
    float turn = fract(atan(uv.x - 0.5, 0.5 - uv.y) / 6.2831853);
    result *= clamp((fill - turn) * 500.0, 0.0, 1.0);
#endif
}

#endif
