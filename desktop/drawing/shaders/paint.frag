in vec4 paint;
in float sky;
out vec4 result;

void main() {
    result = paint;
#ifdef NIGHT_VISION
    // An effect is no body: its fire-lit puffs would read warm and, laid over each other by the dozen, run to a white blob. Its
    // puffs go through the tube as light alone, and the light it adds (alpha 0), which sums where its shapes overlap, as a glow
    // in proportion to its brightness, so that a blast stays a green glow with a shape.
    if (sky > 0.5)
        result.rgb = throughNightVision(paint.rgb, gl_FragCoord.xy, 0.0);
    else
        result.rgb = paint.a <= 0.0 ? glowThroughNightVision(paint.rgb) : tube(paint.rgb, gl_FragCoord.xy, 0.0);
#endif
}
