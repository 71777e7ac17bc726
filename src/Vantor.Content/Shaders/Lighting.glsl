// Sun with its shadow map, sky and ground ambient, lamps, a soft highlight and a rim that lifts figures off the grass.

uniform sampler2DShadow u_ShadowMap;
uniform mat4 u_ShadowMatrix;
uniform vec4 u_Shadow;  // strength, texel size, samples (as built), normal offset in metres
uniform int u_ReceivesShadows;

float sunVisibility(vec3 worldPosition, vec3 normal)
{
    if (u_Shadow.x <= 0.0 || u_ReceivesShadows == 0)
    {
        return 1.0;
    }

    // The sun's view is orthographic: its w is always 1, so there is nothing to divide by.
    vec3 at = (u_ShadowMatrix * vec4(worldPosition + normal * u_Shadow.w, 1.0)).xyz * 0.5 + 0.5;
    if (any(lessThan(at, vec3(0.0))) || any(greaterThan(at, vec3(1.0))))
    {
        return 1.0;
    }

    // The number of reads is fixed when the shader is built, by the quality level.
    float texel = u_Shadow.y;
#if SHADOW_SAMPLES < 2
    float lit = texture(u_ShadowMap, at);
#elif SHADOW_SAMPLES < 5
    float lit = 0.25 * (texture(u_ShadowMap, at + vec3(-0.5, -0.5, 0.0) * texel)
        + texture(u_ShadowMap, at + vec3(0.5, -0.5, 0.0) * texel)
        + texture(u_ShadowMap, at + vec3(-0.5, 0.5, 0.0) * texel)
        + texture(u_ShadowMap, at + vec3(0.5, 0.5, 0.0) * texel));
#else
    // Nine filtered reads a texel apart weigh the four by four texels under them (1 - f, 1, 1, f) along each axis,
    // f being the point's place between texel centres. Each axis's two pairs of texels, (1 - f, 1) and (1, f), are
    // read once each where the filter balances that pair, so four reads give the same weights as the nine.
    vec2 t = at.xy * (1.0 / texel) - 0.5;
    vec2 i = floor(t);
    vec2 f = t - i;
    vec2 low = (i - 0.5 + 1.0 / (2.0 - f)) * texel;
    vec2 high = (i + 1.5 + f / (1.0 + f)) * texel;
    vec2 lowWeight = 2.0 - f;
    vec2 highWeight = 1.0 + f;
    float lit = (lowWeight.x * lowWeight.y * texture(u_ShadowMap, vec3(low.x, low.y, at.z))
        + highWeight.x * lowWeight.y * texture(u_ShadowMap, vec3(high.x, low.y, at.z))
        + lowWeight.x * highWeight.y * texture(u_ShadowMap, vec3(low.x, high.y, at.z))
        + highWeight.x * highWeight.y * texture(u_ShadowMap, vec3(high.x, high.y, at.z))) * (1.0 / 9.0);
#endif

    // Fades out at the far edge of the map rather than ending in a line.
    float edge = clamp((1.0 - max(abs(at.x - 0.5), abs(at.y - 0.5)) * 2.0) * 8.0, 0.0, 1.0);
    return mix(1.0, mix(1.0, lit, u_Shadow.x), edge);
}

// albedo linear; smoothness 0 (matte grass) to 1 (polished); returns linear light.
vec3 lightSurface(vec3 albedo, vec3 worldPosition, vec3 normal, float smoothness, float occlusion)
{
    vec3 n = normalize(normal);
    vec3 toEye = normalize(u_CameraPosition - worldPosition);
    float up = n.y * 0.5 + 0.5;
    vec3 ambient = mix(u_AmbientGround, u_AmbientSky, up) * occlusion;

    float sunFacing = max(dot(n, u_SunDirection), 0.0);
    float visible = sunVisibility(worldPosition, n);
    float power = exp2(10.0 * smoothness + 1.0);
    vec3 halfway = normalize(u_SunDirection + toEye);
    float highlight = pow(max(dot(n, halfway), 0.0), power) * (power + 8.0) * (0.04 * 0.25) * smoothness;
    vec3 sun = u_SunColor * visible * (sunFacing + highlight * sunFacing);

    vec3 lamps = vec3(0.0);
#if LAMPS > UNROLLED_LAMPS
    for (int i = 0; i < u_LampCount; i++)
#else
    for (int i = 0; i < LAMPS; i++)
#endif
    {
        vec3 toLamp = u_LampPosition[i].xyz - worldPosition;
        float distance = length(toLamp);
        vec3 direction = toLamp * (1.0 / max(distance, 0.001));
        float reach = clamp(1.0 - distance * u_LampPosition[i].w, 0.0, 1.0);
        float fade = reach * reach;
        if (u_LampColor[i].w > 0.0)
        {
            // Soft from the cone's edge to a quarter of the way in, then full.
            float cone = dot(-direction, u_LampDirection[i].xyz);
            float inside = clamp((cone - u_LampDirection[i].w) * u_LampColor[i].w, 0.0, 1.0);
            fade *= inside * inside * (3.0 - 2.0 * inside);
        }

        lamps += u_LampColor[i].rgb * fade * max(dot(n, direction), 0.0);
    }

    float facing = 1.0 - max(dot(n, toEye), 0.0);
    float rimEdge = facing * facing * facing;
    vec3 rim = (u_SunColor * 0.6 + u_AmbientSky) * rimEdge * u_Rim * (0.35 + 0.65 * visible);

    return albedo * (ambient + sun + lamps) + rim * albedo * 1.5;
}
