/*
 * Runs short out-and-back animations of scale, position, emission or colour for vehicle parts. A
 * subclass overrides Play and calls one of the Animate methods, which cancels the earlier pop of
 * that kind, notes the starting value and lets Pop drive a share from 0 to 1 and back. Disabling
 * the component cancels all four kinds.
 */
namespace Game.Hero;

/// <summary>What a part of the vehicle does when it has been upgraded.</summary>
public interface IUpgradeFx
{
    void Play();
}

/// <summary>The pace of a pop: out, and back again.</summary>
public readonly record struct PopTiming(
    float IncreaseDuration, Ease IncreaseEase, float DecreaseDuration, Ease DecreaseEase);

/// <summary>Pops a value out and back. A pop that is cut short first puts its value back.</summary>
public class UpgradeFx : Component, IUpgradeFx
{
    /// <summary>
    /// One field per kind, so that a scale pop and a colour pop can overlap without cancelling each
    /// other.
    /// </summary>
    private Tween? _scaleSequence;
    private Tween? _positionSequence;
    private Tween? _emissionSequence;
    private Tween? _colorSequence;

    /// <summary>The shared materials of the part and all below it.</summary>
    protected IReadOnlyList<Material> Materials { get; private set; } = [];

    public virtual void Play() { }

    protected override void OnCreate() =>
        Materials = Node.FindAll<MeshRenderer>().ConvertAll(renderer => renderer.SharedMaterial);

    /// <summary>
    /// ShowStage may hide a stage in mid-pop, and the tween must not go on changing a hidden part.
    /// </summary>
    protected override void OnDisable()
    {
        _scaleSequence?.Cancel();
        _positionSequence?.Cancel();
        _emissionSequence?.Cancel();
        _colorSequence?.Cancel();
    }

    protected void AnimateScale(Vector3 delta, PopTiming timing, Action? onComplete = null)
    {
        // Cancelled before the start is read, or a half-grown scale would be taken for the size at
        // rest.
        _scaleSequence?.Cancel();
        var start = Node.LocalScale;
        _scaleSequence = Pop(timing, share => Node.LocalScale = start + delta * share).Then(onComplete);
    }

    protected void AnimatePosition(Vector3 delta, PopTiming timing, Action? onComplete = null)
    {
        _positionSequence?.Cancel();
        var start = Node.LocalPosition;
        _positionSequence = Pop(timing, share => Node.LocalPosition = start + delta * share).Then(onComplete);
    }

    protected void AnimateEmission(
        IReadOnlyList<Material> materials, float delta, PopTiming timing, Action? onComplete = null)
    {
        _emissionSequence?.Cancel();
        _emissionSequence = Pop(timing, share =>
        {
            // Set outright rather than added to a start: a delta of 0.5 runs from 0 to 0.5 and
            // ends at 0.
            foreach (var material in materials)
                material.Set(PropertyBlock.Emission, delta * share);
        }).Then(onComplete);
    }

    protected void AnimateColor(
        IReadOnlyList<Material> materials, Color targetColor, PopTiming timing, Action? onComplete = null)
    {
        _colorSequence?.Cancel();
        // One start serves the whole list, so its materials should share a colour; for an empty
        // list the white is never applied.
        var start = materials.Count > 0 ? materials[0].Color : Color.White;
        _colorSequence = Pop(timing, share =>
        {
            foreach (var material in materials)
                material.Color = Color.Lerp(start, targetColor, share);
        }).Then(onComplete);
    }

    private Sequence Pop(PopTiming timing, Action<float> show) => Node.Sequence()
        .Append(Engine.Tweener.Value(Node, 0, 1, timing.IncreaseDuration, show, timing.IncreaseEase))
        .Append(Engine.Tweener.Value(Node, 1, 0, timing.DecreaseDuration, show, timing.DecreaseEase));
}
