// Smooths a finished picture. A slanted edge is a staircase: each pixel on it finds the ends of its stair, and mixes
// in its neighbour across the edge by the share that the true edge would cut off.

uniform sampler2D picture;
uniform vec2 pixelSize;

out vec4 pixel;

const float LeastContrast = 0.035;
const int SearchSteps = 5;

float brightness(vec3 color)
{
    return dot(color, vec3(0.35, 0.5, 0.15));
}

float brightnessAt(ivec2 offset)
{
    return brightness(texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(picture, 0) - 1), 0).rgb);
}

vec3 blendAt(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) * pixelSize, 0.0).rgb;
}

// How far the stair runs on, in pixels, and how the brightness on the edge changes where it ends.
vec2 stairEnd(vec2 across, vec2 along, float onEdge, float tolerance)
{
    float reach = 0.0;
    float change = 0.0;
    for (int i = 0; i < SearchSteps && abs(change) < tolerance; i++)
    {
        reach += max(float(i) * 1.25, 1.0);
        change = brightness(blendAt(0.5 * across + reach * along)) - onEdge;
    }

    return vec2(reach, change);
}

vec3 smoothed(float here)
{
    vec2 before = vec2(brightnessAt(ivec2(-1, 0)), brightnessAt(ivec2(0, -1))) - here;
    vec2 after = vec2(brightnessAt(ivec2(1, 0)), brightnessAt(ivec2(0, 1))) - here;
    vec2 rise = abs(before) + abs(after);
    vec2 axis = rise.x > rise.y ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    vec2 sides = vec2(dot(before, axis), dot(after, axis));
    vec2 across = abs(sides.x) > abs(sides.y) ? -axis : axis;
    float jump = abs(sides.x) > abs(sides.y) ? sides.x : sides.y;

    vec2 back = stairEnd(across, -axis.yx, here + 0.5 * jump, 0.25 * abs(jump));
    vec2 ahead = stairEnd(across, axis.yx, here + 0.5 * jump, 0.25 * abs(jump));
    vec2 nearer = back.x < ahead.x ? back : ahead;
    float share = nearer.y * jump > 0.0 ? 0.5 - (nearer.x - 0.5) / (back.x + ahead.x - 1.0) : 0.0;

    // A stair of a pixel or two has no length to go by: it is a corner, with other colours on two sides.
    float corner = min(rise.x, rise.y) / max(max(rise.x, rise.y), 1e-4);
    return blendAt(across * max(share, 0.25 * corner));
}

// A software rasteriser runs both sides of every branch, and skips only what fails the depth test. So a cheap first pass
// copies the picture and leaves its edges far away, and the costly second one is drawn at a depth that only they pass.
void main()
{
    vec3 color = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
#ifdef MARK
    ivec2 pair = ivec2(gl_FragCoord.xy) & 1;
    float outside = brightnessAt(2 * pair - 1);
    float contrast = max(abs(outside - brightness(color)), fwidth(brightness(color)));
    gl_FragDepth = step(LeastContrast, contrast);
    pixel = vec4(color, 1.0);
#else
    pixel = vec4(smoothed(brightness(color)), 1.0);
#endif
}
