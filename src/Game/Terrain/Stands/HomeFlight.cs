namespace Game.Terrain;

/// <summary>
/// Lifts a find out of the sand, swaps it for a copy that belongs to the pier, and flies the copy onto its slot.
/// </summary>
public sealed class HomeFlight(IDiggable find, Node copy, Node slot, FlightPlan plan, Action onLanded)
{
    /// <summary>Out of sight, where a copy waits for the swap.</summary>
    public static readonly Vector3 Backstage = new(0, -10, 0);

    /// <summary>It starts to play when it is first asked for.</summary>
    public Sequence Sequence => field ??= copy.Sequence();

    public bool HasLanded { get; private set; }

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

    public void Fly(Action onSwap)
    {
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

    /// <summary>Ends the flight, begun or not. The find itself is left alone, for its island may be gone.</summary>
    public void Land()
    {
        HasLanded = true;
        Sequence.Kill();
        copy.Position = slot.Position;
        copy.SetActive(false);
        onLanded();
    }
}
