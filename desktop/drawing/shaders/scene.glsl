// Shared by every shader. The block's layout is that of SceneUniforms.cs.
layout(std140) uniform Scene {
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;
    vec4 toSun;         // w: one shadow texel, in metres
    vec4 sunColor;      // w: one shadow texel, as a share of the map
    vec4 fill;
    vec4 bounce;
    vec4 fogColor;
    vec4 fog;           // amount = depth * x + y
    vec4 nightVision;   // tint; w: the grain's seed
    vec4 picture;       // xy: size in pixels
    vec4 lampPlace[4];  // w: 1 / range squared
    vec4 lampColor[4];  // w: cone falloff scale
    vec4 lampAim[4];    // w: cone falloff offset
};

// What the tube shows of a colour with the given warmth: light, compressed and grained, in the tint; warmth adds a white glare.
vec3 tube(vec3 color, vec2 pixel, float warmth) {
    float light = dot(color, vec3(0.35, 0.5, 0.15));
    float grain = fract(52.98 * fract(dot(pixel + nightVision.w, vec2(0.06711, 0.00584))));
    light = 1.15 * light / (0.7 + light) * (0.94 + 0.12 * grain) * (0.95 + 0.1 * fract(pixel.y * 0.25));
    return nightVision.rgb * (light + warmth * 0.7) + (light * light * light * 0.3 + warmth * 0.45);
}

// A body reads warm whatever it wears, so that the men stand out bright against the scenery; so does anything strongly red.
vec3 throughNightVision(vec3 color, vec2 pixel, float body) {
    float warmth = max(clamp((color.r - 1.9 * max(color.g, color.b)) * 5.0, 0.0, 1.0), body * (0.55 + 0.45 * dot(color, vec3(0.3, 0.6, 0.1))));
    return tube(color, pixel, warmth);
}

// Light added by an effect, seen through the tube: in proportion to its brightness, in the tint and with no glare.
vec3 glowThroughNightVision(vec3 color) {
    return nightVision.rgb * (dot(color, vec3(0.35, 0.5, 0.15)) * 1.6);
}
