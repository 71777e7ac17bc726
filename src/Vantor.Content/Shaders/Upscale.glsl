// Brings a picture drawn smaller than the window up to the window's size with one filtered read a pixel: the
// picture was sharpened at its own size, so the plain filter between pixels leaves it about as crisp as a cubic
// would, at a fraction of the reads.
#include "Whole.glsl"

#ifdef FRAGMENT
uniform sampler2D u_Source;
in vec2 v_Uv;
out vec4 o_Color;

void main()
{
    o_Color = texture(u_Source, v_Uv);
}
#endif
