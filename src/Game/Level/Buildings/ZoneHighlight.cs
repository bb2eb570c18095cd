namespace Game.Level;

/// <summary>Swells a zone's mark while the hero stands on it.</summary>
public sealed class ZoneHighlight(Zone zone) : Component
{
    private const float Swell = 1.1f;
    private const float Duration = 0.25f;

    private Tween? _tween;

    protected override void OnFirstFrame() => zone.IsHeroInside.Skip(1).Subscribe(isInside =>
    {
        _tween?.Kill();
        _tween = Node.ScaleTo(isInside ? new Vector3(Swell, 1, Swell) : Vector3.One, Duration, Ease.OutBack);
    }).AddTo(this);
}
