// The crowd: one card a spectator, drawn in a single instanced call. The card's picture gives the shape and
// shading of four poses; each spectator takes a pose, a skin and hair from a hash of where he sits, his shirt from
// his tint, and a little bob of his own. The tint's alpha says how much open sky the seat sees (low under a roof).
// A card's light and colours do not change across it but for a gradient from feet to head, so all of them are
// worked out at its corners and the picture only picks among them.
#include "Common.glsl"

#ifdef VERTEX
#include "Surface.glsl"
out vec2 v_Uv;
out vec3 v_Skin;     // each lit as it falls on this point of the card
out vec3 v_Cloth;
out vec3 v_Hair;
out float v_CutOff;
out float v_Fog;

uniform float u_CutOff;
uniform vec4 _Floodlit;  // the floodlights' light on the stands, zero by day; w 1 at night

// A number 0 to 1 from a seat's place, from products and fractions alone: every corner of every card hashes its
// seat four times, and a software driver's sine is a long polynomial.
float hash(vec3 p)
{
    p = fract(p * 0.1031);
    p += dot(p, p.zyx + 31.32);
    return fract((p.x + p.y) * p.z);
}

void main()
{
    Placement p = placement();
    vec3 seat = placePoint(p, vec3(0.0));
    float h = hash(seat);
    float h2 = hash(seat + 17.3);
    float phase = h * 6.2831853;

    // Most shift in their seats; a few are on their feet, bouncing.
    float bob = 0.025 * sin(u_Time * (1.3 + h2) + phase);
    if (h2 > 0.93)
    {
        bob += 0.18 * max(sin(u_Time * 5.0 + phase), 0.0);
    }

    // No two alike: a little taller or shorter, and not quite in the middle of the seat.
    float h3 = hash(seat + 9.7);
    vec3 local = a_Position * vec3(0.9 + 0.2 * h3, 0.9 + 0.16 * h2, 1.0)
        + vec3((h3 - 0.5) * 0.1, bob * step(0.01, a_Position.y), (h - 0.5) * 0.12);
    vec3 world = placePoint(p, local);

    // A card seen from the side or from high above is a sliver: each turns to face the camera across the ground,
    // and leans toward it by as much as it is looked down on past 20 degrees, so a stand seen from its end or from
    // over the top still shows people.
    vec3 foot = placePoint(p, vec3(0.0, 0.0, local.z));
    vec3 toCamera = u_CameraPosition - foot;
    float across = max(length(toCamera.xz), 0.01);
    vec3 facing = vec3(toCamera.x, 0.0, toCamera.z) / across;
    vec3 right = placeDirection(p, vec3(1.0, 0.0, 0.0));
    right = normalize(vec3(right.x, 0.0, right.z) + vec3(1e-5, 0.0, 0.0));
    vec3 turned = vec3(facing.z, 0.0, -facing.x);
    turned *= dot(turned, right) < 0.0 ? -1.0 : 1.0;
    vec3 offset = world - foot;
    float rise = offset.y;
    float lean = clamp(atan(toCamera.y, across) - 0.35, 0.0, 1.0);
    world = foot + turned * dot(offset, right) + rise * (facing * sin(lean) + vec3(0.0, cos(lean), 0.0));

    // Mostly sitting, a quarter in caps, a few with an arm or both arms up.
    float pose = h < 0.55 ? 0.0 : h < 0.8 ? 0.75 : h < 0.92 ? 0.25 : 0.5;
    v_Uv = vec2(pose + a_Uv.x * 0.25, a_Uv.y);

    float h4 = hash(seat + 5.1);
    vec3 skin = mix(vec3(0.78, 0.55, 0.42), vec3(0.22, 0.13, 0.08), h2 * h2);
    vec3 hair = mix(vec3(0.03, 0.025, 0.02), vec3(0.35, 0.25, 0.14), h4 * h4);
    // Under the lamps the darkest coats catch the spill and faces lose their glare, so that a far stand reads as
    // lit people rather than a scatter of bright faces over black.
    float night = _Floodlit.w;
    vec3 cloth = a_Tint.rgb * (1.0 + 0.6 * night) + vec3(0.012, 0.013, 0.016) * night;
    skin *= 1.0 - 0.25 * night;

    // Sun and sky without the shadow map (the stands lie beyond its reach), and the floodlights as one wash that
    // falls from above, brightest on heads and shoulders.
    float open = a_Tint.a;
    vec3 n = normalize(placeDirection(p, vec3(0.0, 0.45, 1.0)));
    float sun = max(dot(n, u_SunDirection), 0.0) * open;
    vec3 flood = _Floodlit.rgb * mix(0.5, 1.0, open) * (0.8 + 0.3 * (1.0 - a_Uv.y));
    vec3 light = u_AmbientSky * mix(0.45, 1.0, open) + u_SunColor * sun + flood;
    v_Skin = skin * light;
    v_Cloth = cloth * light;
    v_Hair = hair * light;

    // The picture's smaller sizes soften each outline; far off, a lower threshold keeps a figure's whole width, so
    // that rows read as people shoulder to shoulder rather than as slivers with the dark seats between.
    v_CutOff = mix(u_CutOff, u_CutOff * 0.6, clamp((length(world - u_CameraPosition) - 40.0) / 60.0, 0.0, 1.0));
    v_Fog = fogAmount(world);
    gl_Position = u_ViewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 v_Uv;
in vec3 v_Skin;
in vec3 v_Cloth;
in vec3 v_Hair;
in float v_CutOff;
in float v_Fog;
out vec4 o_Color;

uniform sampler2D _MainTex;  // r shading, g shirt, b hair, a shape; four poses side by side

void main()
{
    vec4 shape = texture(_MainTex, v_Uv);
    if (shape.a < v_CutOff)
    {
        discard;
    }

    vec3 lit = mix(mix(v_Skin, v_Cloth, shape.g), v_Hair, shape.b) * (0.55 + 0.45 * shape.r);
    vec3 fogged = mix(lit, u_FogColor, v_Fog);
    o_Color = vec4(encodeSrgb(toneMap(fogged)) + dither(gl_FragCoord.xy), 1.0);
}
#endif
