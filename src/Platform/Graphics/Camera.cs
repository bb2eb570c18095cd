namespace Platform.Graphics;

/// <summary>The eye that the world is drawn through, looking along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the screen to the top.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the height of a view without perspective; none for a view with it.</summary>
    public float? OrthographicSize { get; set; }

    /// <summary>
    /// Where the line of sight meets the window, from its middle, in halves of its height: below the middle when
    /// negative. The view is moved as a picture is, and nothing in it turns.
    /// </summary>
    public float LensShift { get; set; }

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 250;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Has everything drawn, in view or not, so that it all reaches the graphics card.</summary>
    public bool CullsNothing { get; set; }

    public float Aspect => Engine.Screen.Aspect;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var y = 1 / (OrthographicSize ?? MathF.Tan(FieldOfView / 2 * Scalar.DegToRad));
            var x = y / Aspect;
            var (depth, shift) = (Far - Near, LensShift);
            return OrthographicSize is null
                ? new Matrix4x4(
                    x, 0, 0, 0, 0, y, 0, 0, 0, shift, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0)
                : new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / depth, 0, 0, shift, -(Far + Near) / depth, 1);
        }
    }

    /// <summary>X and Y run from 0 to 1 across the screen; Z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        return new Vector3((clip.X / clip.W + 1) / 2, (clip.Y / clip.W + 1) / 2, seen.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Engine.Screen.Size, 1);

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var projection = Projection;
        var across = (pixel / Engine.Screen.Size * 2 - new Vector2(1, 1 + LensShift))
            / new Vector2(projection.M11, projection.M22);
        var offset = Node.Right * across.X + Node.Up * across.Y;
        return OrthographicSize is null
            ? new Ray(Node.Position, (Node.Forward + offset).Normalized())
            : new Ray(Node.Position + offset, Node.Forward);
    }
}
