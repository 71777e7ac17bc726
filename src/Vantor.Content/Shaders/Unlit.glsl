// A colour and texture shown as they are, untouched by light: screens, lamp glows, boards that shine.
#include "Common.glsl"

#define PLACED_COLOR
#include "Placed.glsl"

#ifdef FRAGMENT
in vec3 v_World;
in vec2 v_Uv;
in vec4 v_Color;
out vec4 o_Color;

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform float _Brightness;
uniform float u_CutOff;

void main()
{
    vec4 base = texture(_MainTex, v_Uv) * _Color * v_Color;
    if (base.a < u_CutOff)
    {
        discard;
    }

    o_Color = finish(base.rgb * (_Brightness == 0.0 ? 1.0 : _Brightness), base.a, v_World);
}
#endif
