// Copies a picture, blurring each hard edge along its own direction so that its steps disappear.

PASSED vec2 uv;

#ifdef VERTEX

void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(uv * 2.0 - 1.0, 0, 1);
}

#else

uniform sampler2D picture;
uniform vec4 pixel;
out vec4 result;

vec3 colorAt(vec2 offset)
{
    return textureLod(picture, uv + offset * pixel.xy, 0.0).rgb;
}

float brightnessAt(float x, float y)
{
    return dot(colorAt(vec2(x, y)), vec3(0.35, 0.5, 0.15));
}

void main()
{
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);

    // Where there is no edge the direction is short, and both samples fall on the pixel itself.
    along *= 0.7 / max(length(along), 0.08);
    result = vec4((colorAt(along) + colorAt(-along)) * 0.5, 1);
}

#endif
