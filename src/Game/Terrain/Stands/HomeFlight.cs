namespace Game.Terrain;

/// <summary>The height in units, the times in seconds and the paces of a <see cref="HomeFlight"/>.</summary>
public sealed record FlightPlan(float Height, float UpDuration, float FlyDuration, float DownDuration)
{
    public Ease UpMove { get; init; } = Ease.OutQuad;
    public Ease UpScale { get; init; } = Ease.OutQuad;
    public Ease FlyMove { get; init; } = Ease.InSine;
    public Ease FlyScale { get; init; } = Ease.Linear;
    public Ease FlyRotation { get; init; } = Ease.InOutSine;
    public Ease DownMove { get; init; } = Ease.OutSine;
}

/// <summary>
/// Lifts a find out of the sand, swaps it for a copy that belongs to the pier, and flies the copy onto its slot.
/// </summary>
public sealed class HomeFlight(IDiggable find, Node copy, Node slot, FlightPlan plan)
{
    /// <summary>Out of sight, where a copy waits for the swap.</summary>
    public static readonly Vector3 Backstage = new(0, -10, 0);

    private Action? _onLanded;

    public Sequence Sequence { get; } = copy.Sequence();

    /// <summary>A stand-in for the slot, unturned and of the same size, at the top of the slot's scene.</summary>
    public static Node CopyOf(Node slot, Vector3 position)
    {
        var twin = slot.CopyLook();
        (twin.LocalPosition, twin.LocalRotation, twin.LocalScale) = (position, Quaternion.Identity, slot.WorldScale);
        slot.Scene!.Root.Add(twin);
        return twin;
    }

    /// <summary>The find keeps its pose while it rises, and only changes its size.</summary>
    public void RiseAsItLies(float scale)
    {
        (copy.LocalScale, copy.Rotation) = (find.Transform.WorldScale * scale, find.Transform.Rotation);
        Sequence.Insert(0, find.Transform.ScaleTo(scale, plan.UpDuration, plan.UpScale));
    }

    /// <summary>The find takes the turn and the size of its slot while it rises.</summary>
    public void RiseIntoPose()
    {
        copy.Rotation = slot.Rotation;
        Sequence.Insert(0, find.Transform.RotateTo(copy.Rotation, plan.UpDuration, plan.UpScale))
            .Insert(0, find.Model.ScaleTo(copy.LocalScale, plan.UpDuration, plan.UpScale));
    }

    public void Fly(Action onSwap, Action onLanded)
    {
        _onLanded = onLanded;
        Sequence.Insert(0, find.Transform.MoveYTo(plan.Height, plan.UpDuration, plan.UpMove))
            .AppendCallback(Swap)
            .Append(copy.MoveTo(slot.Position with { Y = plan.Height }, plan.FlyDuration, plan.FlyMove))
            .Join(copy.ScaleTo(slot.WorldScale, plan.FlyDuration, plan.FlyScale))
            .Join(copy.RotateTo(slot.Rotation, plan.FlyDuration, plan.FlyRotation))
            .Append(copy.MoveYTo(slot.Position.Y, plan.DownDuration, plan.DownMove))
            .Then(Land);

        void Swap()
        {
            copy.Position = find.Transform.Position;
            onSwap();
            find.Transform.SetActive(false);
        }
    }

    /// <summary>Ends the flight at once. The find itself is left alone, for its island may be gone.</summary>
    public void Land()
    {
        Sequence.Kill();
        copy.Position = slot.Position;
        copy.SetActive(false);
        _onLanded?.Invoke();
    }
}
