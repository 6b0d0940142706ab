in vec4 paint;
out vec4 result;

void main() {
    result = paint;
#ifdef NIGHT_VISION
    result.rgb = throughNightVision(paint.rgb, gl_FragCoord.xy, 0.0);
#endif
}
