// A shade that only darkens the ground it lies on, such as a figure's shadow: black, as strong as its texture's
// alpha times its colour's and its tint's. Black needs no light and no tone mapping. Fog already veils the ground
// beneath, so the shade thins by as much; it changes slowly over a shade's few metres and is found per vertex.
#include "Common.glsl"

#ifdef VERTEX
#include "Surface.glsl"
out vec2 v_Uv;
out float v_Strength;

void main()
{
    Placement p = placement();
    vec3 world = placePoint(p, a_Position);
    v_Uv = a_Uv;
    v_Strength = a_Color.a * a_Tint.a * (1.0 - fogAmount(world));
    gl_Position = u_ViewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 v_Uv;
in float v_Strength;
out vec4 o_Color;

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform float u_CutOff;

void main()
{
    float alpha = texture(_MainTex, v_Uv).a * _Color.a * v_Strength;
    if (alpha < u_CutOff)
    {
        discard;
    }

    o_Color = vec4(0.0, 0.0, 0.0, alpha);
}
#endif
