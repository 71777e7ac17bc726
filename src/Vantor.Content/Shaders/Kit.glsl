// A footballer's body in his side's kit. The body mesh marks its regions in its vertex colours: red for skin, green
// for boots, blue for sock trims, alpha for the hands (gloved while _GKGlovesColor's alpha is 1); the rest is kit.
// The kit is _FirstColor, with _SecondColor where _MaskTexture's red says, and the shirt's number and name come from
// their textures within the uv rectangles _NumberRect and _NameRect (min u, min v, max u, max v).
#include "Common.glsl"

#ifdef VERTEX
#include "Surface.glsl"
out vec3 v_World;
out vec3 v_Normal;
out vec2 v_Uv;
out vec4 v_Region;

void main()
{
    Placement p = placement();
    v_World = placePoint(p, a_Position);
    v_Normal = placeDirection(p, a_Normal);
    v_Uv = a_Uv;
    v_Region = a_Color;
    gl_Position = u_ViewProjection * vec4(v_World, 1.0);
}
#endif

#ifdef FRAGMENT
#include "Lighting.glsl"
in vec3 v_World;
in vec3 v_Normal;
in vec2 v_Uv;
in vec4 v_Region;
out vec4 o_Color;

uniform sampler2D _MaskTexture;
uniform vec4 _FirstColor;
uniform vec4 _SecondColor;
uniform vec4 _SkinColor;
uniform vec4 _BootColor;
uniform vec4 _SockAccessoriesColor;
uniform vec4 _GKGlovesColor;
uniform sampler2D _PlayerNumberRenderTexture;
uniform sampler2D _PlayerNameRenderTexture;
uniform vec4 _NumberRect;
uniform vec4 _NameRect;
uniform float _FakeClothPower;

// The print's cover at this uv, or nothing outside its rectangle.
vec4 print(sampler2D picture, vec4 rect)
{
    vec2 size = rect.zw - rect.xy;
    if (size.x <= 0.0 || size.y <= 0.0 || any(lessThan(v_Uv, rect.xy)) || any(greaterThan(v_Uv, rect.zw)))
    {
        return vec4(0.0);
    }

    return texture(picture, (v_Uv - rect.xy) / size);
}

void main()
{
    vec3 kit = mix(_FirstColor.rgb, _SecondColor.rgb, texture(_MaskTexture, v_Uv).r);
    vec4 number = print(_PlayerNumberRenderTexture, _NumberRect);
    vec4 name = print(_PlayerNameRenderTexture, _NameRect);
    kit = mix(kit, number.rgb, number.a);
    kit = mix(kit, name.rgb, name.a);

    // Running makes the shirt ripple a little: faint moving folds, stronger with speed.
    float folds = sin(v_Uv.y * 90.0 + u_Time * 6.0 * _FakeClothPower) * sin(v_Uv.x * 40.0);
    kit *= 1.0 - 0.04 * max(_FakeClothPower - 1.0, 0.0) * folds;

    vec3 albedo = kit;
    albedo = mix(albedo, _SkinColor.rgb, v_Region.r);
    albedo = mix(albedo, _BootColor.rgb, v_Region.g);
    albedo = mix(albedo, _SockAccessoriesColor.rgb, v_Region.b * _SockAccessoriesColor.a);
    albedo = mix(albedo, _GKGlovesColor.rgb, v_Region.a * _GKGlovesColor.a);
    float smoothness = mix(0.3, 0.55, v_Region.g);
    vec3 lit = lightSurface(albedo, v_World, v_Normal, smoothness, 1.0);
    o_Color = finish(lit, 1.0, v_World);
}
#endif
