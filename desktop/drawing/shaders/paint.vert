// Unlit shapes with premultiplied colours: particles, ribbons and the sky.
layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;

uniform vec4 options;  // x: 1 for the sky, which is centred on the eye and lies behind everything

out vec4 paint;
out float sky;

void main() {
    gl_Position = viewProjection * vec4(position + eye.xyz * options.x, 1.0);
    gl_Position.z = mix(gl_Position.z, gl_Position.w * 0.999999, options.x);
    paint = color;
    sky = options.x;
}
