// The vertex stage of a pass over a whole picture: one triangle that covers it, drawn with no vertex data. v_Uv runs
// from 0 to 1 across the picture.
#ifdef VERTEX
out vec2 v_Uv;

void main()
{
    vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
    v_Uv = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
#endif
