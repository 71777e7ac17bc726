// The pitch: mown bands, a fine grain, worn goalmouths and every marking drawn from its true shape, so that lines
// stay crisp and of the right width at any distance. The ground's own axes run along its length from the home goal
// line and across from the near touchline; a ground turned a quarter about the vertical (a shoot-out's) reads them
// through the turn. It is the largest surface in view, so whatever is linear in the position is found per vertex,
// and what changes slowly across the ground (the floodlights' pools, broad patches, wear, the rough beyond the
// apron) is read from a map painted once.
#include "Common.glsl"

uniform vec4 _Pitch;         // length, width, line width (metres), number of mown bands along the length
uniform vec4 _PitchOrigin;   // x, z: where the home goal line meets the near touchline; w 1 for the quarter turn
uniform vec4 _StandEdge;     // metres out from the near, far, home and away lines to what shades the pitch
uniform vec4 _StandHeight;   // and its height above the grass on each side
uniform vec4 _PitchMapArea;  // metres of margin the map covers beyond the lines, along and across; 1 / its size

#ifdef VERTEX
#include "Surface.glsl"
uniform mat4 u_ShadowMatrix;
uniform vec4 u_Shadow;       // strength, texel size, samples, normal offset in metres

// Packed in fours, since the driver interpolates each varying for every pixel.
out vec4 v_Ground;           // xy metres along the length and across, in the ground's own axes; zw where the
                             // point lies on the ground's map, 0 to 1
out vec4 v_ShadowAt;         // xyz where the point lies in the sun's shadow map, 0 to 1; w how much fog hides it
out vec4 v_Open;             // how far the ray to the sun clears each stand's edge: 0 shaded, 1 open, in between soft

// The ground's axes from the world's: unturned, along = x and across = z; turned, along = -z and across = x.
vec2 toGround(vec2 world)
{
    return mix(world, vec2(-world.y, world.x), _PitchOrigin.w);
}

