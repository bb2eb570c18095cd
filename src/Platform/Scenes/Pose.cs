namespace Platform.Scenes;

/// <summary>The place, turn and size of a node, in its parent's space and in the world.</summary>
public abstract class Pose(Vector3 localPosition, Quaternion localRotation, Vector3 localScale)
{
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = localPosition;

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = localRotation;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = localScale;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            // Under a parent of no size every local position is the same place.
            if (Above is null)
                LocalPosition = value;
            else if (Matrix4x4.Invert(Above.LocalToWorld, out var toParent))
                LocalPosition = Vector3.Transform(value, toParent);
        }
    }

    public Quaternion Rotation
    {
        get => Above is null ? LocalRotation : Above.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Above is null ? value : Quaternion.Inverse(Above.Rotation) * value);
    }

    /// <summary>Exact as long as nothing turned sits under an uneven scale.</summary>
    public Vector3 WorldScale => Above is null ? LocalScale : Above.WorldScale * LocalScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalToParent =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with
        {
            Translation = LocalPosition,
        };

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                _localToWorld = Above is null ? LocalToParent : LocalToParent * Above.LocalToWorld;
                _isStale = false;
            }

            return ref _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    private protected abstract Pose? Above { get; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A line on the ground, from the node's own x and z to the world's.</summary>
    internal Vector2[] ToWorld(IEnumerable<Vector2> line) =>
        [.. line.Select(point => ToWorld(new Vector3(point.X, 0, point.Y)).OnGround())];

    /// <summary>Forgets the world matrix of this node and of all below it.</summary>
    protected internal void MarkMoved()
    {
        // A stale node has only stale nodes below it.
        if (_isStale)
            return;

        _isStale = true;
        MarkChildrenMoved();
    }

    private protected abstract void MarkChildrenMoved();
}
