// Brings a picture drawn smaller than the window up to the window's size with a cubic filter, which keeps edges
// crisp where a plain filter between pixels would leave them soft; its lobes are a little deeper than the usual
// cubic's, since a picture drawn at two thirds of the window's size reads soft with the usual one. The cubic spans four pixels each way;
// the four corners of that square weigh so little that they are left out and the rest weighed up again. Whole
// pixels are fetched without filtering: a software driver fetches twelve of them faster than five filtered reads.
#include "Whole.glsl"

#ifdef FRAGMENT
uniform sampler2D u_Source;
uniform vec2 u_Scale;  // source pixels per target pixel
out vec4 o_Color;

// How far the cubic dips below zero beside an edge: -0.5 is the usual, further sharpens with a faint halo.
const float Dip = -0.75;

ivec2 last;

vec3 pixel(ivec2 at)
{
    return texelFetch(u_Source, clamp(at, ivec2(0), last), 0).rgb;
}

void main()
{
    last = textureSize(u_Source, 0) - 1;
    vec2 at = gl_FragCoord.xy * u_Scale - 0.5;
    vec2 base = floor(at);
    vec2 f = at - base;
    ivec2 i = ivec2(base);

    // The cubic's weights for the pixels one before, at, one after and two after the point.
    vec2 g = 1.0 - f;
    vec2 w0 = Dip * f * g * g;
    vec2 w1 = ((Dip + 2.0) * f - (Dip + 3.0)) * f * f + 1.0;
    vec2 w2 = ((Dip + 2.0) * g - (Dip + 3.0)) * g * g + 1.0;
    vec2 w3 = Dip * g * f * f;

    // Row by row from the one below; the outer rows without their corners.
    vec3 below = pixel(i + ivec2(0, -1)) * w1.x + pixel(i + ivec2(1, -1)) * w2.x;
    vec3 low = pixel(i + ivec2(-1, 0)) * w0.x + pixel(i) * w1.x + pixel(i + ivec2(1, 0)) * w2.x
        + pixel(i + ivec2(2, 0)) * w3.x;
    vec3 high = pixel(i + ivec2(-1, 1)) * w0.x + pixel(i + ivec2(0, 1)) * w1.x + pixel(i + ivec2(1, 1)) * w2.x
        + pixel(i + ivec2(2, 1)) * w3.x;
    vec3 above = pixel(i + ivec2(0, 2)) * w1.x + pixel(i + ivec2(1, 2)) * w2.x;

    // A full row's weights add up to one; an outer row's to those of its middle two.
    float middle = w1.x + w2.x;
    vec3 sum = below * w0.y + low * w1.y + high * w2.y + above * w3.y;
    float weight = middle * (w0.y + w3.y) + w1.y + w2.y;
    o_Color = vec4(clamp(sum / weight, 0.0, 1.0), 1.0);
}
#endif
