// Everything in the world. Light and fog are worked out per vertex, because a software rasteriser pays dearly per pixel.
VARYING vec4 shade;
#ifdef SHADOWED
VARYING vec3 sunShare;
VARYING vec3 shadowAt;
#endif
#if defined(WATER) || defined(LAVA)
#define FLOWING
VARYING vec4 flow;
#endif
#ifdef TEXTURED
VARYING vec2 textureAt;
#endif
#ifdef DISSOLVING
VARYING vec4 grain;
#endif

#ifdef VERTEX
// Three sets of waves that cross at odd angles, so that a pattern shows on any side of a planet.
const mat3 RIPPLES = mat3(0.21, 0.12, -0.09, -0.11, 0.23, 0.17, 0.13, -0.16, 0.29);
const vec3 DRIFT = vec3(0.07, -0.05, 0.06);

void main()
{
    mat3 axes = mat3(MODEL_TO_WORLD);
    vec3 world = (MODEL_TO_WORLD * vec4(position, 1)).xyz;
    vec3 facing = normalize(axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
    vec3 up = normalize(world - PLANET_CENTER);
    vec4 albedo = color * TINT;
    float towardsSun = dot(facing, TO_SUN);

#ifdef WATER
    float swell = sin(dot(world, vec3(0.5, 0.3, 0.4)) + TIME * 1.3) + sin(dot(world, vec3(-0.3, 0.6, -0.5)) + TIME * 0.9);
    world += up * swell * 0.045;
    albedo.rgb *= 1.0 + swell * 0.025;
#endif

    gl_Position = WORLD_TO_CLIP * vec4(world, 1);
    float clearness = 1.0 - clamp((gl_Position.w - FOG_START) * FOG_RATE, 0.0, 1.0);

#if defined(LIT) || defined(WATER)
    // The ambient light leans a little with the face, so that facets turned from the sun can still be told apart.
    float rise = dot(facing, up);
    vec3 ambient = mix(AMBIENT_EQUATOR, rise > 0.0 ? AMBIENT_SKY : AMBIENT_GROUND, abs(rise));
    vec3 sun = albedo.rgb * SUN_COLOR * max(towardsSun, 0.0);
    albedo.rgb = albedo.rgb * ambient * (0.95 + 0.05 * rise + 0.14 * min(towardsSun, 0.0)) + sun;
#elif defined(GLOW) || defined(LAVA)
    albedo.rgb *= 0.98 + 0.1 * towardsSun + 0.06 * sin(dot(world, vec3(0.4)) + TIME * 2.2);
#endif

#ifdef ADDITIVE
    shade = vec4(albedo.rgb + EMISSION, albedo.a * clearness);
#else
    shade = vec4(mix(backdrop(gl_Position), albedo.rgb + EMISSION, clearness), albedo.a);
#endif

#ifdef SHADOWED
    sunShare = sun * (SHADOW_STRENGTH * clearness);
    shadowAt = (WORLD_TO_SHADOW * vec4(world + (facing * 1.3 + TO_SUN) * SHADOW_TEXEL, 1)).xyz;
#endif
#ifdef WATER
    flow = vec4(world * RIPPLES + TIME * DRIFT, clearness);
#endif
#ifdef LAVA
    flow = vec4(world * RIPPLES * 1.25 + TIME * DRIFT * 0.6, clearness);
#endif
#ifdef TEXTURED
    textureAt = uv;
#endif
#ifdef DISSOLVING
    grain = vec4(axes * position * 7.0 + 0.37, VISIBILITY);
#endif
}

#else
uniform sampler2D picture;
uniform sampler2D shadowMap;

#ifdef SHADOWED
// The four nearest depths are each compared and then blended, which gives a soft edge one texel wide.
float inShadow()
{
    ivec2 at = ivec2(shadowAt.xy);
    vec4 depths = vec4(
        texelFetch(shadowMap, at, 0).r, texelFetch(shadowMap, at + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, at + ivec2(0, 1), 0).r, texelFetch(shadowMap, at + ivec2(1, 1), 0).r);
    vec4 hidden = step(depths, vec4(shadowAt.z));
    vec2 within = fract(shadowAt.xy);
    vec2 rows = mix(hidden.xz, hidden.yw, within.x);
    return mix(rows.x, rows.y, within.y);
}
#endif

#ifdef FLOWING
// A smooth wave from 0 to 1 with period 1, far cheaper than a sine.
vec3 wave(vec3 phase)
{
    vec3 t = abs(fract(phase) * 2.0 - 1.0);
    return t * t * (3.0 - 2.0 * t);
}
#endif

void main()
{
    pixel = shade;
#ifdef DISSOLVING
    if (fract(sin(dot(floor(grain.xyz), vec3(12.9, 78.2, 37.7))) * 437.58) > grain.w) discard;
#endif
#ifdef SHADOWED
    pixel.rgb -= sunShare * inShadow();
#endif
#ifdef FLOWING
    float crest = dot(wave(flow.xyz + wave(flow.yzx * 0.61) * 0.35), vec3(1.0 / 3.0));
#endif
#ifdef WATER
    pixel.rgb += (smoothstep(0.6, 0.63, crest) * 0.035 + smoothstep(0.86, 0.89, crest) * 0.11) * flow.w;
#endif
#ifdef LAVA
    float vein = 1.0 - min(abs(crest - 0.6) * 7.0, 1.0);
    pixel.rgb += (vec3(0.15, 0.33, 0.08) * vein * vein + vec3(0.16, 0.22, 0.02) * (crest - 0.6)) * flow.w;
#endif
#ifdef TEXTURED
    pixel *= texture(picture, textureAt);
#endif
}
#endif
