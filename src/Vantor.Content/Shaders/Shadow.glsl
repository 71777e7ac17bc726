// Depth from the sun, for the shadow map. Only cut-out surfaces, through ShadowHoles, may discard: a shader that
// cannot is drawn by the software rasteriser as depth alone, without running it for each pixel.
uniform mat4 u_ViewProjection;
#ifdef VERTEX
#include "Surface.glsl"
out vec2 v_Uv;

void main()
{
    Placement p = placement();
    v_Uv = a_Uv;
    gl_Position = u_ViewProjection * vec4(placePoint(p, a_Position), 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 v_Uv;
uniform sampler2D _MainTex;
uniform float u_CutOff;

void main()
{
#ifdef HOLES
    if (texture(_MainTex, v_Uv).a < u_CutOff)
    {
        discard;
    }
#endif
}
#endif
