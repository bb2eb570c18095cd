namespace Content.Ui;

/// <summary>Turns its widget round and round.</summary>
internal sealed class Whirl(float secondsPerTurn) : Component
{
    protected override void OnFirstFrame() => Node.SpinBy(Vector3.UnitZ, -360, secondsPerTurn).Loop(LoopMode.Restart);
}
