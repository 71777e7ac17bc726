// The sky dome behind everything: a gradient from the horizon up, a glow around the sun, and the ground below.
#include "Common.glsl"

uniform mat4 u_InverseViewProjection;

#ifdef VERTEX
// The view's ray through each corner. From the near plane to the far it changes evenly across the screen, so the
// ray through every pixel between is found by interpolation rather than by two products with the inverse view.
out vec3 v_Ray;

void main()
{
    vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
    vec2 clip = corner * 2.0 - 1.0;
    vec4 far = u_InverseViewProjection * vec4(clip, 1.0, 1.0);
    vec4 near = u_InverseViewProjection * vec4(clip, -1.0, 1.0);
    v_Ray = far.xyz / far.w - near.xyz / near.w;
    gl_Position = vec4(clip, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
in vec3 v_Ray;
out vec4 o_Color;

uniform vec3 u_SkyTop;
uniform vec3 u_SkyHorizon;
uniform vec3 u_SkyBelow;

void main()
{
    vec3 direction = normalize(v_Ray);
    float height = direction.y;
    vec3 sky = mix(u_SkyHorizon, u_SkyTop, pow(clamp(height, 0.0, 1.0), 0.55));
    sky = mix(sky, u_SkyBelow, smoothstep(0.0, -0.08, height));

    float toSun = max(dot(direction, u_SunDirection), 0.0);
    // The glow's powers, 24 and 600, by squaring: a software driver's pow is a logarithm and an exponential.
    float p8 = toSun * toSun;
    p8 *= p8;
    p8 *= p8;
    float p16 = p8 * p8;
    float p24 = p16 * p8;
    float p64 = p16 * p16;
    p64 *= p64;
    float p512 = p64 * p64;
    p512 *= p512;
    p512 *= p512;
    vec3 glow = u_SunColor * (p512 * p64 * p24 * 6.0 + p24 * 0.18) * step(-0.02, height);
    vec3 color = sky + glow;

    // Haze thickens towards the horizon in the fog's colour.
    float haze = u_Fog.z * (1.0 - smoothstep(0.0, 0.25, abs(height))) * 0.6;
    color = mix(color, u_FogColor, haze);
    o_Color = vec4(encodeSrgb(toneMap(color)) + dither(gl_FragCoord.xy), 1.0);
}
#endif
