// Puts the far depth back over rectangles of the shadow map, where casters drew last time or will draw now, so
// that the rest of the map is left alone. Six vertices a rectangle, from no vertex data; drawn with the depth test
// always passing.
#define MOST_RECTS 64
#ifdef VERTEX
uniform vec4 u_Rects[MOST_RECTS];  // left, bottom, right, top in clip space

void main()
{
    vec4 rect = u_Rects[gl_VertexID / 6];
    int corner = gl_VertexID % 6;
    bool right = corner == 1 || corner == 4 || corner == 5;
    bool top = corner == 2 || corner == 3 || corner == 5;
    gl_Position = vec4(right ? rect.z : rect.x, top ? rect.w : rect.y, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
}
#endif
