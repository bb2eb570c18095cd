namespace Content.Ui;

/// <summary>Swings its node between full size and another, without end.</summary>
internal sealed class Throb(float scale, float seconds) : Component
{
    protected override void OnFirstFrame() => Node.ScaleTo(scale, seconds, Ease.InOutSine).Loop(LoopMode.Yoyo);
}
