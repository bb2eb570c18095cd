// The tint is premultiplied, and so is the picture unless straightAlpha is 1.
uniform sampler2D picture;
uniform float straightAlpha;

in vec2 vUv;
in vec4 vColor;

out vec4 result;

void main() {
    vec4 texel = texture(picture, vUv);
    texel.rgb *= mix(1.0, texel.a, straightAlpha);
    result = texel * vColor;
}
