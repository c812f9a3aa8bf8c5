/*
 * Reorders a canvas's triangles so that fewer batches can draw the same picture. Merge first gives
 * each batch the lowest layer that LowestLayerFor allows, then writes one batch for each layer,
 * bottom to top, gathering its runs in their old order. Runs and Layers are static working lists
 * and have to be empty when a merge starts.
 */
using System.Runtime.InteropServices;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>
/// Joins a canvas's batches of one texture wherever nothing that overlaps them is drawn in between. Plain colour
/// joins a texture that has a white spot, and samples that.
/// </summary>
internal static class BatchMerger
{
    private static readonly List<(UiBatch Batch, Rect Box, int Layer)> Runs = [];
    private static readonly List<Texture?> Layers = [];
    /// <summary>
    /// A copy, because the batches' old index ranges are still read while Merge refills the
    /// caller's list.
    /// </summary>
    private static readonly List<int> Unmerged = [];

    /// <summary>Rewrites the indices and batches in place, and returns the box around all that they draw.</summary>
    public static Rect Merge(Span<UiVertex> vertices, List<int> indices, List<UiBatch> batches)
    {
        Unmerged.Clear();
        Unmerged.AddRange(indices);
        foreach (var batch in batches)
        {
            var box = BoxAround(vertices, IndicesOf(batch));
            Runs.Add((batch, box, LowestLayerFor(batch.Texture, box)));
        }

        indices.Clear();
        batches.Clear();
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            var first = indices.Count;
            foreach (var run in Runs)
            {
                if (run.Layer == layer)
                {
                    indices.AddRange(IndicesOf(run.Batch));
                    // Done only now, since a plain layer may take on a texture until the last
                    // batch is placed.
                    if (run.Batch.Texture is null && Layers[layer]?.WhiteSpot is { } white)
                    {
                        PaintWhite(vertices, IndicesOf(run.Batch), white);
                    }
                }
            }

            batches.Add(new UiBatch(Layers[layer], first, indices.Count - first));
        }

        Runs.Clear();
        Layers.Clear();
        // BoxAround needs at least one index to give a real box.
        return indices.Count == 0 ? default : BoxAround(vertices, CollectionsMarshal.AsSpan(indices));
    }

    private static ReadOnlySpan<int> IndicesOf(UiBatch batch) =>
        CollectionsMarshal.AsSpan(Unmerged).Slice(batch.FirstIndex, batch.IndexCount);

    /// <summary>
    /// Starts at the highest layer that overlaps the box, since order within a layer is kept. If A
    /// with texture T is followed by an overlapping B with U, they get layers 0 and 1; a later T
    /// joins layer 0, unless it overlaps B, when it gets a new layer 2.
    /// </summary>
    private static int LowestLayerFor(Texture? texture, Rect box)
    {
        var lowest = 0;
        foreach (var run in Runs)
        {
            if (run.Layer > lowest && run.Box.Overlaps(box))
            {
                lowest = run.Layer;
            }
        }

        for (var layer = lowest; layer < Layers.Count; layer++)
        {
            if (Layers[layer] == texture || texture is null && Layers[layer]?.WhiteSpot is not null)
            {
                return layer;
            }

            // The plain runs already there will sample the newcomer's white spot.
            if (Layers[layer] is null && texture?.WhiteSpot is not null)
            {
                Layers[layer] = texture;
                return layer;
            }
        }

        Layers.Add(texture);
        return Layers.Count - 1;
    }

    private static void PaintWhite(Span<UiVertex> vertices, ReadOnlySpan<int> indices, Vector2 white)
    {
        foreach (var index in indices)
        {
            vertices[index].Uv = white;
        }
    }

    private static Rect BoxAround(ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<int> indices)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in indices)
        {
            var corner = vertices[index].Position.AsVector2();
            (min, max) = (Vector2.MinNative(min, corner), Vector2.MaxNative(max, corner));
        }

        return Rect.FromMinMax(min, max);
    }
}
