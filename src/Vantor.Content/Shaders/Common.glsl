// What every shader of the game shares: the frame's camera, sun, lamps, fog and the final tone mapping.
// Colours arrive in linear light; the picture leaves tone-mapped and sRGB-encoded.

uniform mat4 u_ViewProjection;
uniform vec3 u_CameraPosition;
uniform float u_Time;

uniform vec3 u_SunDirection;   // towards the sun
uniform vec3 u_SunColor;       // linear, intensity included
uniform vec3 u_AmbientSky;
uniform vec3 u_AmbientGround;
uniform float u_Rim;

uniform vec3 u_FogColor;
uniform vec3 u_Fog;            // start, end, on (1) or off (0)
uniform float u_Exposure;

// LAMPS, the lamps lit, is fixed when the shader is built, so that a loop over them has a length the driver sees
// and none is run for nothing. Past a few, the loop is left to the count instead: unrolled, it makes the shaders
// that light by lamps slow enough to build to lengthen a match's load by seconds.
#define UNROLLED_LAMPS 4
#define MAX_LAMPS 8
uniform int u_LampCount;
// Reciprocals are given rather than divided by, since every pixel lit by a lamp would divide again.
uniform vec4 u_LampPosition[MAX_LAMPS];   // xyz, w 1 / range in metres
uniform vec4 u_LampColor[MAX_LAMPS];      // linear, intensity included; w 0 for a point lamp, for a spot
                                          // 1 / how far the cosine rises over the soft quarter of its cone
uniform vec4 u_LampDirection[MAX_LAMPS];  // xyz the way it shines, w the cosine of the half cone

float fogAmount(vec3 worldPosition)
{
    float distance = length(worldPosition - u_CameraPosition);
    return u_Fog.z * clamp((distance - u_Fog.x) / max(u_Fog.y - u_Fog.x, 0.001), 0.0, 1.0);
}

// A filmic curve: gentle toe, soft shoulder, so that bright kits and lamps roll off rather than clip.
vec3 toneMap(vec3 color)
{
    color *= u_Exposure;
    vec3 mapped = (color * (2.51 * color + 0.03)) / (color * (2.43 * color + 0.59) + 0.14);
    return clamp(mapped, 0.0, 1.0);
}

// A close fit of the sRGB curve from three square roots, far cheaper than pow on a software driver.
vec3 encodeSrgb(vec3 linear)
{
    vec3 s1 = sqrt(max(linear, vec3(0.0)));
    vec3 s2 = sqrt(s1);
    vec3 s3 = sqrt(s2);
    return clamp(0.585122381 * s1 + 0.783140355 * s2 - 0.368262736 * s3, 0.0, 1.0);
}

// Breaks up the steps of 8-bit gradients in the sky and on the grass (interleaved gradient noise).
float dither(vec2 pixel)
{
    return (fract(52.9829189 * fract(dot(pixel, vec2(0.06711056, 0.00583715)))) - 0.5) * (1.0 / 255.0);
}

#ifdef FRAGMENT
// fog: how much of the fog's colour replaces the surface's, 0 to 1, for a surface that finds it per vertex.
vec4 finishFogged(vec3 linear, float alpha, float fog)
{
    return vec4(encodeSrgb(toneMap(mix(linear, u_FogColor, fog))) + dither(gl_FragCoord.xy), alpha);
}

vec4 finish(vec3 linear, float alpha, vec3 worldPosition)
{
    return finishFogged(linear, alpha, fogAmount(worldPosition));
}
#endif
