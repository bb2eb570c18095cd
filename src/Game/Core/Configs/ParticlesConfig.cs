/*
 * Gives every value a default, so the record is usable unfilled. The Vector2 values pack two
 * numbers, the lower first: speed runs from 5 to 30.
 */
namespace Game.Core;

/// <summary>The dust on the ground.</summary>
public sealed class ParticlesConfig
{
    public float EntranceWidth { get; set; } = 0.35f;
    public Vector2 DotsSpeed { get; set; } = new(5, 30);
    public Vector2 DotsSize { get; set; } = new(0.04f, 0.09f);
    public float DotsSizePow { get; set; } = 2;
    public float DotsFrequency { get; set; } = 650;
    public float MinDotsFrequency { get; set; } = 200;
    public float DotsAngleMul { get; set; } = 1;
    public float DotsMinRadiusShare { get; set; } = 0.25f;
}
