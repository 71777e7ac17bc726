// Depth from the sun, for the shadow map. Only cut-out surfaces, through ShadowHoles, may discard: a shader that
// cannot is drawn by the software rasteriser as depth alone, without running it for each pixel.
uniform mat4 u_ViewProjection;
// Only holes need the uv: every value passed on is worked out again for each triangle.
#ifdef VERTEX
#include "Surface.glsl"
#ifdef HOLES
out vec2 v_Uv;
#endif

void main()
{
    Placement p = placement();
#ifdef HOLES
    v_Uv = a_Uv;
#endif
    gl_Position = u_ViewProjection * vec4(placePoint(p, a_Position), 1.0);
}
#endif

#ifdef FRAGMENT
#ifdef HOLES
in vec2 v_Uv;
uniform sampler2D _MainTex;
uniform float u_CutOff;
#endif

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
