// Rises smoothly from 0 at one value to 1 at another. Unlike smoothstep, it is also defined when they run downwards.
float ramp(float from, float to, float value)
{
    float share = clamp((value - from) * (1.0 / (to - from)), 0.0, 1.0);
    return share * share * (3.0 - 2.0 * share);
}
