namespace Rendering.World;

/// <summary>The sun's view of all the ground that a camera sees.</summary>
/// <param name="WorldToSun">The sun's view-projection matrix.</param>
/// <param name="TexelSize">The longer side of a shadow texel, in world units.</param>
internal readonly record struct ShadowFit(Matrix4x4 WorldToSun, float TexelSize)
{
    public const float LowestReceiver = -0.5f;

    private const float HighestReceiver = 4;
    private const float HalfDepth = 100;

    /// <summary>The area grows in steps and moves in whole texels, or the shadows' edges would crawl.</summary>
    private const float SizeStep = 1.12f;

    public static ShadowFit Around(in Matrix4x4 viewProjection, Vector3 toSun, int resolution)
    {
        Matrix4x4.Invert(viewProjection, out var clipToWorld);
        var sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, Vector3.UnitZ);

        // Towards the horizon shadows end at a few times the distance of the nearest ground.
        var bottom = Through(0, -1, clipToWorld);
        var reach = 14 + 1.6f * DistanceTo(bottom, LowestReceiver, 200);

        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var ray = Through((i & 1) * 2 - 1, (i & 2) - 1, clipToWorld);
            var distance = DistanceTo(ray, i < 4 ? LowestReceiver : HighestReceiver, reach);
            var point = Vector3.Transform(ray.Origin + ray.Direction * distance, sunView);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        var size = new Vector2(StepUp(max.X - min.X), StepUp(max.Y - min.Y));
        var texel = size / resolution;
        var center = Vector2.Round((min + max).AsVector2() / 2 / texel) * texel;
        var fit = Matrix4x4.CreateTranslation(-center.X, -center.Y, -MathF.Round((min.Z + max.Z) / 2))
            * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1 / HalfDepth);
        return new ShadowFit(sunView * fit, MathF.Max(texel.X, texel.Y));
    }

    private static float StepUp(float size) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(size + 0.5f, SizeStep)));

    private static float DistanceTo(Ray ray, float height, float limit) => ray.Direction.Y < 0
        ? Math.Clamp((height - ray.Origin.Y) / ray.Direction.Y, 0, limit)
        : height > ray.Origin.Y ? 0 : limit;

    private static Ray Through(float x, float y, in Matrix4x4 clipToWorld)
    {
        var near = Vector4.Transform(new Vector4(x, y, -1, 1), clipToWorld);
        var far = Vector4.Transform(new Vector4(x, y, 0.9f, 1), clipToWorld);
        var origin = near.AsVector3() / near.W;
        return new Ray(origin, (far.AsVector3() / far.W - origin).Normalized());
    }
}
