// Depth from the sun for cut-out surfaces, which keep their holes.
#define HOLES
#include "Shadow.glsl"
