// A goal net: threads in a diamond mesh drawn from the sheet's uvs (metres along it), filtered by the pixel's
// footprint so that far off the net becomes a faint veil instead of a shimmer.
#include "Common.glsl"

#include "Placed.glsl"

#ifdef FRAGMENT
#include "Lighting.glsl"
in vec3 v_World;
in vec2 v_Uv;
out vec4 o_Color;

uniform vec4 _Color;
uniform vec4 _Mesh;  // cell size, thread thickness (metres)

float threads(float coordinate, float footprint)
{
    float cell = _Mesh.x;
    float h = _Mesh.y * 0.5;
    float d = abs(fract(coordinate / cell + 0.5) - 0.5) * cell;
    float f = max(footprint, 1e-4) * 0.5;
    return max(clamp(d + h, -f, f) - clamp(d - h, -f, f), 0.0) / (2.0 * f);
}

void main()
{
    // Diamonds: two sets of threads at right angles, turned 45 degrees to the sheet.
    vec2 diamond = vec2(v_Uv.x + v_Uv.y, v_Uv.x - v_Uv.y) * 0.70710678;
    vec2 footprint = fwidth(diamond);
    float cover = 1.0 - (1.0 - threads(diamond.x, footprint.x)) * (1.0 - threads(diamond.y, footprint.y));
    if (cover < 0.02)
    {
        discard;
    }

    // Threads are round: lit from every side alike, with the sun's shadow on them.
    vec3 up = vec3(0.0, 1.0, 0.0);
    float visible = sunVisibility(v_World, up);
    vec3 light = mix(u_AmbientGround, u_AmbientSky, 0.7) + u_SunColor * visible * 0.55;
#if LAMPS > UNROLLED_LAMPS
    for (int i = 0; i < u_LampCount; i++)
#else
    for (int i = 0; i < LAMPS; i++)
#endif
    {
        vec3 toLamp = u_LampPosition[i].xyz - v_World;
        float reach = clamp(1.0 - length(toLamp) * u_LampPosition[i].w, 0.0, 1.0);
        light += u_LampColor[i].rgb * reach * reach * 0.5;
    }

    o_Color = finish(_Color.rgb * light, cover * _Color.a, v_World);
}
#endif
