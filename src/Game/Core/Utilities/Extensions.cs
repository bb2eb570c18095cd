/*
 * Holds helpers without state of their own. Those for vectors, rectangles and colours return
 * changed copies, apart from Rotate_90, which alters the caller's variable; Pop, PopRandom and the
 * node helpers change what they are given. Random picks draw on the Rng passed in. Several members
 * rest on one another: the Grow overloads and Shrink end in the Grow with two vectors, and
 * PopRandom joins RandomIndex to Pop.
 */
namespace Game.Core;

/// <summary>Short forms for vectors, rectangles, colours, lists and scene objects.</summary>
public static class Extensions
{
    public static int ToInt(this bool value) => value ? 1 : 0;

    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>
    /// Enumerable is named because text.Reverse() would call this method again without end.
    /// </summary>
    public static string Reverse(this string text) => string.Concat(Enumerable.Reverse(text));

    extension(Vector2 v)
    {
        public Vector2 WithX(float x) => v with { X = x };
        public Vector2 WithY(float y) => v with { Y = y };
        public Vector2 yx() => new(v.Y, v.X);
        public Vector3 x0y() => new(v.X, 0, v.Y);
        public Vector2Int FloorToInt() => new(Scalar.FloorToInt(v.X), Scalar.FloorToInt(v.Y));
        public Vector2Int CeilToInt() => new(Scalar.CeilToInt(v.X), Scalar.CeilToInt(v.Y));
        public Vector2Int RoundToInt() => new(Scalar.RoundToInt(v.X), Scalar.RoundToInt(v.Y));
        public float Max() => MathF.Max(v.X, v.Y);
        public float Min() => MathF.Min(v.X, v.Y);
        public float Sum() => v.X + v.Y;
        public float Area() => v.X * v.Y;
        public Vector2 Abs() => Vector2.Abs(v);

        /// <summary>The sign of 0 is +1.</summary>
        public Vector2 Sign() => new(v.X < 0 ? -1 : 1, v.Y < 0 ? -1 : 1);

        public Vector2 Clamp01() => Vector2.Clamp(v, Vector2.Zero, Vector2.One);
        // Compares each axis by itself and gives -1, 0 or 1 for each: (2, 5) against (3, 5) gives
        // (-1, 0).
        public Vector2Int CompareTo(Vector2 other) => new(v.X.CompareTo(other.X), v.Y.CompareTo(other.Y));
        public Vector2Int CompareToZero() => v.CompareTo(Vector2.Zero);
        // With y pointing up, (1, 0) turns to (0, -1) clockwise and to (0, 1) the other way.
        public Vector2 Rotated_90(bool clockWise) => clockWise ? new(v.Y, -v.X) : new(-v.Y, v.X);
    }

    extension(Vector3 v)
    {
        public Vector3 WithX(float x) => v with { X = x };
        public Vector3 WithY(float y) => v with { Y = y };
        public Vector3 WithZ(float z) => v with { Z = z };
        public Vector3 WithXY(float x, float y) => new(x, y, v.Z);
        public Vector3 WithXY(Vector2 xy) => new(xy, v.Z);
        public Vector3 WithXZ(float x, float z) => new(x, v.Y, z);
        public Vector2 xz() => new(v.X, v.Z);
        public Vector4 xyz1() => new(v, 1);
        // A component of 0 gives infinity and does not throw.
        public Vector3 OneDiv() => Vector3.One / v;
        public Vector3 Abs() => Vector3.Abs(v);
        public Vector3Int FloorToInt() => new(Scalar.FloorToInt(v.X), Scalar.FloorToInt(v.Y), Scalar.FloorToInt(v.Z));
    }

    extension(Vector4 v)
    {
        public Vector2 xz() => new(v.X, v.Z);
    }

    extension(Vector2Int v)
    {
        public Vector2Int WithX(int x) => v with { X = x };
        public Vector2Int WithY(int y) => v with { Y = y };
        public Vector3Int x0y() => new(v.X, 0, v.Y);
        public Vector3Int x1y() => new(v.X, 1, v.Y);
        public Vector3Int xy0() => new(v.X, v.Y, 0);
        public Vector2Int Swap() => new(v.Y, v.X);
        // Cell (2, 3) covers 2 to 3 and 3 to 4, so its centre is (2.5, 3.5).
        public Vector2 MapCellCenter() => new(v.X + 0.5f, v.Y + 0.5f);
        // The remainder keeps the sign of the component: -1 with m = 4 stays -1 and does not
        // become 3.
        public Vector2Int Mod(int m) => new(v.X % m, v.Y % m);
        public int Min() => Math.Min(v.X, v.Y);
        public int Sum() => v.X + v.Y;
        public int Area() => v.X * v.Y;
        public Vector2Int Abs() => new(Math.Abs(v.X), Math.Abs(v.Y));

        /// <summary>The sign of 0 is +1.</summary>
        public Vector2Int Sign() => new(v.X < 0 ? -1 : 1, v.Y < 0 ? -1 : 1);

