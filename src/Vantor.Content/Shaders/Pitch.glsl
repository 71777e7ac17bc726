// The pitch: grass in mown bands with worn goalmouths, and every marking drawn from its true measurements here
// rather than from a texture, so that lines stay crisp and even at any distance. The pitch lies on the ground with
// its corner at _PitchOrigin, its length along x and its width along z, in metres.
#include "Common.glsl"

#ifdef VERTEX
#include "Surface.glsl"
out vec3 v_World;
out vec3 v_Normal;

void main()
{
    Placement p = placement();
    v_World = placePoint(p, a_Position);
    v_Normal = placeDirection(p, a_Normal);
    gl_Position = u_ViewProjection * vec4(v_World, 1.0);
}
#endif

#ifdef FRAGMENT
#include "Lighting.glsl"
in vec3 v_World;
in vec3 v_Normal;
out vec4 o_Color;

uniform sampler2D _MainTex;     // grass detail, tiled over the ground
uniform float _GrassTiling;     // tiles per metre
uniform vec4 _Color;            // the grass
uniform vec4 _WornColor;        // bare earth in the goalmouths
uniform vec4 _LineColor;
uniform vec4 _PitchOrigin;
uniform float _PitchLength;
uniform float _PitchWidth;
uniform float _LineWidth;
uniform float _BandWidth;       // metres of each mown band
uniform float _BandContrast;    // how much lighter and darker the bands are, 0 to 1

float box(vec2 p, vec2 low, vec2 high)
{
    vec2 centre = (low + high) * 0.5;
    vec2 q = abs(p - centre) - (high - low) * 0.5;
    return abs(max(q.x, q.y));
}

float ring(vec2 p, vec2 centre, float radius)
{
    return abs(length(p - centre) - radius);
}

// Distance to the nearest line's middle, in metres.
float markings(vec2 p, float along, float across)
{
    float middle = across * 0.5;
    float d = box(p, vec2(0.0), vec2(along, across));
    d = min(d, abs(p.x - along * 0.5));
    d = min(d, ring(p, vec2(along * 0.5, middle), 9.15));
    for (int end = 0; end < 2; end++)
    {
        // Measured from this end's goal line.
        vec2 q = vec2(end == 0 ? p.x : along - p.x, p.y);
        d = min(d, box(q, vec2(0.0, middle - 20.16), vec2(16.5, middle + 20.16)));
        d = min(d, box(q, vec2(0.0, middle - 9.16), vec2(5.5, middle + 9.16)));
        if (q.x > 16.5)
        {
            d = min(d, ring(q, vec2(11.0, middle), 9.15));
        }

        vec2 corner = vec2(q.x, min(q.y, across - q.y));
        d = min(d, ring(corner, vec2(0.0), 1.0));
    }

    return d;
}

// Distance inside the filled spots (negative within).
float spots(vec2 p, float along, float across)
{
    vec2 centre = vec2(along * 0.5, across * 0.5);
    float d = length(p - centre) - 0.15;
    d = min(d, length(p - vec2(11.0, centre.y)) - 0.11);
    d = min(d, length(p - vec2(along - 11.0, centre.y)) - 0.11);
    return d;
}

void main()
{
    vec2 p = v_World.xz - _PitchOrigin.xz;
    float along = _PitchLength > 0.0 ? _PitchLength : 105.0;
    float across = _PitchWidth > 0.0 ? _PitchWidth : 68.0;
    float halfLine = (_LineWidth > 0.0 ? _LineWidth : 0.12) * 0.5;

    // Coverage of a pixel by a line, filtered by the pixel's size on the ground so that far lines thin out evenly.
    float d = markings(p, along, across);
    float pixel = max(fwidth(d), 1e-4);
    float line = clamp((halfLine - d) / pixel + 0.5, 0.0, 1.0) * min(1.0, 2.0 * halfLine / pixel);
    float spot = spots(p, along, across);
    line = max(line, clamp(-spot / max(fwidth(spot), 1e-4) + 0.5, 0.0, 1.0));

    vec3 grass = _Color.rgb * texture(_MainTex, v_World.xz * (_GrassTiling > 0.0 ? _GrassTiling : 0.25)).rgb;
    float band = mod(floor(p.x / (_BandWidth > 0.0 ? _BandWidth : 5.25)), 2.0);
    grass *= 1.0 + (band - 0.5) * 2.0 * _BandContrast;

    // The goalmouths wear towards the spot where keepers stand.
    for (int end = 0; end < 2; end++)
    {
        vec2 mouth = vec2(end == 0 ? 2.0 : along - 2.0, across * 0.5);
        vec2 away = (p - mouth) / vec2(3.5, 5.0);
        grass = mix(grass, _WornColor.rgb, _WornColor.a * exp(-dot(away, away)));
    }

    vec3 albedo = mix(grass, _LineColor.rgb, line * _LineColor.a);
    vec3 lit = lightSurface(albedo, v_World, v_Normal, 0.05, 1.0);
    o_Color = finish(lit, 1.0, v_World);
}
#endif
