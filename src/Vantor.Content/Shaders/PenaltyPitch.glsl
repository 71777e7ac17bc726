// The pitch of a shoot-out's ground: the match's grass and markings on a ground turned a quarter about the
// vertical, so that its home goal stands across the shoot-out's world x. Its own axes are found from the world's:
// along the length = _PitchOrigin.y - world z, across = world x - _PitchOrigin.x.
#include "Common.glsl"

#ifdef VERTEX
#include "Surface.glsl"
out vec3 v_World;

void main()
{
    Placement p = placement();
    v_World = placePoint(p, a_Position);
    gl_Position = u_ViewProjection * vec4(v_World, 1.0);
}
#endif

#ifdef FRAGMENT
#include "Lighting.glsl"
in vec3 v_World;
out vec4 o_Color;

uniform vec4 _Pitch;        // length, width, line width (metres), number of mown bands along the length
uniform vec4 _GrassColor;   // the lighter band
uniform vec4 _BandColor;    // the darker band
uniform vec4 _WearColor;    // bare, dry turf
uniform vec4 _LineColor;
uniform vec4 _SurroundColor; // the grass beyond the apron
uniform sampler2D _MainTex; // grain: r fine, g coarse, b blotches

uniform vec4 _StandEdge;     // metres out from the near, far, home and away lines to what shades the pitch
uniform vec4 _Floodlit;      // the floodlights' light on the grass, zero by day; w 1 when only they light it
uniform vec4 _StandHeight;   // and its height above the grass on each side
uniform vec4 _PitchOrigin;   // x, z: where the ground's home goal line meets its near touchline, in the world

float filterWidth;

// How much of this pixel a stripe of half-width h at unsigned distance d covers (a box filter of the footprint).
float stripe(float d, float h)
{
    float f = filterWidth * 0.5;
    return max(clamp(d + h, -f, f) - clamp(d - h, -f, f), 0.0) / filterWidth;
}

float disc(vec2 p, vec2 centre, float radius)
{
    return clamp((radius - length(p - centre)) / filterWidth + 0.5, 0.0, 1.0);
}

// Distance to the outline of a rectangle round a centre with half-extents; cheap, exact inside it.
float outline(vec2 p, vec2 centre, vec2 extent)
{
    vec2 q = abs(p - centre) - extent;
    return abs(max(q.x, q.y)) + length(max(q, 0.0));
}

// Every marking as one distance to the nearest line, tested region by region so that most of the grass pays for
// little more than the rectangle round the field.
float markings(vec2 p, float len, float wid, float w)
{
    float h = w * 0.5;
    float c = wid * 0.5;

    // Touchlines and goal lines lie just outside the field of play, so that the posts stand on the goal line.
    float d = outline(p, vec2(len, wid) * 0.5, vec2(len, wid) * 0.5 + h);
    d = min(d, max(abs(p.x - len * 0.5), max(-p.y, p.y - wid)));
    vec2 fromCentre = p - vec2(len * 0.5, c);
    float spots = 0.0;
    if (dot(fromCentre, fromCentre) < 100.0)
    {
        d = min(d, abs(length(fromCentre) - (9.15 - h)));
        spots = disc(p, vec2(len * 0.5, c), 0.12);
    }

    // Both ends are the same, seen from their own goal line.
    vec2 e = vec2(min(p.x, len - p.x), p.y);
    if (e.x < 21.0 && abs(p.y - c) < 21.0)
    {
        d = min(d, outline(e, vec2(0.0, c), vec2(16.5 - h, 20.16 - h)));
        d = min(d, outline(e, vec2(0.0, c), vec2(5.5 - h, 9.16 - h)));
        spots = max(spots, disc(e, vec2(11.0, c), 0.12));
        if (e.x > 16.5)
        {
            d = min(d, abs(length(e - vec2(11.0, c)) - (9.15 - h)));
        }
    }

    vec2 corner = vec2(e.x, min(p.y, wid - p.y));
    if (corner.x < 1.5 && corner.y < 1.5)
    {
        d = min(d, abs(length(corner) - (1.0 - h)) + length(min(corner, 0.0)) * 4.0);
    }

    return max(stripe(d, h), spots);
}

// Where feet wear the turf thin: the goalmouths most, the penalty spots and the centre a little.
float bump(vec2 offset)
{
    float r = clamp(1.0 - dot(offset, offset), 0.0, 1.0);
    return r * r;
}

float wear(vec2 p, float len, float wid)
{
    float c = wid * 0.5;
    vec2 e = vec2(min(p.x, len - p.x), p.y);
    float w = bump((e - vec2(2.4, c)) / vec2(6.0, 7.0)) * 0.95;
    w = max(w, bump((e - vec2(11.0, c)) / vec2(2.2, 1.9)) * 0.55);
    w = max(w, bump((p - vec2(len * 0.5, c)) / vec2(4.0, 3.0)) * 0.35);

    // The assistant referees' runs just outside the touchlines.
    float run = max(bump(vec2((p.y + 1.6) / 1.0, 0.0)), bump(vec2((p.y - wid - 1.6) / 1.0, 0.0)));
    return max(w, run * 0.3 * step(0.0, p.x) * step(p.x, len));
}

