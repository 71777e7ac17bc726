// Copies a finished picture pixel for pixel, for snapshots of the screen.
#ifdef VERTEX
void main()
{
    vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D u_Source;
uniform vec2 u_Scale;  // source pixels per target pixel
out vec4 o_Color;

void main()
{
    o_Color = texelFetch(u_Source, ivec2(gl_FragCoord.xy * u_Scale), 0);
}
#endif
