/*
 * Sorts the renderers of one frame into lists by the way they are drawn. Gather empties the lists,
 * takes each renderer whose layer the camera shows, and lets Add choose its list by shading,
 * translucency and the view frustum. Only Solid and SeeThrough get an Order and are sorted by it;
 * the others keep the order in which the renderers came. The lists are reused, so their content
 * holds only until the next Gather.
 */
using System.Runtime.InteropServices;

namespace Rendering.World;

/// <summary>One mesh to draw. A list of them is drawn by rising <c>Order</c>.</summary>
internal readonly record struct DrawItem(
    MeshRenderer Renderer, GpuMesh Mesh, Matrix4x4 LocalToWorld, float Order)
{
    public Shading Shading => Renderer.SharedMaterial.Shading;

    /// <summary>A mirror image has its triangles the other way round.</summary>
    public FrontFaceDirection FrontFace =>
        LocalToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW;
}

/// <summary>Sorts the scene's meshes into the passes that draw them.</summary>
internal sealed class DrawList(GL gl) : IDisposable
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));

    public List<DrawItem> Casters { get; } = [];

    /// <summary>Small ones first: they stand on the large ones, whose hidden pixels are then never shaded.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public List<DrawItem> Ground { get; } = [];
    public List<DrawItem> Water { get; } = [];
    public MeshRenderer? Dust { get; private set; }

    public void Gather(LiveList<MeshRenderer> renderers, in View view)
    {
        foreach (var list in (ReadOnlySpan<List<DrawItem>>)[Casters, Solid, SeeThrough, Ground, Water])
            list.Clear();
        Dust = null;

        // The identity leaves the frustum in world space, to match the bounds that Add transforms
        // into the world.
        var sight = view.SightIn(Matrix4x4.Identity);
        var eye = view.Camera.Node.Position;
        foreach (var renderer in renderers)
        {
            if (view.Shows(renderer))
                Add(renderer, sight, eye);
        }

        CollectionsMarshal.AsSpan(Solid).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        // Order is the negated distance, so -10 comes before -2 and the farther mesh is drawn
        // first.
        CollectionsMarshal.AsSpan(SeeThrough).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        _meshes.EndFrame();
    }

    public void Dispose() => _meshes.Dispose();

    private void Add(MeshRenderer renderer, in Frustum sight, Vector3 eye)
    {
        var item = new DrawItem(renderer, _meshes[renderer.Mesh], renderer.Node.LocalToWorld, 0);
        var bounds = renderer.Mesh.Bounds.Transformed(item.LocalToWorld);
        var isTranslucent = item.Mesh.IsTranslucent || renderer.ValueOf(PropertyBlock.MainColor, Vector4.One).W < 1;
        // Comes before the test of sight, because a mesh outside the view can still throw a shadow
        // into it; ShadowMap does its own culling.
        if (renderer.CastsShadow && !isTranslucent && item.Shading is Shading.Toy or Shading.Matte)
            Casters.Add(item);

        // Dust skips the test of sight, and if several renderers have it, the last one stays.
        if (item.Shading is Shading.Dust)
            Dust = renderer;
        else if (!sight.Touches(bounds))
            return;
        else if (item.Shading is Shading.Ground)
            Ground.Add(item);
        else if (item.Shading is Shading.Water)
            Water.Add(item);
        else if (item.Shading is Shading.Glass || isTranslucent)
            SeeThrough.Add(item with { Order = -Vector3.Distance(eye, bounds.Center) });
        else
            Solid.Add(item with { Order = bounds.Size.X * bounds.Size.Z });
    }
}
