using Fennox.Engine.Rendering;

namespace Fennox.Forest;

/// <summary>The ingredients from which a converted piece is authored.</summary>
public sealed class ConvertedChoppableVariation
{
    public string ResourceName { get; set; } = "[Converted Resource Name]";
    public Sprite? ResourceIcon { get; set; }
    public Mesh? ResourceMesh { get; set; }
    public Material[] ResourceMaterials { get; set; } = [];
}
