namespace Platform.Loop;

/// <summary>The surface that the game is drawn on, in pixels from its lower left corner.</summary>
public sealed class Screen(int width, int height)
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    /// <summary>The part that no notch or system bar covers.</summary>
    public Rect SafeArea { get; private set; } = new(0, 0, width, height);

    public void Resize(int width, int height, Rect? safeArea = null)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        SafeArea = safeArea ?? new Rect(Vector2.Zero, Size);
    }
}
