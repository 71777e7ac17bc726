// The footballer: one material dresses a whole body. The whole part of u names what a surface is (shirt, shorts,
// socks, boots, skin, face, eyes, hair...), the rest of u and v place it within that: on the kit mask, along the
// sock, around the face. Kit colours come from the mask's share of the second colour; the back carries the
// printed name and number; a keeper's gloves show by their colour's alpha.
#include "Common.glsl"

#define PLACED_NORMAL
#include "Placed.glsl"

#ifdef FRAGMENT
#include "Lighting.glsl"
in vec3 v_World;
in vec3 v_Normal;
in vec2 v_Uv;
out vec4 o_Color;

uniform sampler2D _MaskTexture;
uniform vec4 _FirstColor;
uniform vec4 _SecondColor;
uniform vec4 _BootColor;
uniform vec4 _SockAccessoriesColor;
uniform vec4 _SkinColor;
uniform vec4 _GKGlovesColor;
uniform vec4 _BrowColor;
uniform vec4 _Color;
uniform vec4 _BeardColor;
uniform sampler2D _PlayerNumberRenderTexture;
uniform sampler2D _PlayerNameRenderTexture;
uniform sampler2D _HairTexture;
uniform sampler2D _BeardTexture;
uniform float _FakeClothPower;

const int SHIRT_FRONT = 0;
const int SHIRT_BACK = 1;
const int TRIM = 2;
const int SHORTS = 3;
const int SOCKS = 4;
const int SOCK_TAPE = 5;
const int BOOTS = 6;
const int SKIN = 7;
const int HANDS = 8;
const int FACE = 9;
const int EYE = 10;
const int HAIR = 11;
const int FLAG_CLOTH = 12;
const int FLAG_STICK = 13;
const int FACIAL_HAIR = 14;

// A printed decal within a box of the shirt's back: u runs right to left seen from behind, v down.
vec4 decal(sampler2D print, vec2 uv, vec2 low, vec2 high)
{
    vec2 at = vec2((high.x - uv.x) / (high.x - low.x), (uv.y - low.y) / (high.y - low.y));
    if (any(lessThan(at, vec2(0.0))) || any(greaterThan(at, vec2(1.0))))
    {
        return vec4(0.0);
    }

    return texture(print, at);
}

// The kit's print colour, black or white, unless the cloth under it is too near it in lightness, as on the light
// half of a halves shirt: there the other one. The cloth is judged a little blurred, so that thin lines do not
// break the print into bands. Apart is how far the ink chosen stands from the cloth in lightness.
vec3 ink(vec3 print, vec3 cloth, out float apart)
{
    vec3 weights = vec3(0.299, 0.587, 0.114);
    float shade = dot(sqrt(max(cloth, vec3(0.0))), weights);
    apart = abs(dot(sqrt(max(print, vec3(0.0))), weights) - shade);
    if (apart < 0.3)
    {
        apart = abs(1.0 - print.r - shade);
        return vec3(1.0) - print;
    }

    return print;
}

// A print over the cloth: the letters in the kit's ink over a keyline in the other colour, which keeps them clear
// of the cloth round them. Where the ink stands only a little off the cloth, as black on a green hoop or a red
// shirt, the keyline widens to the print's outline and carries the letters. The print holds the letters' cover,
// the keyline's, the ink's lightness and the outline's cover.
vec3 printed(vec3 cloth, vec3 under, vec4 print)
{
    float apart;
    vec3 letters = ink(vec3(print.b), under, apart);
    float line = mix(print.g, print.a, smoothstep(0.6, 0.4, apart));
    return mix(mix(cloth, vec3(1.0) - letters, line * 0.95), letters, print.r);
}

