using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>A look for the whole character, apart from the piece-by-piece customization.</summary>
public sealed class CharacterSkinSO : DataAsset
{
    [Authored]
    internal string Id = "";

    [Authored]
    internal Resource Resource = null!;

    [Authored]
    internal Sprite Icon = null!;

    /// <summary>The model in the menu's preview.</summary>
    [Authored]
    internal Template TemplateObject = null!;

    [Authored]
    internal Mesh Mesh = null!;

    [Authored]
    internal Material Material = null!;

    /// <summary>Negative for a skin that is not for sale.</summary>
    [Authored]
    internal int Price;

    /// <summary>Whether a video unlocks the skin, in place of the price.</summary>
    [Authored]
    internal bool AdShower;

    public bool IsUnlocked { get; set; }
    public bool Equipped { get; set; }
}
