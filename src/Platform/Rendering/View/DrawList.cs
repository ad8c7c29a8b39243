using System.Runtime.InteropServices;

namespace Vontarelka.Platform.Rendering;

/// <summary>What one camera sees, in the order it is to be drawn. It is filled afresh for every picture.</summary>
public sealed class DrawList
{
    private readonly List<Entry> backdrops = [];
    private readonly List<Entry> opaque = [];
    private readonly List<Entry> blended = [];

    public ReadOnlySpan<Entry> Backdrops => CollectionsMarshal.AsSpan(backdrops);

    /// <summary>Near to far, so that hidden pixels are not shaded.</summary>
    public ReadOnlySpan<Entry> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>By their materials' order, then far to near.</summary>
    public ReadOnlySpan<Entry> Blended => CollectionsMarshal.AsSpan(blended);

    public void Collect(in Viewpoint view)
    {
        Clear();
        foreach (Renderer renderer in view.Camera.World.Rendering.Renderers)
        {
            if (view.Camera.CullingMask.Overlaps(renderer.Node.Layer) && renderer.DrawnBounds is { } bounds)
                Consider(renderer, bounds, view);
        }

        backdrops.Sort(static (a, b) => (a.Renderer.Material.Blend, a.Renderer.Material.Order)
            .CompareTo((b.Renderer.Material.Blend, b.Renderer.Material.Order)));
        opaque.Sort(static (a, b) => a.Depths.Middle.CompareTo(b.Depths.Middle));
        blended.Sort(static (a, b) => (a.Renderer.Material.Order, b.Depths.Middle, a.Renderer.Slot)
            .CompareTo((b.Renderer.Material.Order, a.Depths.Middle, b.Renderer.Slot)));
    }

    /// <summary>Lets go of the renderers, and with them of the level they belong to.</summary>
    public void Clear()
    {
        backdrops.Clear();
        opaque.Clear();
        blended.Clear();
    }

    private void Consider(Renderer renderer, Bounds bounds, in Viewpoint view)
    {
        if (renderer is MeshRenderer { Backdrop: true })
        {
            backdrops.Add(new Entry(renderer, default));
            return;
        }

        Material material = renderer.Material;
        Interval depths = view.Depths(bounds);
        float furthest = material.Fog ? view.Visibility : view.Camera.FarClip;
        if (depths.Max < view.Camera.NearClip || depths.Min > furthest || !view.Frames(bounds))
            return;

        if (material.Blend == Blend.Opaque)
            opaque.Add(new Entry(renderer, depths));
        else if (material.Color.A > 0f)
            blended.Add(new Entry(renderer, depths));
    }

    public readonly record struct Entry(Renderer Renderer, Interval Depths);
}
