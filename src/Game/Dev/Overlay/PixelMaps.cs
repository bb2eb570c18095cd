/*
 * Add builds a new picture from the template, hangs it under this component's node and returns its
 * PixelMap. The template must carry that component, since the result is not checked for null.
 */
namespace Game.Dev;

/// <summary>Where pictures of grids are shown.</summary>
public interface IPixelMaps
{
    IPixelMap Add();
}

/// <inheritdoc cref="IPixelMaps"/>
public sealed class PixelMaps(Template pixelMapPrefab) : Component, IPixelMaps
{
    private readonly List<IPixelMap> _pixelMaps = [];

    public IPixelMap Add()
    {
        var image = pixelMapPrefab.Build();
        Node.Add(image);
        _pixelMaps.Add(image.Get<PixelMap>()!);
        return _pixelMaps[^1];
    }
}
