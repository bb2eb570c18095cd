namespace Platform.Graphics;

/// <summary>The ways in which the renderer can shade a surface.</summary>
public enum Shading
{
    /// <summary>Lit and shadowed, with a highlight and a cool rim.</summary>
    Toy,

    /// <summary>Lit and shadowed, without a highlight: wood, stone, cloth.</summary>
    Matte,

    /// <summary>See-through, and brighter towards its edges.</summary>
    Glass,

    /// <summary>Its own colour whatever the light, blended by its alpha.</summary>
    Flat,

    /// <summary>The moving sea.</summary>
    Water,

    /// <summary>Grainy ground in the shade of the terrain on it. Vertex alpha is 1 on a beach and 0 in earth.</summary>
    Ground,

    /// <summary>A film on the earth in its dust colour, wiped away where its dust mask is drawn.</summary>
    Dust,
}

/// <summary>How a mesh is shaded.</summary>
public sealed class Material(Shading shading = Shading.Toy) : PropertyBlock
{
    public Shading Shading => shading;

    public Material Copy()
    {
        var copy = new Material(shading);
        CopyTo(copy);
        return copy;
    }
}
