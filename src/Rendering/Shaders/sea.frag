#include "light.glsl"

in vec3 vWorld;
in vec3 vShadow;

uniform sampler2D shores;
uniform vec4 shoreMap;

// Its alpha is the distance at which the sea has faded into it.
uniform vec4 sky;

uniform sampler2D _WaterTex;
uniform sampler2D _DistTex;
uniform vec4 _WaterColor;
uniform vec4 _BorderColor;
uniform vec4 _Tiling;
uniform vec4 _DistTiling;
uniform vec4 _MoveDirection;
uniform float _TextureVisibility;
uniform float _WaterDeep;
uniform float _WaterDepth;
uniform float _WaterMinAlpha;
uniform float _BorderWidth;

out vec4 result;

const vec3 Bed = vec3(0.94, 0.86, 0.62);
const vec3 Shallows = vec3(0.55, 0.96, 0.86);
const vec3 Lagoon = vec3(0.17, 0.835, 0.855);

float foam(float shore, vec4 swirl, float net)
{
    float lap = _BorderWidth * (0.75 + 0.5 * sin(time * 1.2 - 0.8)) + (swirl.g - 0.5) * 0.3;
    float edge = ramp(lap + 0.03, lap - 0.03, shore);
    float lace = ramp(0.0, 0.04, (0.75 - shore + lap) * 0.26 - net) * ramp(0.8, 0.1, shore - lap) * 0.7;

    // Waves roll in, and break up on their way.
    float phase = fract(shore * 0.62 + time * 0.19 + swirl.a * 0.35);
    float crest = ramp(0.0, 0.025, phase) * ramp(0.15, 0.05, phase);
    float wave = crest * ramp(2.9, 0.8, shore) * ramp(0.15, 0.5, swirl.g + 0.25 - shore * 0.18);
    return max(max(edge, lace), 0.85 * wave);
}

void main()
{
    vec2 drift = _MoveDirection.xz * time;
    vec4 swirl = texture(_DistTex, (vWorld.xz - drift) * _DistTiling.xy);
    vec2 bent = vWorld.xz + (swirl.ga - 0.5) * 0.9;
    vec4 near = texture(_WaterTex, (bent + drift * 0.6) * _Tiling.xy);
    vec4 far = texture(_WaterTex, (bent.yx - drift * 0.5) * _Tiling.xy * 0.37);

    vec2 distances = texture(shores, vWorld.xz * shoreMap.xy + shoreMap.zw).rg;
    float shore = distances.r * 5.0 - 1.0;
    float depth = distances.g * 10.0 * (0.85 + 0.3 * far.g);

    vec3 color = mix(Bed, Shallows, mix(_WaterMinAlpha, 1.0, ramp(0.1, 0.9, depth)));
    color = mix(color, Lagoon, ramp(0.5, _WaterDepth, depth));
    color = mix(color, _WaterColor.rgb, ramp(_WaterDepth * 0.7, _WaterDeep, depth));

    float range = distance(eye, vWorld);
    float detail = ramp(170.0, 40.0, range);
    float caustic = ramp(0.1, 0.03, near.b) * ramp(0.15, 0.8, far.a) + 0.3 * ramp(0.35, 0.0, near.b);
    color = mix(color, vec3(0.85, 1.0, 1.0), caustic * detail * _TextureVisibility * (1.0 - 0.055 * depth));
    color *= 1.0 - 0.05 * ramp(0.1, 0.7, far.b) * vec3(1.6, 1.0, 0.4);
    color += ramp(1.7, 1.8, swirl.r + near.r) * ramp(0.6, 0.8, far.g) * 0.6 * detail;

    color = mix(color, _BorderColor.rgb, foam(shore, swirl, near.b) * _BorderColor.a);
    color = mix(shaded(color) + vec3(0, 0.07, 0.03), color, sunlight(vShadow + vec3(swirl.ga - 0.5, 0) * 0.005));
    result = vec4(mix(color, sky.rgb, ramp(0.6 * sky.a, sky.a, range)), 1);
}
