namespace Content.Treasure;

/// <summary>Swings its node between full size and another, without end.</summary>
internal sealed class Throb(float scale, float seconds) : Component
{
    protected override void OnFirstFrame() => Node.ScaleTo(scale, seconds, Ease.InOutSine).Loop(LoopMode.Yoyo);
}

/// <summary>Turns its widget round and round.</summary>
internal sealed class Whirl(float secondsPerTurn) : Component
{
    protected override void OnFirstFrame() => Node.SpinBy(Vector3.UnitZ, -360, secondsPerTurn).Loop(LoopMode.Restart);
}

/// <summary>Plays an effect when its node is first shown.</summary>
internal sealed class Fanfare(ParticleFX fx) : Component
{
    protected override void OnFirstFrame() => fx.Play();
}