// The mouth, as light falls on it from above: the upper lip with its bow turned down into shade, the fuller lower
// lip catching the light over a soft shadow beneath it, the dark line where they meet and the corners tucked in.
// On a light skin the lips are only a little deeper than it; a dark skin's own shading would lose them in the
// tone curve's toe, so there the upper lip goes deeper, the lower one lifts toward a rosy brown and the line and
// the shadow beneath darken more. Lips is how much of the point is lip, for its sheen.
vec3 mouth(vec2 uv, vec3 skin, out float lips)
{
    float t = clamp(uv.x / 0.074, 0.0, 1.0);
    float meet = 0.1845 + 0.0025 * t * t;
    float bow = 0.0035 * exp(-pow((uv.x - 0.02) / 0.012, 2.0)) - 0.002 * exp(-pow(uv.x / 0.008, 2.0));
    float upperTop = meet + (0.012 + bow) * sqrt(max(1.0 - t * t, 0.0));
    float lowerBottom = meet - 0.018 * pow(max(1.0 - t * t, 0.0), 0.7);
    float soft = 0.0025;
    float upper = smoothstep(meet - soft * 0.5, meet + soft * 0.5, uv.y) * smoothstep(upperTop + soft, upperTop, uv.y);
    float lower = smoothstep(meet + soft * 0.5, meet - soft * 0.5, uv.y)
        * smoothstep(lowerBottom - soft, lowerBottom, uv.y);
    float width = smoothstep(1.0, 0.86, t);
    float dark = smoothstep(0.2, 0.03, dot(skin, vec3(0.2126, 0.7152, 0.0722)));
    vec3 lip = skin * vec3(0.82, 0.6, 0.57);
    vec3 upperLip = mix(lip * 0.78, skin * vec3(0.52, 0.4, 0.42), dark);
    vec3 color = mix(skin, upperLip, upper * width);
    float sheen = smoothstep(0.0, 1.0, (meet - uv.y) / max(meet - lowerBottom, 1e-4));
    vec3 lowerLip = mix(lip, skin * vec3(1.45, 1.05, 1.12) + vec3(0.024, 0.007, 0.008), dark);
    color = mix(color, lowerLip * (1.02 + 0.12 * sin(3.14159 * sheen)), lower * width);
    float under = smoothstep(0.007, 0.0, abs(uv.y - lowerBottom + 0.004)) * smoothstep(1.0, 0.5, t);
    color *= 1.0 - under * mix(0.16, 0.32, dark);
    float line = smoothstep(0.0022, 0.0, abs(uv.y - meet)) * smoothstep(1.05, 0.8, t);
    float corner = smoothstep(0.012, 0.0, length(vec2(uv.x - 0.072, (uv.y - meet) * 1.6)));
    lips = max(upper, lower) * width;
    return color * (1.0 - line * mix(0.6, 0.9, dark) - corner * mix(0.3, 0.45, dark));
}

// The face's painted forms: u is 0 in front to 1 behind, v 0 at the chin to 1 at the crown.
vec3 face(vec2 uv, vec3 skin, out float lips)
{
    vec3 color = mouth(uv, skin, lips);

    float arch = 0.596 + 0.016 * sin(3.14159 * clamp((uv.x - 0.035) / 0.17, 0.0, 1.0));
    float width = mix(0.02, 0.011, clamp((uv.x - 0.04) / 0.16, 0.0, 1.0));
    float brow = smoothstep(width, width * 0.55, abs(uv.y - arch)) * smoothstep(0.03, 0.045, uv.x)
        * smoothstep(0.215, 0.19, uv.x);
    color = mix(color, _BrowColor.rgb * 0.8, brow * 0.92);

    float lid = smoothstep(1.0, 0.55, length((uv - vec2(0.112, 0.51)) / vec2(0.075, 0.055)));
    color *= 1.0 - lid * 0.22;
    float warm = smoothstep(1.0, 0.0, length((uv - vec2(0.0, 0.34)) / vec2(0.05, 0.05)))
        + 0.7 * smoothstep(1.0, 0.0, length((uv - vec2(0.19, 0.4)) / vec2(0.08, 0.07)));
    color = mix(color, color * vec3(1.06, 0.86, 0.82), clamp(warm, 0.0, 1.0) * 0.5);
    float nostril = smoothstep(1.0, 0.3, length((uv - vec2(0.046, 0.31)) / vec2(0.018, 0.012)));
    color *= 1.0 - nostril * 0.45;
    return color;
}

// The eyeball, with the upper lid painted over its top: a lash line, then skin.
vec3 eye(vec2 uv)
{
    float d = length(uv - vec2(0.5));
    vec3 white = vec3(0.78, 0.76, 0.72);
    vec3 iris = vec3(0.20, 0.11, 0.05) * (0.8 + 0.4 * smoothstep(0.1, 0.25, d));
    vec3 color = mix(iris, white, smoothstep(0.27, 0.29, d));
    color = mix(vec3(0.01), color, smoothstep(0.085, 0.1, d));
    float lid = 0.66 - 0.1 * (uv.x - 0.5) * (uv.x - 0.5) * 4.0;
    color = mix(color, vec3(0.04, 0.03, 0.025), smoothstep(lid - 0.05, lid - 0.02, uv.y));
    return mix(color, _SkinColor.rgb * 0.92, smoothstep(lid, lid + 0.02, uv.y));
}

