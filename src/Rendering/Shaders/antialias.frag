in vec2 vUv;

uniform sampler2D picture;
uniform vec2 pixel;

out vec4 result;

float brightness(vec3 color)
{
    return dot(color, vec3(0.35, 0.5, 0.15));
}

float brightnessAt(vec2 offset)
{
    return brightness(texelFetch(picture, ivec2(clamp(gl_FragCoord.xy + offset, vec2(0), 1.0 / pixel - 0.5)), 0).rgb);
}

// FXAA: finds the edge through this pixel and blurs along it, the further the closer it runs to an axis.
void main()
{
    vec3 centre = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
    float middle = brightness(centre);
    float a = brightnessAt(vec2(-1, -1));
    float b = brightnessAt(vec2(1, -1));
    float c = brightnessAt(vec2(-1, 1));
    float d = brightnessAt(vec2(1, 1));
    float contrast = max(max(max(a, b), max(c, d)), middle) - min(min(min(a, b), min(c, d)), middle);

    vec2 along = vec2(c + d - a - b, a + c - b - d);
    vec2 size = abs(along);
    along /= max(max(size.x, size.y) / 1.5, min(size.x, size.y) / 0.55) + 0.05 * contrast + 1e-4;
    vec3 ends = texture(picture, vUv + along * pixel).rgb + texture(picture, vUv - along * pixel).rgb;
    result = vec4(mix(centre, 0.5 * ends, 0.78 * smoothstep(0.055, 0.1, contrast)), 1);
}
