namespace Rendering.Gpu;

/// <summary>The card's copies of the platform's textures, kept up to date.</summary>
public sealed class TextureCache(GL gl) : IDisposable
{
    private readonly GpuCache<Texture, Copy> _copies = new(texture => new Copy(new GpuTexture(gl, texture.Smooth)));

    public GpuTexture this[Texture texture]
    {
        get
        {
            var copy = _copies[texture];
            if (copy.Version != texture.Version)
            {
                copy.Version = texture.Version;
                copy.Texture.Upload(texture.Width, texture.Height, texture.Pixels);
            }

            return copy.Texture;
        }
    }

    public void EndFrame() => _copies.EndFrame();

    public void Dispose() => _copies.Dispose();

    /// <summary>A texture on the card, and the version that it shows.</summary>
    private sealed class Copy(GpuTexture texture) : IDisposable
    {
        public GpuTexture Texture => texture;
        public int Version { get; set; } = -1;

        public void Dispose() => texture.Dispose();
    }
}
