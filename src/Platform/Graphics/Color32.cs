namespace Platform.Graphics;

/// <summary>A colour with eight bits a channel, laid out as the graphics card reads it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color) =>
        new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static implicit operator Color(Color32 color) =>
        new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    private static byte Pack(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
