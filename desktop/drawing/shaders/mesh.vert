// Faces are flat, so the sun and the ambient light are worked out here, leaving each pixel only its shadow and fog.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 glowAndBone;
layout(location = 4) in vec3 roundedNormal;

#ifdef SKINNED
uniform mat4 model[MAX_BONES];
#else
uniform mat4 model[1];
#endif
uniform vec4 tint;
uniform vec4 emission;  // w: metallic
uniform vec4 options;   // x: unlit; y: share of the fog; z: a warm body; w: outline width

out vec4 shaded;
#ifdef SHADOWS
out vec3 sunlight;
out vec3 shadowPlace;
#endif
#ifdef LAMPS
out vec3 worldPlace;
flat out vec3 worldNormal;
flat out vec3 surface;
#endif
out float fogAmount;

void main() {
#ifdef SKINNED
    mat4 toWorld = model[int(glowAndBone.y)];
#else
    mat4 toWorld = model[0];
#endif
    vec4 place = toWorld * vec4(position, 1.0);
    gl_Position = viewProjection * place;

#if defined(OUTLINE)
    // A swollen copy, pushed back along the line of sight so that only its rim shows.
    vec3 sight = normalize(place.xyz - eye.xyz);
    gl_Position = viewProjection * vec4(place.xyz + sight * 0.12, 1.0);
    vec2 outward = (viewProjection * vec4(mat3(toWorld) * roundedNormal, 0.0)).xy * picture.xy;
    gl_Position.xy += outward / max(length(outward), 1e-5) * vec2(picture.y / picture.x, 1.0) * options.w * gl_Position.w;
    shaded = tint;
    fogAmount = 0.0;
#elif !defined(DEPTH_ONLY)
    vec3 facing = normalize(mat3(toWorld) * normal);
    vec4 paint = color * tint;
    float glow = max(glowAndBone.x / 255.0, options.x);
    vec3 ambient = mix(bounce.rgb, fill.rgb, facing.y * 0.5 + 0.5);

    // Faces out of the sun still differ a little by heading, or shapes in the shade would merge.
    float towardsSun = dot(facing, toSun.xyz);
    ambient *= 0.95 + 0.07 * towardsSun + 0.05 * abs(facing.z);
    vec3 sun = sunColor.rgb * sqrt(max(towardsSun, 0.0)) * smoothstep(0.0, 0.2, towardsSun);

    vec3 mirrored = reflect(normalize(place.xyz - eye.xyz), facing);
    float glint = max(dot(mirrored, toSun.xyz), 0.0);
    glint *= glint;
    glint *= glint;
    ambient *= mix(1.0, 1.0 + 0.45 * mirrored.y, emission.w);
    vec3 shine = sunColor.rgb * (paint.rgb + 0.4) * glint * glint * emission.w * 1.3;

    vec3 direct = (paint.rgb * sun + shine) * (1.0 - glow);
    shaded = vec4(paint.rgb * mix(ambient, vec3(1.0), glow) + emission.rgb, paint.a);
#ifdef SHADOWS
    sunlight = direct;
    shadowPlace = (toShadowMap * vec4(place.xyz + facing * toSun.w * 1.5, 1.0)).xyz;
#else
    shaded.rgb += direct;
#endif
#ifdef LAMPS
    worldPlace = place.xyz;
    worldNormal = facing;
    surface = paint.rgb * (1.0 - glow);
#endif
    fogAmount = (gl_Position.w * fog.x + fog.y) * (1.0 - 0.5 * glow);
    if (options.y < 1.0) {
        fogAmount = clamp(fogAmount, 0.0, 1.0) * options.y;
    }
#endif
}
