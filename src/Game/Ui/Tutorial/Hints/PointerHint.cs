/*
 * Places a pulsing arrow on the screen, anchored to one object in the world and turned towards
 * another. StorePositions samples both objects late in the frame, and Aim turns the last sample
 * into a rotation and a screen position at the next update. The pulse loops on arrowRect, while
 * Aim moves and turns only the component's own widget.
 */
namespace Game.Ui;

/// <summary>An arrow on the screen that circles one object and points at another. Unturned, it points left.</summary>
public sealed class PointerHint(ETutorialHint type, Node initialTransform, Node targetTransform, Widget arrowRect)
    : TweenedHintBase(type)
{
    private Widget _rect = null!;
    private Vector3 _animationTargetScale;
    private Vector3 _animationTargetPosition;
    private Vector3 _initialPosition;
    private Vector3 _targetPosition;
    private Tween? _nudge;

    protected override void OnCreate()
    {
        _rect = (Widget)Node;
        _animationTargetScale = new Vector3(_rect.Size * Config.PointerAnimationScale / arrowRect.Size, 1);
        _animationTargetPosition = arrowRect.LocalPosition - Vector3.UnitX * Config.PointerAnimationOffset;
    }

    protected override void Tween()
    {
        // Aim works from the stored positions, so they are sampled first; otherwise a newly shown
        // arrow would start from old ones.
        StorePositions();
        Aim();
        _nudge = Node.Sequence()
            .Append(arrowRect.ScaleTo(_animationTargetScale, Config.PointerAnimationDuration, Ease.InOutSine))
            .Join(arrowRect.LocalMoveTo(_animationTargetPosition, Config.PointerAnimationDuration, Ease.InOutSine))
            .Loop(LoopMode.Yoyo);
    }

    protected override void KillTween() => _nudge?.Cancel();

    protected override void OnUpdate() => Aim();

    protected override void OnLateUpdate() => StorePositions();

    private void StorePositions() =>
        (_initialPosition, _targetPosition) = (initialTransform.Position.WithY(0), targetTransform.Position.WithY(0));

    private void Aim()
    {
        if (Engine.MainCamera is not { } camera)
            return;

        var direction = (_targetPosition - _initialPosition).Normalized();
        // The minus signs suit an arrow that points left at rest: direction (-1, 0, 0) gives 0
        // degrees, and (1, 0, 0) gives half a turn.
        _rect.Rotation = Rotations.Euler(0, 0, MathF.Atan2(-direction.Z, -direction.X) * Scalar.RadToDeg);

        // In canvas units, so that the arrow keeps its distance in a window of any size.
        var offset = new Vector3(direction.xz() * Config.HintPointerOffset * _rect.Canvas!.LocalScale.X, 0);
        _rect.Position = camera.WorldToScreen(_initialPosition) with { Z = 0 } + offset;
    }
}