// Whether the stands shade this point: where the ray to the sun passes under a stand's roof edge.
float standShade(vec2 p, float len, float wid)
{
    vec3 s = vec3(-u_SunDirection.z, u_SunDirection.y, u_SunDirection.x);
    if (s.y <= 0.02)
    {
        return 0.0;
    }

    vec4 toEdge = vec4(p.y + _StandEdge.x, wid + _StandEdge.y - p.y, p.x + _StandEdge.z, len + _StandEdge.w - p.x);
    vec4 along = vec4(-s.z, s.z, -s.x, s.x);
    vec4 t = toEdge / max(along, vec4(1e-4));
    vec4 height = t * s.y;
    vec4 shaded = (1.0 - smoothstep(_StandHeight - 1.5, _StandHeight + 1.5, height)) * step(1e-3, along);
    return max(max(shaded.x, shaded.y), max(shaded.z, shaded.w));
}

// Sun and sky, and at night the floodlights as one even wash from above that fades a little towards the corners:
// cheaper than lighting every lamp at every pixel of the largest surface in view.
// The sun's shadow map read once: the filtered comparison already softens the edge, and on the largest surface in
// view the extra reads of the shared lookup cost more than all the rest of the grass.
float pitchVisibility(vec3 worldPosition)
{
    if (u_Shadow.x <= 0.0 || u_ReceivesShadows == 0)
    {
        return 1.0;
    }

    vec4 lightSpace = u_ShadowMatrix * vec4(worldPosition + vec3(0.0, u_Shadow.w, 0.0), 1.0);
    vec3 at = lightSpace.xyz / lightSpace.w * 0.5 + 0.5;
    float lit = texture(u_ShadowMap, clamp(at, 0.0, 1.0));
    float edge = clamp((1.0 - max(abs(at.x - 0.5), abs(at.y - 0.5)) * 2.0) * 8.0, 0.0, 1.0);
    return mix(1.0, mix(1.0, lit, u_Shadow.x), edge);
}

vec3 lightPitch(vec3 albedo, vec3 worldPosition, float open, vec2 p, float len, float wid)
{
    vec3 ambient = u_AmbientSky * (0.75 + 0.25 * open);
    float visible = pitchVisibility(worldPosition) * open;
    vec2 centred = (p - vec2(len, wid) * 0.5) / (vec2(len, wid) * 0.5 + 25.0);
    float wash = 1.0 - 0.35 * dot(centred, centred);
    return albedo * (ambient + u_SunColor * visible * max(u_SunDirection.y, 0.0) + _Floodlit.rgb * wash);
}

void main()
{
    // Never taken: a shader that may discard is drawn markedly faster by the software rasteriser than one that
    // cannot, measured on the whole pitch.
    if (_Pitch.x < -1.0)
    {
        discard;
    }

    float len = _Pitch.x;
    float wid = _Pitch.y;
    vec2 p = vec2(_PitchOrigin.y - v_World.z, v_World.x - _PitchOrigin.x);
    filterWidth = max(length(fwidth(p)), 0.002);

    vec4 grain = texture(_MainTex, p / 3.0);

    // Broad patches of lusher and thinner grass, from a few waves rather than a second texture read.
    float broad = 0.5 + 0.18 * (sin(p.x * 0.11 + sin(p.y * 0.07) * 2.0) + sin(p.y * 0.13 + sin(p.x * 0.05) * 2.0))
        + 0.14 * sin((p.x + p.y) * 0.31);

    // Bands: soft-edged by the filter so that far bands do not shimmer.
    float bandWidth = len / max(_Pitch.w, 1.0);
    float phase = fract(p.x / bandWidth);
    float edge = filterWidth / bandWidth;
    float band = smoothstep(0.5 - edge, 0.5 + edge, phase) - smoothstep(1.0 - edge, 1.0, phase)
        + (1.0 - smoothstep(0.0, edge, phase));
    band = clamp(band, 0.0, 1.0);
    vec3 grass = mix(_GrassColor.rgb, _BandColor.rgb, band);
    grass *= 0.86 + 0.22 * grain.r;
    grass *= 0.92 + 0.16 * broad;

    float worn = wear(p, len, wid) * smoothstep(0.2, 0.7, grain.b * 0.8 + broad * 0.4);
    grass = mix(grass, _WearColor.rgb * (0.85 + 0.3 * grain.r), clamp(worn, 0.0, 0.9));

    // Beyond the apron the grass is left rough and darker.
    vec2 outside = max(max(-p - vec2(9.0), p - vec2(len, wid) - vec2(9.0)), vec2(0.0));
    grass = mix(grass, _SurroundColor.rgb * (0.85 + 0.3 * grain.r), smoothstep(0.0, 2.0, max(outside.x, outside.y)));

    float line = 0.0;
    if (p.x > -1.0 && p.x < len + 1.0 && p.y > -1.0 && p.y < wid + 1.0)
    {
        line = markings(p, len, wid, _Pitch.z) * (0.9 + 0.1 * grain.r);
    }

    vec3 albedo = mix(grass, _LineColor.rgb, line);
    vec3 lit = lightPitch(albedo, v_World, 1.0 - standShade(p, len, wid), p, len, wid);

    // At night the ground beyond the stands lies outside the floodlights.
    vec2 beyond = max(max(-p - vec2(14.0), p - vec2(len, wid) - vec2(14.0)), vec2(0.0));
    lit *= 1.0 - _Floodlit.w * 0.85 * smoothstep(0.0, 10.0, max(beyond.x, beyond.y));
    o_Color = finish(lit, 1.0, v_World);
}
#endif
