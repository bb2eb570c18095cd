namespace Platform.Tweening;

/// <summary>A jolting path that starts and ends at rest.</summary>
internal sealed class Shake
{
    private readonly Vector3[] _stops;

    /// <param name="rng">Draws the jolts.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="strength">The reach along each axis.</param>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from going straight back.</param>
    /// <param name="fadeOut">Whether the jolts grow weaker.</param>
    public Shake(Rng rng, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var jolts = Math.Max((int)(vibrato * duration), 2);
        _stops = new Vector3[jolts + 1];
        var direction = rng.OnUnitSphere();
        for (var i = 1; i < jolts; i++)
        {
            direction = Rotations.AroundAxis(rng.OnUnitSphere(), rng.Range(0, randomness)).Rotate(-direction);
            _stops[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / jolts : 1);
        }
    }

    public Vector3 Offset(float progress)
    {
        var position = progress * (_stops.Length - 1);
        var stop = Math.Min((int)position, _stops.Length - 2);
        return Vector3.Lerp(_stops[stop], _stops[stop + 1], Ease.InOutSine.Evaluate(position - stop));
    }
}
