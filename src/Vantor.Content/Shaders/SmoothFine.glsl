// The edge smoothing of the finest level: it also reads the four corners where an edge crosses, for the edge's true
// slope and a longer blend along it.
#define FINE
#include "Smooth.glsl"
