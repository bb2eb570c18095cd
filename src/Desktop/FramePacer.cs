using static SDL.SDL3;

namespace Desktop;

/// <summary>Holds the frame rate down on a fast monitor, or where waiting for the monitor is refused.</summary>
internal sealed class FramePacer
{
    private const long Second = 1_000_000_000;

    private long _lastFrame = Now;
    private long _due = Now;

    private static long Now => (long)SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and returns the seconds that it stands for.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var period = Second / framesPerSecond;

        // A frame that was a little late is made up for; a stall is not.
        _due = Math.Max(_due + period, Now - period);
        if (_due - Now is > 0 and var early)
            SDL_DelayNS((ulong)early);

        var elapsed = Now - _lastFrame;
        _lastFrame += elapsed;

        // The monitor shows frames evenly, so the jitter of waking up must not reach the motion.
        return (float)(Math.Abs(elapsed - period) < period / 8 ? period : elapsed) / Second;
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Resume() => _lastFrame = _due = Now;
}
