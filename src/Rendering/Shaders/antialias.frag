in vec2 vUv;

uniform sampler2D picture;
uniform vec2 pixel;

out vec4 result;

float brightness(vec3 color)
{
    return dot(color, vec3(0.35, 0.5, 0.15));
}

// FXAA: finds the edge through this pixel and blurs along it.
void main()
{
    vec3 centre = texture(picture, vUv).rgb;
    float a = brightness(texture(picture, vUv + vec2(-0.5, -0.5) * pixel).rgb);
    float b = brightness(texture(picture, vUv + vec2(0.5, -0.5) * pixel).rgb);
    float c = brightness(texture(picture, vUv + vec2(-0.5, 0.5) * pixel).rgb);
    float d = brightness(texture(picture, vUv + vec2(0.5, 0.5) * pixel).rgb);
    float contrast = max(max(a, b), max(c, d)) - min(min(a, b), min(c, d));

    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 3.0 + 0.25 * contrast + 1e-4), -1.4, 1.4) * 0.5 * pixel;
    vec3 blurred = 0.5 * (texture(picture, vUv + along).rgb + texture(picture, vUv - along).rgb);
    result = vec4(mix(centre, blurred, smoothstep(0.025, 0.07, contrast)), 1);
}
