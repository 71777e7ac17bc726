// Smooths the stair-steps along edges of a finished picture, for levels that spend nothing on multisampling: it
// finds where brightness jumps across a pixel and blends along the edge rather than across it, from the pixel and
// its four neighbours alone. A software driver shades pixels in blocks and runs a branch for the whole block when
// any pixel of it takes it, so reads taken only on edges would be paid along every edge; five plain reads are far
// cheaper than drawing every pixel four times. A picture drawn smaller than the window is also sharpened here, at
// its own size, so that a plain filter between pixels brings it up without going soft.
#include "Whole.glsl"

#ifdef FRAGMENT
uniform sampler2D u_Source;
uniform float u_Smooth;   // 1 to smooth edges, 0 to sharpen only
uniform float u_Sharpen;  // how far each pixel is pushed away from its neighbours' mean; 0 for none
out vec4 o_Color;

float luma(vec3 c)
{
    return dot(c, vec3(0.299, 0.587, 0.114));
}

void main()
{
    // Whole pixels are fetched without filtering, which a software driver does several times faster.
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(u_Source, 0) - 1;
    vec3 middle = texelFetch(u_Source, at, 0).rgb;
    vec3 north = texelFetch(u_Source, min(at + ivec2(0, 1), last), 0).rgb;
    vec3 south = texelFetch(u_Source, max(at - ivec2(0, 1), ivec2(0)), 0).rgb;
    vec3 east = texelFetch(u_Source, min(at + ivec2(1, 0), last), 0).rgb;
    vec3 west = texelFetch(u_Source, max(at - ivec2(1, 0), ivec2(0)), 0).rgb;

    // Pushed away from the neighbours' mean: the plain filter that brings it up then softens it back to about what
    // a cubic would give, faint rings beside hard edges included.
    vec3 sharp = clamp(middle + u_Sharpen * (4.0 * middle - north - south - east - west), 0.0, 1.0);
    float m = luma(middle);
    float n = luma(north);
    float s = luma(south);
    float e = luma(east);
    float w = luma(west);
    float lowest = min(m, min(min(n, s), min(e, w)));
    float highest = max(m, max(max(n, s), max(e, w)));
    float contrast = highest - lowest;

    // Flat areas and faint texture such as the grass's grain are left sharp.
    if (u_Smooth < 0.5 || contrast < max(0.06, highest * 0.16))
    {
        o_Color = vec4(sharp, 1.0);
        return;
    }

    // Brightness changes most across the edge: blend along it, at right angles to that.
    vec2 tangent = vec2(s - n, e - w);
    float rise = max(abs(tangent.x), abs(tangent.y));

    // A line one pixel thin has no step across it, only a ridge: blending would break it into dashes.
    if (rise < contrast * 0.5)
    {
        o_Color = vec4(sharp, 1.0);
        return;
    }

#ifdef FINE
    // The corners too, read only here where an edge crosses: flat blocks of the picture skip them.
    vec3 northEast = texelFetch(u_Source, min(at + ivec2(1, 1), last), 0).rgb;
    vec3 northWest = texelFetch(u_Source, clamp(at + ivec2(-1, 1), ivec2(0), last), 0).rgb;
    vec3 southEast = texelFetch(u_Source, clamp(at + ivec2(1, -1), ivec2(0), last), 0).rgb;
    vec3 southWest = texelFetch(u_Source, max(at - ivec2(1, 1), ivec2(0)), 0).rgb;
    float ne = luma(northEast);
    float nw = luma(northWest);
    float se = luma(southEast);
    float sw = luma(southWest);

    // The edge's slope from all eight neighbours, which finds a diagonal edge's true lean; then two reads up to
    // three quarters of a pixel either way along it, each between the pixel, the neighbours beside and above or
    // below, and the real corner between them.
    vec2 across = vec2(ne + 2.0 * e + se - nw - 2.0 * w - sw, nw + 2.0 * n + ne - sw - 2.0 * s - se);
    vec2 along = vec2(-across.y, across.x) / max(max(abs(across.x), abs(across.y)), 1e-4);
    vec2 share = abs(along) * 0.75;
    vec3 corners = along.x * along.y >= 0.0 ? northEast + southWest : northWest + southEast;
    vec3 a = middle * (1.0 - share.x) * (1.0 - share.y)
        + 0.5 * (share.x * (1.0 - share.y) * (east + west) + (1.0 - share.x) * share.y * (north + south)
            + share.x * share.y * corners);
#else
    // The mean of two reads half a pixel either way along the edge, made from the neighbours already read: each lies
    // between this pixel, a neighbour beside it, one above or below, and the corner between those two, taken as
    // their mean. Together the pair weighs both neighbours of each axis alike.
    vec2 along = tangent / rise;
    vec2 share = abs(along) * 0.5;
    float corner = 0.5 * share.x * share.y;
    float beside = share.x * (1.0 - share.y) + corner;
    float aboveBelow = (1.0 - share.x) * share.y + corner;
    vec3 a = middle * (1.0 - share.x) * (1.0 - share.y)
        + 0.5 * (beside * (east + west) + aboveBelow * (north + south));
#endif

    o_Color = vec4(a, 1.0);
}
#endif
