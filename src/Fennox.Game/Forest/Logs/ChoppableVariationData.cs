/*
 * Carries settable values without behaviour of its own; the icon starts as null and the material
 * and mesh arrays start empty, so code that reads them must allow for both.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>The ingredients from which a new kind of tree is authored.</summary>
public sealed class ChoppableVariationData
{
    /// <summary>
    /// A layer index, which LayerMask.Of turns into the initial mask.
    /// </summary>
    private const int DefaultLayer = 11;

    public string ChoppableName { get; set; } = "[Choppable Name]";
    public LayerMask Layer { get; set; } = LayerMask.Of(DefaultLayer);
    public ChoppableType ChoppableType { get; set; } = ChoppableType.Basic;
    public bool IsSpecial { get; set; }
    public Sprite? ChoppableIcon { get; set; }
    public Color ChoppableParticleColor { get; set; } = Color.White;
    public Material[] ChoppableMaterials { get; set; } = [];
    public Mesh[] ChoppableParts { get; set; } = [];
}
