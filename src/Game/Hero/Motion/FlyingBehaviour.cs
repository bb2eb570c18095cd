/*
 * Moves the skin with one tween at a time: back to its starting height, then into a hover if the
 * skin flies and the vehicle rests. Settle makes that choice whenever the vehicle starts or stops
 * or the used skin changes.
 */
namespace Game.Hero;

/// <summary>Lets a flying skin bob up and down while the vehicle stands still.</summary>
public sealed class FlyingBehaviour(Node skin) : Component
{
    [Inject] private readonly ICarBuilder _carBuilder = null!;
    [Inject] private readonly GameProfile _gameProfile = null!;
    [Inject] private readonly IHeroMotionView _heroMotionView = null!;

    private Tween? _tween;
    private float _startYPos;

    /// <summary>The skin that hovered last: one that rolls has no pace of its own to come down at.</summary>
    private SkinConfig? _flyer;

    protected override void OnFirstFrame()
    {
        _startYPos = skin.Position.Y;
        // The speed is reduced to moving or not, so a mere change of pace does not restart the
        // tween.
        _heroMotionView.MoveSpeedRate.Select(rate => rate > 0).DistinctUntilChanged()
            .CombineLatest(_gameProfile.UsedSkin, (isMoving, _) => isMoving)
            .Subscribe(Settle)
            .AddTo(this);
    }

    private void Settle(bool isMoving)
    {
        var config = _carBuilder.Config;
        if (config.IsFlying)
            _flyer = config;
        // Until a flying skin has been used, the height was never changed here and there is
        // nothing to undo.
        if (_flyer is not null)
            ReturnToStart(_flyer, config.IsFlying && !isMoving ? () => Hover(config) : null);
    }

    private void ReturnToStart(SkinConfig flyer, Action? then)
    {
        // The old tween must end first, or it would go on moving the same height.
        _tween?.Kill();
        var height = skin.Position.Y - _startYPos;
        if (height == 0)
        {
            then?.Invoke();
            return;
        }

        // Keeps the hover's average pace: 0.25 up, with a delta of 0.5 in 2 seconds, takes 1
        // second.
        var duration = MathF.Abs(height / flyer.IdleFlyDeltaY) * flyer.IdleFlyDuration;
        _tween = skin.MoveYTo(_startYPos, duration, flyer.IdleFlyEase).Then(then);
    }

    private void Hover(SkinConfig flyer) =>
        _tween = skin.MoveYTo(_startYPos + flyer.IdleFlyDeltaY, flyer.IdleFlyDuration, flyer.IdleFlyEase)
            .Loop(LoopMode.Yoyo);
}
