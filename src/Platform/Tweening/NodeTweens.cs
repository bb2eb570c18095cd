/*
 * Gives nodes methods that hand a reader and a writer of one property to the engine's Tweener,
 * which then plays the tween. The node is the target, so KillAll and CancelAll called with it
 * reach these tweens, except those nested in a sequence. Two tweens of one property do not blend:
 * the last to write in a frame wins.
 */
namespace Platform.Tweening;

/// <summary>Tweens of a node's pose. Each ends with its node.</summary>
public static class NodeTweens
{
    private const Ease Default = Tweener.DefaultEase;

    extension(Node node)
    {
        // Fill it before the tweener next runs: while its duration is 0, it completes in the first
        // run that plays it.
        public Sequence Sequence() => node.Engine.Tweener.Sequence(node);

        public Tween MoveTo(Vector3 end, float duration, Ease ease = Default) =>
            node.Engine.Tweener.To(node, () => node.Position, at => node.Position = at, end, duration, ease);

        // Each write takes x and z from the current position, not from the start, so something
        // else may move the node sideways meanwhile.
        public Tween MoveYTo(float end, float duration, Ease ease = Default) => node.Engine.Tweener.To(
            node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, duration, ease);

        public Tween LocalMoveTo(Vector3 end, float duration, Ease ease = Default) =>
            node.Engine.Tweener.To(node, () => node.LocalPosition, at => node.LocalPosition = at, end, duration, ease);

        public Tween ScaleTo(Vector3 end, float duration, Ease ease = Default) =>
            node.Engine.Tweener.To(node, () => node.LocalScale, scale => node.LocalScale = scale, end, duration, ease);

        public Tween ScaleTo(float end, float duration, Ease ease = Default) =>
            node.ScaleTo(new Vector3(end), duration, ease);

        /// <summary>Turns by the shortest way.</summary>
        public Tween RotateTo(Quaternion end, float duration, Ease ease = Default) =>
            node.Engine.Tweener.Animate(node, duration, () => node.Rotation,
                (start, t) => node.Rotation = Quaternion.Slerp(start, end, ease.Evaluate(t)));

        /// <summary>Turns about an axis of its parent, by any number of degrees.</summary>
        public Tween SpinBy(Vector3 axis, float degrees, float duration, Ease ease = Ease.Linear) =>
            node.Engine.Tweener.Animate(node, duration, () => node.LocalRotation,
                (start, t) => node.LocalRotation = Rotations.AroundAxis(axis, degrees * ease.Evaluate(t)) * start);

        public Tween ShakePosition(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
        {
            // The jolts are drawn here, when the tween is made, so each loop repeats the same
            // path. A duration of 0.5 with a vibrato of 10 gives 5 jolts.
            var shake = new Shake(node.Engine.Rng, duration, strength, vibrato, randomness, fadeOut);
            // Offsets are added to the start value, not to the current one, and the last is zero,
            // so the node ends where it began.
            return node.Engine.Tweener.Animate(
                node, duration, () => node.LocalPosition, (start, t) => node.LocalPosition = start + shake.Offset(t));
        }

        public Tween ShakeScale(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
        {
            // Strength is added to the scale, not multiplied: 0.2 on a scale of 1 stays within 0.8
            // to 1.2.
            var shake = new Shake(node.Engine.Rng, duration, strength, vibrato, randomness, fadeOut);
            return node.Engine.Tweener.Animate(
                node, duration, () => node.LocalScale, (start, t) => node.LocalScale = start + shake.Offset(t));
        }
    }
}
