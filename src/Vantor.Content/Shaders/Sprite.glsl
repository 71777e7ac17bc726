// Particles and lines: camera-facing quads built on the game's side, tinted by vertex colour, lit by nothing.
#include "Common.glsl"

#ifdef VERTEX
layout(location = 0) in vec3 a_Position;
layout(location = 2) in vec2 a_Uv;
layout(location = 3) in vec4 a_Color;
out vec3 v_World;
out vec2 v_Uv;
out vec4 v_Color;

void main()
{
    v_World = a_Position;
    v_Uv = a_Uv;
    v_Color = a_Color;
    gl_Position = u_ViewProjection * vec4(a_Position, 1.0);
}
#endif

#ifdef FRAGMENT
in vec3 v_World;
in vec2 v_Uv;
in vec4 v_Color;
out vec4 o_Color;

uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform int u_RoundDot;

void main()
{
    vec4 base = u_RoundDot == 1
        ? vec4(1.0, 1.0, 1.0, smoothstep(1.0, 0.6, length(v_Uv * 2.0 - 1.0)))
        : texture(_MainTex, v_Uv);
    base *= v_Color * _Color;
    if (base.a <= 0.002)
    {
        discard;
    }

    o_Color = finish(base.rgb, base.a, v_World);
}
#endif
