namespace Game.Terrain;

/// <summary>The pieces of something that bursts: thrown outwards as loose bodies, and later shrunk away.</summary>
public sealed class Debris(IReadOnlyList<MeshRenderer> parts, Utils utils)
{
    /// <summary>Shows the pieces beside <paramref name="whole"/> in its parent, and throws them away from it.</summary>
    /// <param name="whole">What they were part of.</param>
    /// <param name="speedRange">Of the outward speed.</param>
    /// <param name="upAddon">Upward speed on top of that.</param>
    /// <param name="maxSpin">Radians a second about each axis; 0 for none.</param>
    /// <param name="continuous">See <see cref="RigidBody.IsContinuous"/>.</param>
    public void Throw(Node whole, Vector2 speedRange, float upAddon, float maxSpin, bool continuous = false)
    {
        var (center, parent) = (whole.Position, whole.Parent!);
        foreach (var part in parts)
        {
            var piece = part.Node;
            piece.SetActive(true);
            piece.SetParent(parent);
            piece.Layer = Layers.DestructiblesNoPlayer;
            if (piece.Get<ConvexCollider>() is null)
                piece.Add(new ConvexCollider(part.Mesh));

            var body = piece.Get<RigidBody>() ?? piece.Add(new RigidBody());
            (body.IsKinematic, body.UseGravity, body.IsContinuous) = (false, true, continuous);
            var direction = (part.WorldBounds.Center - center).Normalized();
            body.AddVelocity(direction * utils.RandomRange(speedRange) + Vector3.UnitY * upAddon);
            body.AddAngularVelocity(utils.RandomPlusMinus1v3() * maxSpin);
        }
    }

    /// <summary>Shrinks the pieces to nothing and hides them. The tween ends with <paramref name="owner"/>.</summary>
    public Tween Shrink(Node owner, float duration)
    {
        var partsScales = parts.Select(part => part.Node.LocalScale).ToArray();
        return owner.Engine.Tweener.Value(this, 1, 0, duration, Scale).OwnedBy(owner).Then(Hide);

        void Scale(float share)
        {
            for (var i = 0; i < parts.Count; i++)
                parts[i].Node.LocalScale = partsScales[i] * share;
        }
    }

    private void Hide()
    {
        foreach (var part in parts)
            part.Node.SetActive(false);
    }
}
