using Game.Core.Nrbf;

namespace Game.Core;

/// <summary>Small routines. Those that need chance, time or the camera take them from the running game.</summary>
public sealed class Utils(Engine engine)
{
    private Rng Rng => engine.Rng;

    public static int Dot(Vector2Int a, Vector2Int b) => a.X * b.X + a.Y * b.Y;

    public static double Clamp(double value, double min, double max) => Math.Clamp(value, min, max);

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>A remainder that is never negative for a positive <paramref name="m"/>.</summary>
    public static int Mod(int x, int m) => (x % m + m) % m;

    /// <summary>As much of the total as the ability can take at once, in the total's direction.</summary>
    public static float Consume(float total, float ability) =>
        (total < 0 ? -1 : 1) * MathF.Min(ability, MathF.Abs(total));

    /// <inheritdoc cref="Consume(float, float)"/>
    public static Vector3 Consume(Vector3 total, Vector3 ability) =>
        new(Consume(total.X, ability.X), Consume(total.Y, ability.Y), Consume(total.Z, ability.Z));

    /// <inheritdoc cref="Extensions.Pop"/>
    public static void Remove<T>(IList<T> list, int index) => list.Pop(index);

    public static T? Nullify<T>(ref T? reference) where T : class => Interlocked.Exchange(ref reference, null);

    /// <summary>A copy made by saving and loading, so every field must hold exactly the type it declares.</summary>
    public static T DeepClone<T>(T original) where T : notnull =>
        (T)NrbfReader.Read(new NrbfWriter().Write(original), original.GetType());

    public static void DestroyChildren(Node node) => node.DestroyChildren();

    public float RandomRange(Vector2 range) => Rng.Range(range);

    /// <summary>Both ends are possible.</summary>
    public int RandomRange(Vector2Int range) => Rng.Range(range.X, range.Y + 1);

    public float RandomPlusMinus1() => 2 * Rng.Value() - 1;

    public Vector2 RandomPlusMinus1v2() => new(RandomPlusMinus1(), RandomPlusMinus1());

    public Vector3 RandomPlusMinus1v3() => new(RandomPlusMinus1(), RandomPlusMinus1(), RandomPlusMinus1());

    public Vector2 RandomValue_v2() => new(Rng.Value(), Rng.Value());

    public Vector3 RandomValue_v3() => new(Rng.Value(), Rng.Value(), Rng.Value());

    public Vector2 RandomPointOnUnitCircle() => Rng.OnUnitCircle();

    /// <summary>False with weight <paramref name="w0"/>, true with weight <paramref name="w1"/>.</summary>
    public bool RandomBool(float w0 = 1, float w1 = 1) => w0 < Rng.Range(0, w0 + w1);

    public T RandomParam<T>(params T[] values) => values.Random(Rng);

    public void Shuffle_FisherYates<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public Vector3 SmoothDampAngle(Vector3 current, Vector3 target, ref Vector3 velocity, float time)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var speed = velocity[axis];
            current[axis] = Scalar.SmoothDampAngle(
                current[axis], target[axis], ref speed, time, float.PositiveInfinity, engine.Clock.DeltaTime);
            velocity[axis] = speed;
        }

        return current;
    }

    /// <summary>What the main camera sees when it has no perspective.</summary>
    public Vector2 CamSize() => 2 * CamHalfSize();

    public Vector2 CamHalfSize() => new Vector2(engine.Screen.Aspect, 1) * (engine.MainCamera?.OrthographicSize ?? 0);
}
