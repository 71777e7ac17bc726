// Brings a picture drawn smaller than the window up to the window's size. A plain filter between pixels would
// leave it soft; a cubic one that keeps edges crisp, without rings, needs sixteen pixels, which five filtered reads
// give closely enough: the four corners weigh so little that they are left out and the rest weighed up again.
#include "Whole.glsl"

#ifdef FRAGMENT
uniform sampler2D u_Source;
uniform vec2 u_Scale;  // source pixels per target pixel
out vec4 o_Color;

void main()
{
    vec2 size = vec2(textureSize(u_Source, 0));
    vec2 at = gl_FragCoord.xy * u_Scale;
    vec2 centre = floor(at - 0.5) + 0.5;
    vec2 f = at - centre;

    // The cubic's weights for the pixels one before, at, one after and two after the point.
    vec2 w0 = f * (-0.5 + f * (1.0 - 0.5 * f));
    vec2 w1 = 1.0 + f * f * (-2.5 + 1.5 * f);
    vec2 w2 = f * (0.5 + f * (2.0 - 1.5 * f));
    vec2 w3 = f * f * (-0.5 + 0.5 * f);

    // The middle two pixels of each axis in one filtered read, placed between them by their weights.
    vec2 w12 = w1 + w2;
    vec2 middle = (centre + w2 / w12) / size;
    vec2 before = (centre - 1.0) / size;
    vec2 after = (centre + 2.0) / size;

    vec3 sum = texture(u_Source, vec2(middle.x, before.y)).rgb * (w12.x * w0.y)
        + texture(u_Source, vec2(before.x, middle.y)).rgb * (w0.x * w12.y)
        + texture(u_Source, middle).rgb * (w12.x * w12.y)
        + texture(u_Source, vec2(after.x, middle.y)).rgb * (w3.x * w12.y)
        + texture(u_Source, vec2(middle.x, after.y)).rgb * (w12.x * w3.y);
    float weight = w12.x * w0.y + w0.x * w12.y + w12.x * w12.y + w3.x * w12.y + w12.x * w3.y;
    o_Color = vec4(clamp(sum / weight, 0.0, 1.0), 1.0);
}
#endif
