// The sky dome behind everything: a gradient from the horizon up, a glow around the sun, and the ground below.
#include "Common.glsl"

#ifdef VERTEX
out vec2 v_Clip;

void main()
{
    vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
    v_Clip = corner * 2.0 - 1.0;
    gl_Position = vec4(v_Clip, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 v_Clip;
out vec4 o_Color;

uniform mat4 u_InverseViewProjection;
uniform vec3 u_SkyTop;
uniform vec3 u_SkyHorizon;
uniform vec3 u_SkyBelow;

void main()
{
    vec4 far = u_InverseViewProjection * vec4(v_Clip, 1.0, 1.0);
    vec4 near = u_InverseViewProjection * vec4(v_Clip, -1.0, 1.0);
    vec3 direction = normalize(far.xyz / far.w - near.xyz / near.w);
    float height = direction.y;
    vec3 sky = mix(u_SkyHorizon, u_SkyTop, pow(clamp(height, 0.0, 1.0), 0.55));
    sky = mix(sky, u_SkyBelow, smoothstep(0.0, -0.08, height));

    float toSun = max(dot(direction, u_SunDirection), 0.0);
    vec3 glow = u_SunColor * (pow(toSun, 600.0) * 6.0 + pow(toSun, 24.0) * 0.18) * step(-0.02, height);
    vec3 color = sky + glow;

    // Haze thickens towards the horizon in the fog's colour.
    float haze = u_Fog.z * (1.0 - smoothstep(0.0, 0.25, abs(height))) * 0.6;
    color = mix(color, u_FogColor, haze);
    o_Color = vec4(encodeSrgb(toneMap(color)) + dither(gl_FragCoord.xy), 1.0);
}
#endif
