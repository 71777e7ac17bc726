// The pitch: mown bands, a fine grain, worn goalmouths and every marking drawn from its true shape, so that lines
// stay crisp and of the right width at any distance. The ground's own axes run along its length from the home goal
// line and across from the near touchline; a ground turned a quarter about the vertical (a shoot-out's) reads them
// through the turn. It is the largest surface in view, so whatever is linear in the position is found per vertex.
#include "Common.glsl"

uniform vec4 _Pitch;         // length, width, line width (metres), number of mown bands along the length
uniform vec4 _PitchOrigin;   // x, z: where the home goal line meets the near touchline; w 1 for the quarter turn
uniform vec4 _StandEdge;     // metres out from the near, far, home and away lines to what shades the pitch
uniform vec4 _StandHeight;   // and its height above the grass on each side

#ifdef VERTEX
#include "Surface.glsl"
uniform mat4 u_ShadowMatrix;
uniform vec4 u_Shadow;       // strength, texel size, samples, normal offset in metres

out vec3 v_World;
out vec2 v_Ground;           // metres along the length and across, in the ground's own axes
out vec3 v_ShadowAt;         // where the point lies in the sun's shadow map, 0 to 1
out vec4 v_ShadeHeight;      // metres above the grass at which the ray to the sun passes each stand's edge

// The ground's axes from the world's: unturned, along = x and across = z; turned, along = -z and across = x.
vec2 toGround(vec2 world)
{
    return mix(world, vec2(-world.y, world.x), _PitchOrigin.w);
}

void main()
{
    Placement p = placement();
    v_World = placePoint(p, a_Position);
    vec2 ground = toGround(v_World.xz - _PitchOrigin.xy);
    v_Ground = ground;

    // The sun's shadow map is an orthographic view, so the point's place in it is linear in the position.
    vec4 lightSpace = u_ShadowMatrix * vec4(v_World + vec3(0.0, u_Shadow.w, 0.0), 1.0);
    v_ShadowAt = lightSpace.xyz * 0.5 + 0.5;

    // The ray to the sun climbs evenly as it goes out, so its height over each stand's edge is linear too. A side
    // the sun does not shine over, or a sun too low to clear any stand, gets a height that never shades.
    vec2 sunAcross = toGround(u_SunDirection.xz);
    vec3 s = vec3(sunAcross.x, u_SunDirection.y, sunAcross.y);
    float len = _Pitch.x;
    float wid = _Pitch.y;
    vec4 toEdge = vec4(ground.y + _StandEdge.x, wid + _StandEdge.y - ground.y, ground.x + _StandEdge.z,
        len + _StandEdge.w - ground.x);
    vec4 along = vec4(-s.z, s.z, -s.x, s.x);
    vec4 facing = step(1e-3, along) * step(0.02, s.y);
    v_ShadeHeight = mix(vec4(1e4), toEdge / max(along, vec4(1e-3)) * s.y, facing);
    gl_Position = u_ViewProjection * vec4(v_World, 1.0);
}
#endif

#ifdef FRAGMENT
#include "Lighting.glsl"
in vec3 v_World;
in vec2 v_Ground;
in vec3 v_ShadowAt;
in vec4 v_ShadeHeight;
out vec4 o_Color;

uniform vec4 _GrassColor;   // the lighter band
uniform vec4 _BandColor;    // the darker band
uniform vec4 _WearColor;    // bare, dry turf
uniform vec4 _LineColor;
uniform vec4 _SurroundColor; // the grass beyond the apron
uniform sampler2D _MainTex; // grain: r fine, g coarse, b blotches

uniform vec4 _Floodlit;      // the floodlights' light on the grass, zero by day; w 1 when only they light it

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

// Where feet wear the turf thin: the goalmouths most, the penalty spots and the centre a little, and the assistant
// referees' runs just outside the touchlines. Only those places pay for it.
float bump(vec2 offset)
{
    float r = clamp(1.0 - dot(offset, offset), 0.0, 1.0);
    return r * r;
}

