namespace Game.Ui;

/// <summary>The button of the map to press when leaving an island.</summary>
public sealed record MapButtonHint(int ForLevel, Button? Button);

/// <summary>Makes the button of the island to go to next pulse.</summary>
public sealed class MapTravelButtonHint(ETutorialHint type, List<MapButtonHint> buttons) : TweenedHintBase(type)
{
    [Inject] private readonly GameProfile _gameProfile = null!;

    private Tween? _pulse;

    protected override void Tween() => _pulse = buttons
        .Find(entry => entry.ForLevel == _gameProfile.LevelNumber.Value)?.Button?
        .ScaleTo(Config.ButtonAnimationScale, Config.ButtonAnimationDuration, Ease.InOutSine)
        .Loop(LoopMode.Yoyo);

    protected override void KillTween() => _pulse?.Cancel();
}