        public Vector2Int CompareTo(Vector2Int other) => new(v.X.CompareTo(other.X), v.Y.CompareTo(other.Y));
        public Vector2Int CompareToZero() => v.CompareTo(Vector2Int.Zero);
        public Vector2Int Rotated_cw_90() => new(v.Y, -v.X);
        public Vector2Int Rotated_ccw_90() => new(-v.Y, v.X);
        public Vector2Int Rotated_90(bool clockWise) => clockWise ? v.Rotated_cw_90() : v.Rotated_ccw_90();
    }

    extension(ref Vector2Int v)
    {
        // Taken by reference, so it must be called on a variable that can be assigned.
        public void Rotate_90(bool clockWise) => v = v.Rotated_90(clockWise);
    }

    extension(Vector3Int v)
    {
        public Vector3Int WithY(int y) => v with { Y = y };
        public Vector3Int WithXZ(int x, int z) => new(x, v.Y, z);
        public Vector2Int xy() => new(v.X, v.Y);
    }

    extension(RectInt rect)
    {
        /// <summary>Its size is negative where the two do not overlap.</summary>
        public RectInt Intersection(RectInt other) =>
            RectInt.FromCorners(Vector2Int.Max(rect.Min, other.Min), Vector2Int.Min(rect.Max, other.Max));

        // Each corner moves outwards by its own extent, so growing by 1 on all sides adds 2 to the
        // width and the height. Negative extents move the corners inwards.
        public RectInt Grow(Vector2Int extentMin, Vector2Int extentMax) =>
            RectInt.FromCorners(rect.Min - extentMin, rect.Max + extentMax);

        public RectInt Grow(Vector2Int extent) => rect.Grow(extent, extent);
        public RectInt Grow(int x, int y) => rect.Grow(new Vector2Int(x, y));
        public RectInt Grow(int extent) => rect.Grow(extent, extent);
        // Nothing stops the corners from passing each other: a width of 3 shrunk by 2 becomes -1.
        public RectInt Shrink(int extent) => rect.Grow(-extent);
    }

    extension<T>(IReadOnlyList<T> list)
    {
        // The fallback also replaces a null element inside the range, but a zero of a value type
        // is returned as it is.
        public T ElementAtOrDefault(int index, T fallback) =>
            index >= 0 && index < list.Count ? list[index] ?? fallback : fallback;

        // Index 7 in a list of three gives element 1. The index must not be negative, nor the list
        // empty.
        public T GetCycled(int index) => list[index % list.Count];
    }

    /// <summary>Takes an element out, and fills its place with the last one.</summary>
    public static T Pop<T>(this IList<T> list, int index)
    {
        // Nothing is shifted, so the order changes: taking index 1 from a, b, c, d leaves a, d, c.
        // When the index is the last one, the element is copied onto itself and then removed.
        var element = list[index];
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
        return element;
    }

    /// <summary>
    /// Random and PopRandom use the result as an index, so they count on it being below Count.
    /// </summary>
    public static int RandomIndex<T>(this IReadOnlyCollection<T> list, Rng rng) => rng.Range(0, list.Count);

    /// <summary>The list must not be empty.</summary>
    public static T Random<T>(this IReadOnlyList<T> list, Rng rng) => list[list.RandomIndex(rng)];

    public static T PopRandom<T>(this List<T> list, Rng rng) => list.Pop(list.RandomIndex(rng));

    /// <summary>Only positive weights can win, and an infinite one wins at once. -1 when none does.</summary>
    public static int GetRandomWeightedIndex(this IReadOnlyList<float>? weights, Rng rng)
    {
        var total = 0f;
        // With null weights the comparison is false, so both loops are skipped and the answer is
        // -1.
        for (var i = 0; i < weights?.Count; i++)
        {
            // Returns before the sum, because an infinite total would leave the subtraction below
            // without meaning. The first infinite weight in the list wins, and nothing is drawn.
            if (float.IsPositiveInfinity(weights[i]))
                return i;
            // NaN fails this test too, so it adds nothing to the total.
            if (weights[i] > 0)
                total += weights[i];
        }

        // With weights 1, 0, 3 the total is 4. A draw of 0.5 leaves 2: index 0 takes 1 and leaves
        // 1, index 1 is passed over, and index 2 brings it below zero and wins.
        var left = rng.Value() * total;
        var winner = -1;
        // The test for no winner keeps the loop going when the draw is 0, so that leading weights
        // of 0 are passed over. Should rounding leave a remainder at the end, the last positive
        // weight has already become the winner.
        for (var i = 0; i < weights?.Count && (winner < 0 || left > 0); i++)
        {
            if (weights[i] > 0)
                (winner, left) = (i, left - weights[i]);
        }

        return winner;
    }

    extension(Node node)
    {
        public void SetXY(Vector2 xy) => node.Position = node.Position.WithXY(xy);
        public void SetZ(float z) => node.Position = node.Position.WithZ(z);

        public void DestroyChildren()
        {
            // Runs backwards so that a child leaving the list as it is destroyed does not shift
            // those still to come.
            for (var i = node.Children.Count - 1; i >= 0; i--)
                node.Children[i].Destroy();
        }
    }
}