float wear(vec2 p, float len, float wid)
{
    float c = wid * 0.5;
    vec2 e = vec2(min(p.x, len - p.x), p.y);
    float w = 0.0;
    if (e.x < 13.5 && abs(p.y - c) < 7.0)
    {
        w = bump((e - vec2(2.4, c)) / vec2(6.0, 7.0)) * 0.95;
        w = max(w, bump((e - vec2(11.0, c)) / vec2(2.2, 1.9)) * 0.55);
    }

    if (abs(p.x - len * 0.5) < 4.0 && abs(p.y - c) < 3.0)
    {
        w = max(w, bump((p - vec2(len * 0.5, c)) / vec2(4.0, 3.0)) * 0.35);
    }

    float outward = min(abs(p.y + 1.6), abs(p.y - wid - 1.6));
    if (outward < 1.0 && p.x > 0.0 && p.x < len)
    {
        w = max(w, bump(vec2(outward, 0.0)) * 0.3);
    }

    return w;
}

// A sine's shape from a parabola a period: broad patches need its smoothness, not its exactness.
float wave(float x)
{
    float t = fract(x * 0.15915494 + 0.5) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}

// The sun's shadow map read once: the filtered comparison already softens the edge, and on the largest surface in
// view the extra reads of the shared lookup cost more than all the rest of the grass.
float pitchVisibility()
{
    if (u_Shadow.x <= 0.0 || u_ReceivesShadows == 0)
    {
        return 1.0;
    }

    vec3 at = v_ShadowAt;
    float lit = texture(u_ShadowMap, clamp(at, 0.0, 1.0));
    float edge = clamp((1.0 - max(abs(at.x - 0.5), abs(at.y - 0.5)) * 2.0) * 8.0, 0.0, 1.0);
    return mix(1.0, mix(1.0, lit, u_Shadow.x), edge);
}

// Sun and sky, and at night the floodlights as one even wash from above that fades a little towards the corners:
// cheaper than lighting every lamp at every pixel of the largest surface in view.
vec3 lightPitch(vec3 albedo, float open, vec2 p, float len, float wid)
{
    vec3 ambient = u_AmbientSky * (0.75 + 0.25 * open);
    float visible = pitchVisibility() * open;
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
    vec2 p = v_Ground;
    filterWidth = max(length(fwidth(p)), 0.002);

    vec4 grain = texture(_MainTex, p / 3.0);

    // Broad patches of lusher and thinner grass, from a few waves rather than a second texture read.
    float broad = 0.5 + 0.18 * (wave(p.x * 0.11 + wave(p.y * 0.07) * 2.0) + wave(p.y * 0.13 + wave(p.x * 0.05) * 2.0))
        + 0.14 * wave((p.x + p.y) * 0.31);

    // Bands: soft-edged by the filter so that far bands do not shimmer. Across a band the distance to its nearer
    // edge runs from -1/4 (the middle of a light one) to 1/4 (the middle of a dark one), in band widths.
    float bandWidth = len / max(_Pitch.w, 1.0);
    float toEdge = abs(fract(p.x / bandWidth + 0.25) - 0.5) - 0.25;
    float band = clamp(toEdge * bandWidth / (2.0 * filterWidth) + 0.5, 0.0, 1.0);
    vec3 grass = mix(_GrassColor.rgb, _BandColor.rgb, band);
    grass *= (0.86 + 0.22 * grain.r) * (0.92 + 0.16 * broad);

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

    // Whether the stands shade this point: where the ray to the sun passes under a stand's roof edge.
    vec4 shaded = 1.0 - smoothstep(_StandHeight - 1.5, _StandHeight + 1.5, v_ShadeHeight);
    float open = 1.0 - max(max(shaded.x, shaded.y), max(shaded.z, shaded.w));

    vec3 albedo = mix(grass, _LineColor.rgb, line);
    vec3 lit = lightPitch(albedo, open, p, len, wid);

    // At night the ground beyond the stands lies outside the floodlights.
    vec2 beyond = max(max(-p - vec2(14.0), p - vec2(len, wid) - vec2(14.0)), vec2(0.0));
    lit *= 1.0 - _Floodlit.w * 0.85 * smoothstep(0.0, 10.0, max(beyond.x, beyond.y));
    o_Color = finish(lit, 1.0, v_World);
}
#endif
