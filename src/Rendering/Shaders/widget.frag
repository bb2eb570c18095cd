// The picture and the tint are both premultiplied.
uniform sampler2D picture;

in vec2 vUv;
in vec4 vColor;

out vec4 result;

void main() {
    result = texture(picture, vUv) * vColor;
}
