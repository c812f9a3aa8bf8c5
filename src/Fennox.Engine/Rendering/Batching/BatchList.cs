using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Rendering;

/// <summary>Sorts what a view shows into as few draw calls as possible, reusing its memory every frame.</summary>
public sealed class BatchList
{
    private readonly Dictionary<BatchKey, DrawBatch> _byKey = [];
    private readonly List<DrawBatch> _opaque = [];
    private readonly List<DrawBatch> _transparent = [];
    private readonly Stack<DrawBatch> _spare = [];
    private readonly List<(float Remoteness, RenderCell Cell)> _cellsInView = [];
    private Vector3 _eye;

    public IReadOnlyList<DrawBatch> Opaque => _opaque;

    /// <summary>To be drawn after the opaque ones, in this order.</summary>
    public IReadOnlyList<DrawBatch> Transparent => _transparent;

    /// <summary>Replaces the contents with the renderers in view.</summary>
    public void GatherVisible(in ViewVolume view, Vector3 eye, LayerMask layers)
    {
        Begin(view, eye, shadowReach: Vector3.Zero);
        foreach (var (_, cell) in _cellsInView)
        {
            foreach (var entry in cell.Entries)
            {
                if (view.Touches(entry.Box.Center, entry.Box.Extents) && IsShown(entry, layers))
                {
                    AddSections(entry);
                }
            }
        }

        _transparent.Sort(static (a, b) => b.Remoteness.CompareTo(a.Remoteness));
    }

    /// <summary>Replaces the contents with the renderers whose shadows may fall into view.</summary>
    /// <param name="shadowReach">From a point one unit above the ground to its shadow.</param>
    public void GatherShadowCasters(in ViewVolume view, Vector3 shadowReach, LayerMask layers)
    {
        Begin(view, Vector3.Zero, shadowReach);
        foreach (var (_, cell) in _cellsInView)
        {
            foreach (var entry in cell.Entries)
            {
                if (
                    CastsShadow(entry.Renderer)
                    && view.TouchesWhenSwept(
                        entry.Box.Center,
                        entry.Box.Extents,
                        shadowReach * entry.Box.Height
                    )
                    && IsShown(entry, layers)
                )
                {
                    var whole = new MeshSection(0, entry.Shape!.Indices.Length);
                    var key = new BatchKey(entry.Shape, whole) { IsMirrored = entry.IsMirrored };
                    Add(key, new DrawInstance(entry.ToWorld, Color.White, Color.Black));
                }
            }
        }
    }

    /// <summary>Adds something that has no renderer, such as a particle.</summary>
    public void Add(in BatchKey key, in DrawInstance instance)
    {
        if (!_byKey.TryGetValue(key, out var batch))
        {
            batch = _spare.TryPop(out var spare) ? spare : new DrawBatch();
            batch.Begin(key, Vector3.DistanceSquared(instance.ToWorld.Translation, _eye));
            _byKey.Add(key, batch);
            (key.IsTransparent ? _transparent : _opaque).Add(batch);
        }

        batch.Add(instance);
    }

    private static bool IsShown(RenderEntry entry, LayerMask layers) =>
        entry.Shape is not null && layers.Contains(entry.Renderer.SceneObject.Layer);

    private static bool CastsShadow(Renderer renderer) =>
        renderer.CastsShadow && !renderer.MaterialOf(0).IsTransparent;

    private void Begin(in ViewVolume view, Vector3 eye, Vector3 shadowReach)
    {
        _eye = eye;
        _byKey.Clear();
        Recycle(_transparent);
        Recycle(_opaque);

        _cellsInView.Clear();
        foreach (var cell in RenderWorld.UpToDateCells())
        {
            if (
                cell.Entries.Count > 0
                && view.TouchesWhenSwept(cell.Box.Center, cell.Box.Extents, shadowReach * cell.Box.Height)
            )
            {
                // Near things first and the ground last, so that fewer pixels are shaded only to be covered.
                var remoteness = Vector3.Distance(cell.Box.Center, eye) + cell.Box.Extents.Length();
                _cellsInView.Add((remoteness, cell));
            }
        }

        _cellsInView.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));
    }

    private void Recycle(List<DrawBatch> batches)
    {
        // Backwards, so that each batch is likely to get last frame's job and be the right size for it.
        for (var index = batches.Count - 1; index >= 0; index--)
        {
            _spare.Push(batches[index]);
        }

        batches.Clear();
    }

    private void AddSections(RenderEntry entry)
    {
        var sections = entry.Shape!.Sections;
        for (var section = 0; section < sections.Length; section++)
        {
            if (sections[section].IndexCount == 0)
            {
                continue;
            }

            var material = entry.Renderer.MaterialOf(section);
            var key = new BatchKey(entry.Shape, sections[section])
            {
                IsUnlit = material.IsUnlit,
                IsTransparent = material.IsTransparent,
                IsMirrored = entry.IsMirrored,
                Texture = material.Texture,
                UvScale = material.TextureTiling,
                UvScroll = material.TextureScroll,
            };
            Add(key, new DrawInstance(entry.ToWorld, material.Tint, material.Glow));
        }
    }
}