// How light a hair colour is, 0 for dark to 1 for fair: light hair shows its strands and the shade between its
// locks more deeply, where a dark colour hides them anyway.
float fairness(vec3 color)
{
    return smoothstep(0.12, 0.6, dot(color, vec3(0.2126, 0.7152, 0.0722)));
}

// A cut: u runs round the head, v from the hairline up to the crown. The strands and locks come from the grain
// texture, twice round the head, darker at the roots by the skin. At the hairline each hair starts at a height of
// its own, so that the edge breaks up into the skin rather than stopping at a cut line where the shell meets it;
// grown is how much of the point is hair.
vec3 hair(vec2 uv, out float grown)
{
    vec4 grain = texture(_HairTexture, vec2(uv.x * 2.0, uv.y));
    float light = fairness(_Color.rgb);
    float strands = mix(0.82 + 0.28 * grain.r, 0.66 + 0.46 * grain.r, light);
    float locks = mix(0.88 + 0.14 * grain.g, 0.72 + 0.3 * grain.g, light);
    vec3 hairs = _Color.rgb * strands * locks * (0.78 + 0.22 * smoothstep(0.0, 0.35, uv.y));
    float start = 0.035 + 0.06 * grain.b;
    grown = smoothstep(start, start + 0.04, uv.y);
    return mix(_SkinColor.rgb, hairs, grown);
}

// A beard: fine hairs, thinning toward the edge where the skin shows between them. u runs round the jaw from his
// left to his right and v upward; the style's map says how fully the hair grows, and the locks follow the ones
// the mesh lays. The strands run down the face.
vec3 beard(vec2 uv)
{
    vec4 grain = texture(_HairTexture, vec2(uv.x * 3.0, uv.y * 1.5));
    float grownShare = texture(_BeardTexture, uv).r;
    float angle = (uv.x * 2.0 - 1.0) * 1.45;
    float locks = clamp(0.5 + 0.3 * sin(angle * 13.0) + 0.2 * sin(angle * 23.0 + 1.3)
        + 0.04 * sin(angle * 37.0 + 0.4), 0.0, 1.0);
    float light = fairness(_BeardColor.rgb);
    // Light hair starts a little further in than dark: an even fade of it over the skin would draw a pale line.
    float grown = mix(smoothstep(0.15, 0.75, grownShare), smoothstep(0.2, 0.85, grownShare), light);
    // Each hair of a light beard's edge comes or goes on its own, so that the edge breaks up as a dark beard's
    // does rather than fading evenly like a sheet.
    float thin = grain.b;
    float cover = mix(clamp(grown * (0.8 + 0.4 * thin), 0.0, 1.0), smoothstep(0.6 * thin, 0.6 * thin + 0.4, grown),
        light);
    vec3 hairs = _BeardColor.rgb * mix(0.8 + 0.28 * grain.r, 0.6 + 0.46 * grain.r, light)
        * mix(1.0, 0.7 + 0.3 * locks, light) * mix(0.92 + 0.08 * grain.g, 0.8 + 0.2 * grain.g, light);
    return mix(_SkinColor.rgb, hairs, cover);
}

