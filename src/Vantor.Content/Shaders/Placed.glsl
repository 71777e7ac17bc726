// The vertex stage of a surface placed by its matrix or its bones: the world position and uv always, the normal
// when PLACED_NORMAL is defined before this is included, the vertex colour times the tint when PLACED_COLOR is.
#ifdef VERTEX
#include "Surface.glsl"
out vec3 v_World;
out vec2 v_Uv;
#ifdef PLACED_NORMAL
out vec3 v_Normal;
#endif
#ifdef PLACED_COLOR
out vec4 v_Color;
#endif

void main()
{
    Placement p = placement();
    v_World = placePoint(p, a_Position);
    v_Uv = a_Uv;
#ifdef PLACED_NORMAL
    v_Normal = placeDirection(p, a_Normal);
#endif
#ifdef PLACED_COLOR
    v_Color = a_Color * a_Tint;
#endif
    gl_Position = u_ViewProjection * vec4(v_World, 1.0);
}
#endif
