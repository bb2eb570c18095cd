/*
 * Collects one unscaled frame time per update, so a stopped game still shows its rate. The list
 * grows to 30 samples and is then reused as a ring.
 */
namespace Game.Dev;

/// <summary>Shows the frame rate over the last 30 frames of real time.</summary>
public sealed class FpsCounter(Label text) : Component
{
    private const int SampleCount = 30;

    private readonly List<float> _samples = new(SampleCount);
    private int _index;

    protected override void OnUpdate()
    {
        if (_samples.Count < SampleCount)
        {
            _samples.Add(Clock.UnscaledDeltaTime);
        }
        else
        {
            _samples[_index] = Clock.UnscaledDeltaTime;
            // The index points at the oldest sample, which the next frame overwrites.
            _index = (_index + 1) % SampleCount;
        }

        // Averages times, not rates: a mean of 0.02 seconds shows 50.
        text.SetNumber(Scalar.RoundToInt(1 / _samples.Average()));
    }
}