void main()
{
    int region = int(floor(v_Uv.x));
    vec2 uv = vec2(fract(v_Uv.x), v_Uv.y);
    vec3 albedo;
    float smoothness = 0.3;
    float cloth = 0.0;
    float bare = 0.0;
    if (region == SHIRT_FRONT || region == SHIRT_BACK)
    {
        float share = texture(_MaskTexture, uv).r;
        albedo = mix(_FirstColor.rgb, _SecondColor.rgb, share);
        if (region == SHIRT_BACK)
        {
            vec4 number = decal(_PlayerNumberRenderTexture, uv, vec2(0.36, 0.27), vec2(0.64, 0.63));
            vec4 name = decal(_PlayerNameRenderTexture, uv, vec2(0.27, 0.095), vec2(0.73, 0.215));
            // Most of the back is bare cloth, where a print leaves it as it is: the blurred cloth is read for the
            // print's ink only where there is some.
            if (number.r + number.g + number.a + name.r + name.g + name.a > 0.0)
            {
                vec3 under = mix(_FirstColor.rgb, _SecondColor.rgb, texture(_MaskTexture, uv, 1.0).r);
                albedo = printed(albedo, under, number);
                albedo = printed(albedo, under, name);
            }
        }

        smoothness = 0.38;
        cloth = 1.0;
    }
    else if (region == TRIM)
    {
        albedo = _SecondColor.rgb;
        smoothness = 0.3;
    }
    else if (region == SHORTS)
    {
        albedo = _SecondColor.rgb;
        smoothness = 0.4;
        cloth = 1.0;
    }
    else if (region == SOCKS)
    {
        albedo = uv.y < 0.1 ? _SecondColor.rgb : _FirstColor.rgb;
        smoothness = 0.2;
    }
    else if (region == SOCK_TAPE)
    {
        albedo = mix(_FirstColor.rgb, _SockAccessoriesColor.rgb, _SockAccessoriesColor.a);
        smoothness = 0.45;
    }
    else if (region == BOOTS)
    {
        albedo = _BootColor.rgb;
        float sole = smoothstep(0.13, 0.1, uv.y);
        vec3 soleColor = dot(_BootColor.rgb, vec3(0.33)) > 0.3 ? vec3(0.02) : vec3(0.55);
        albedo = mix(albedo, soleColor, sole);
        smoothness = 0.72;
    }
    else if (region == HANDS)
    {
        albedo = mix(_SkinColor.rgb, _GKGlovesColor.rgb, _GKGlovesColor.a);
        smoothness = mix(0.3, 0.15, _GKGlovesColor.a);
        bare = 1.0 - _GKGlovesColor.a;
    }
    else if (region == FACE)
    {
        float lips;
        albedo = face(uv, _SkinColor.rgb, lips);
        smoothness = mix(0.32, 0.5, lips);
        bare = 1.0;
    }
    else if (region == EYE)
    {
        albedo = eye(uv);
        smoothness = 0.85;
    }
    else if (region == HAIR)
    {
        float grown;
        albedo = hair(uv, grown);
        smoothness = mix(0.32, 0.28, grown);
        bare = 1.0 - grown;
    }
    else if (region == FACIAL_HAIR)
    {
        albedo = beard(uv);
        smoothness = 0.22;
    }
    else if (region == FLAG_CLOTH)
    {
        bool quarter = (uv.x < 0.5) != (uv.y < 0.5);
        albedo = quarter ? vec3(0.85, 0.03, 0.02) : vec3(0.95, 0.75, 0.02);
        smoothness = 0.2;
    }
    else if (region == FLAG_STICK)
    {
        albedo = vec3(0.05);
        smoothness = 0.5;
    }
    else
    {
        albedo = _SkinColor.rgb;
        bare = 1.0;
    }

    // Cloth ripples a little more the faster he runs; standing, or off the cloth, it does not.
    float rippling = cloth * clamp(_FakeClothPower - 1.0, 0.0, 4.0);
    if (rippling > 0.0)
    {
        float ripple = sin(v_World.y * 38.0 + v_World.x * 11.0 - u_Time * 3.0 * _FakeClothPower);
        albedo *= 1.0 - 0.035 * rippling * 0.25 * (ripple * 0.5 + 0.5);
    }

    vec3 normal = normalize(gl_FrontFacing ? v_Normal : -v_Normal);
    vec3 lit = lightSurface(albedo, v_World, normal, smoothness, 1.0);

    // A little rim of its own, whatever the scene's setting, so that figures lift off the grass behind them.
    float edge = 1.0 - max(dot(normal, normalize(u_CameraPosition - v_World)), 0.0);
    lit += (u_AmbientSky + u_SunColor * 0.25) * albedo * edge * edge * edge * 0.35;

    // A dark skin's sheen of the sky, strongest where it turns away: in the shade its colour alone falls into the
    // tone curve's toe, and arms and faces would read as flat black shapes.
    float dark = bare * smoothstep(0.2, 0.03, dot(_SkinColor.rgb, vec3(0.2126, 0.7152, 0.0722)));
    if (dark > 0.0)
    {
        lit += u_AmbientSky * dark * (0.035 + 0.16 * edge * edge) * (0.6 + 0.4 * normal.y * normal.y);
    }
    o_Color = finish(lit, 1.0, v_World);
}
#endif
