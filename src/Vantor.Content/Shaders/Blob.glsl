// A soft dark patch on the ground under a figure or a foot (a blend-mode Transparent decal on a flat quad): its uvs
// run 0 to 1 across the quad, _Power fades one patch and the global _ConstantPower all of them.
#include "Common.glsl"

#include "Placed.glsl"

#ifdef FRAGMENT
in vec3 v_World;
in vec2 v_Uv;
out vec4 o_Color;

uniform vec4 _Color;          // the shade; alpha its darkest
uniform float _Power;
uniform float _ConstantPower;

void main()
{
    vec2 fromMiddle = v_Uv * 2.0 - 1.0;
    float falloff = 1.0 - smoothstep(0.2, 1.0, length(fromMiddle));
    float alpha = _Color.a * falloff * _Power * _ConstantPower;
    o_Color = vec4(encodeSrgb(toneMap(_Color.rgb * u_AmbientSky)), alpha);
}
#endif
