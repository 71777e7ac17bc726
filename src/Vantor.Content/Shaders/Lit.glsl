// The standard surface: a colour, an optional texture and vertex colours, lit by sun, sky, ground and lamps.
#include "Common.glsl"

#define PLACED_NORMAL
#define PLACED_COLOR
#include "Placed.glsl"

#ifdef FRAGMENT
#include "Lighting.glsl"
in vec3 v_World;
in vec3 v_Normal;
in vec2 v_Uv;
in vec4 v_Color;
out vec4 o_Color;

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform vec4 _MainTex_Tiling;  // xy scale, zw offset
uniform float _Smoothness;
uniform vec4 _Emission;
uniform float u_CutOff;

void main()
{
    vec2 uv = v_Uv * (_MainTex_Tiling.xy + vec2(equal(_MainTex_Tiling.xy, vec2(0.0)))) + _MainTex_Tiling.zw;
    vec4 base = texture(_MainTex, uv) * _Color * v_Color;
    if (base.a < u_CutOff)
    {
        discard;
    }

    vec3 normal = gl_FrontFacing ? v_Normal : -v_Normal;
    vec3 lit = lightSurface(base.rgb, v_World, normal, _Smoothness, 1.0) + _Emission.rgb;
    o_Color = finish(lit, base.a, v_World);
}
#endif