void main()
{
    Placement p = placement();
    vec3 world = placePoint(p, a_Position);
    vec2 ground = toGround(world.xz - _PitchOrigin.xy);
    v_Ground = vec4(ground, (ground + _PitchMapArea.xy) * _PitchMapArea.zw);

    // The sun's shadow map is an orthographic view, so the point's place in it is linear in the position. Fog
    // starts far beyond the field and deepens slowly, so the grass takes it per vertex.
    vec4 lightSpace = u_ShadowMatrix * vec4(world + vec3(0.0, u_Shadow.w, 0.0), 1.0);
    v_ShadowAt = vec4(lightSpace.xyz * 0.5 + 0.5, fogAmount(world));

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
    vec4 height = mix(vec4(1e4), toEdge / max(along, vec4(1e-3)) * s.y, facing);

    // Soft over three metres round each stand's height.
    v_Open = (height - _StandHeight + 1.5) / 3.0;
    gl_Position = u_ViewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
// The grass takes the sun's shadow map alone of the shared lighting: its lamps' light is painted in its map.
uniform sampler2DShadow u_ShadowMap;
uniform vec4 u_Shadow;       // strength, texel size, samples, normal offset in metres
uniform int u_ReceivesShadows;
in vec4 v_Ground;
in vec4 v_ShadowAt;
in vec4 v_Open;
out vec4 o_Color;

uniform vec4 _GrassColor;   // the lighter band
uniform vec4 _BandColor;    // the darker band
uniform vec4 _WearColor;    // bare, dry turf
uniform vec4 _LineColor;
uniform vec4 _SurroundColor; // the grass beyond the apron
uniform sampler2D _MainTex; // grain: r fine, g coarse, b blotches
uniform sampler2D _PitchMap; // r the root of the floodlights' light over 4 times its mean; g broad patches; b wear;
                             // a metres out past the apron over 16

uniform vec4 _Floodlit;      // the floodlights' light on the grass, zero by day; w 1 when only they light it

float filterWidth;
float perWidth;              // 1 / filterWidth: one division a pixel, the rest are products

// How much of this pixel a stripe of half-width h at unsigned distance d covers (a box filter of the footprint).
float stripe(float d, float h)
{
    float f = filterWidth * 0.5;
    return max(clamp(d + h, -f, f) - clamp(d - h, -f, f), 0.0) * perWidth;
}

// Distance to the outline of a rectangle round a centre with half-extents, exact along its sides and measured
// square beyond its corners, as painted lines meet.
float outline(vec2 p, vec2 centre, vec2 extent)
{
    vec2 q = abs(p - centre) - extent;
    return abs(max(q.x, q.y));
}

// Every marking as one distance to the nearest line. The arcs and spots lie in regions apart from one another on
// any pitch of the laws' sizes (round the centre, beyond each penalty area, at each corner), so the point's own
// region picks one centre and one radius, and one length serves its arc and its spot.
float markings(vec2 p, float len, float wid, float w)
{
    float h = w * 0.5;
    float c = wid * 0.5;

    // Touchlines and goal lines lie just outside the field of play, so that the posts stand on the goal line.
    float d = outline(p, vec2(len, wid) * 0.5, vec2(len, wid) * 0.5 + h);
    d = min(d, max(abs(p.x - len * 0.5), max(-p.y, p.y - wid)));

    // Both ends are the same, seen from their own goal line.
    vec2 e = vec2(min(p.x, len - p.x), p.y);
    bool atEnd = e.x < 21.0 && abs(p.y - c) < 21.0;
    d = min(d, atEnd ? min(outline(e, vec2(0.0, c), vec2(16.5 - h, 20.16 - h)),
        outline(e, vec2(0.0, c), vec2(5.5 - h, 9.16 - h))) : 1e4);

    vec2 fromCentre = p - vec2(len * 0.5, c);
    vec2 corner = vec2(e.x, min(p.y, wid - p.y));
    bool atCentre = dot(fromCentre, fromCentre) < 100.0;
    bool atCorner = corner.x < 1.5 && corner.y < 1.5;
    vec2 v = atCentre ? fromCentre : atEnd ? e - vec2(11.0, c) : corner;
    float radius = atCorner ? 1.0 - h : 9.15 - h;
    bool arc = atCentre || (atEnd && e.x > 16.5) || atCorner;

    // The corner's quarter circle stops at the lines it joins: beyond them the distance grows four times as fast.
    float beyond = atCorner ? (max(-corner.x, 0.0) + max(-corner.y, 0.0)) * 4.0 : 0.0;
    float reach = length(v);
    d = min(d, arc ? abs(reach - radius) + beyond : 1e4);
    float spots = atCentre || atEnd ? clamp((0.12 - reach) * perWidth + 0.5, 0.0, 1.0) : 0.0;
    return max(stripe(d, h), spots);
}

// The sun's shadow map read once: the filtered comparison already softens the edge, and on the largest surface in
// view the extra reads of the shared lookup cost more than all the rest of the grass.
float pitchVisibility()
{
    if (u_Shadow.x <= 0.0 || u_ReceivesShadows == 0)
    {
        return 1.0;
    }

    vec3 at = v_ShadowAt.xyz;
    float lit = texture(u_ShadowMap, clamp(at, 0.0, 1.0));
    float edge = clamp((1.0 - max(abs(at.x - 0.5), abs(at.y - 0.5)) * 2.0) * 8.0, 0.0, 1.0);
    return mix(1.0, mix(1.0, lit, u_Shadow.x), edge);
}

// Sun and sky, and at night the floodlights' light from the map: pools where the lamps throw most, dimmer between.
vec3 lightPitch(vec3 albedo, float open, float pools)
{
    vec3 ambient = u_AmbientSky * (0.75 + 0.25 * open);
    float visible = pitchVisibility() * open;
    return albedo * (ambient + u_SunColor * visible * max(u_SunDirection.y, 0.0) + _Floodlit.rgb * pools);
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
    vec2 p = v_Ground.xy;
    filterWidth = max(length(fwidth(p)), 0.002);
    perWidth = 1.0 / filterWidth;

    vec4 grain = texture(_MainTex, p * (1.0 / 3.0));
    vec4 field = texture(_PitchMap, v_Ground.zw);
    float broad = field.g;

    // Bands: soft-edged by the filter so that far bands do not shimmer. Across a band the distance to its nearer
    // edge runs from -1/4 (the middle of a light one) to 1/4 (the middle of a dark one), in band widths.
    float bandWidth = len / max(_Pitch.w, 1.0);
    float toEdge = abs(fract(p.x / bandWidth + 0.25) - 0.5) - 0.25;
    float band = clamp(toEdge * bandWidth * 0.5 * perWidth + 0.5, 0.0, 1.0);
    vec3 grass = mix(_GrassColor.rgb, _BandColor.rgb, band);
    grass *= (0.86 + 0.22 * grain.r) * (0.92 + 0.16 * broad);

    float worn = field.b * smoothstep(0.2, 0.7, grain.b * 0.8 + broad * 0.4);
    grass = mix(grass, _WearColor.rgb * (0.85 + 0.3 * grain.r), clamp(worn, 0.0, 0.9));

    // Beyond the apron the grass is left rough and darker, over two metres.
    grass = mix(grass, _SurroundColor.rgb * (0.85 + 0.3 * grain.r), clamp(field.a * 8.0, 0.0, 1.0));

    float line = 0.0;
    if (p.x > -1.0 && p.x < len + 1.0 && p.y > -1.0 && p.y < wid + 1.0)
    {
        line = markings(p, len, wid, _Pitch.z) * (0.9 + 0.1 * grain.r);
    }

    // Whether the stands shade this point: where the ray to the sun passes under a stand's roof edge.
    float open = clamp(min(min(v_Open.x, v_Open.y), min(v_Open.z, v_Open.w)), 0.0, 1.0);

    vec3 albedo = mix(grass, _LineColor.rgb, line);
    vec3 lit = lightPitch(albedo, open, field.r * field.r * 4.0);

    // At night the ground beyond the stands, from 14 to 24 metres out, lies outside the floodlights.
    lit *= 1.0 - _Floodlit.w * 0.85 * clamp(field.a * 1.6 - 0.5, 0.0, 1.0);
    o_Color = finishFogged(lit, 1.0, v_ShadowAt.w);
}
#endif
