// Copies a finished picture pixel for pixel, for snapshots of the screen.
#include "Whole.glsl"

#ifdef FRAGMENT
uniform sampler2D u_Source;
uniform vec2 u_Scale;  // source pixels per target pixel
out vec4 o_Color;

void main()
{
    o_Color = texelFetch(u_Source, ivec2(gl_FragCoord.xy * u_Scale), 0);
}
#endif
