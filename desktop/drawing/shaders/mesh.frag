#ifdef DEPTH_ONLY
void main() {
}
#else
in vec4 shaded;
in float fogAmount;
#ifdef NIGHT_VISION
uniform vec4 options;   // z: a warm body
#endif
out vec4 result;

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
in vec3 sunlight;
in vec3 shadowPlace;

float sunShare() {
#ifdef SOFT_SHADOWS
    vec3 a = vec3(0.7, 0.3, 0.0) * sunColor.w;
    vec3 b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (texture(shadowMap, shadowPlace + a) + texture(shadowMap, shadowPlace - a)
        + texture(shadowMap, shadowPlace + b) + texture(shadowMap, shadowPlace - b));
#else
    return texture(shadowMap, shadowPlace);
#endif
}
#endif

#ifdef LAMPS
in vec3 worldPlace;
flat in vec3 worldNormal;
flat in vec3 surface;

vec3 lamp(int i) {
    vec3 toLamp = lampPlace[i].xyz - worldPlace;
    float squared = dot(toLamp, toLamp);
    toLamp *= inversesqrt(squared + 1e-4);
    float reach = max(1.0 - squared * lampPlace[i].w, 0.0);
    float cone = clamp(lampAim[i].w - dot(toLamp, lampAim[i].xyz) * lampColor[i].w, 0.0, 1.0);
    return lampColor[i].rgb * (reach * reach * cone * max(dot(worldNormal, toLamp) * 0.7 + 0.3, 0.0));
}
#endif

void main() {
    vec3 color = shaded.rgb;
#ifdef SHADOWS
    color += sunlight * sunShare();
#endif
#ifdef LAMPS
    color += surface * min(0.7 * (lamp(0) + lamp(1) + lamp(2) + lamp(3)), 0.9);
#endif
    color = mix(color, fogColor.rgb, clamp(fogAmount, 0.0, 1.0));
#ifdef NIGHT_VISION
    color = throughNightVision(color, gl_FragCoord.xy, options.z);
#endif
    result = vec4(color, shaded.a);
}
#endif
