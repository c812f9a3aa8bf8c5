using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Something to put on the character or the tractor: its looks, its colours, its price and whether it is owned.</summary>
public abstract class CustomizationItemSO_Base : DataAsset, IGemProductConsumer
{
    protected const string SAVE_KEY_TEMPLATE = "{0}-{1}-{2}_bought";

    /// <summary>A glaring answer for an item that has no colours; it is never painted on.</summary>
    private static readonly Color FallbackColor = new(255f, 0f, 255f, 1f);

    /// <summary>"skin_" and seven hexadecimal digits. It is part of the save keys, so it must never change.</summary>
    [Authored]
    internal string _guid = "";

    [Authored]
    internal CustomizationType CustomizationType;

    [Authored]
    internal Sprite ItemIcon = null!;

    [Authored]
    internal string Id = "";

    [Authored]
    internal string DisplayName = "";

    /// <summary>None for an item that stands for wearing nothing.</summary>
    [Authored]
    internal Mesh? Mesh;

    /// <summary>One for each renderer of a category that has several, such as the wheels.</summary>
    [Authored]
    internal Mesh[] Meshes = [];

    [Authored]
    internal Material[] Materials = [];

    /// <summary>Whether a colour goes to <see cref="ChangeableColorMaterialIndex"/> alone, not to every material.</summary>
    [Authored]
    internal bool ChangeSpecifiMaterialColor;

    [Authored]
    internal int ChangeableColorMaterialIndex = -1;

    /// <summary>Whether the item worn in <see cref="CategoryManipulatedBy"/> may deform this one.</summary>
    [Authored]
    internal bool EffectedByBlendShape;

    [Authored]
    internal int CategoryManipulatedBy;

    /// <summary>Whether this item deforms the one worn in <see cref="CategoryToManipulate"/>.</summary>
    [Authored]
    internal bool ManipulatesBlendShape;

    [Authored]
    internal int CategoryToManipulate;

    [Authored]
    internal float BlendShapeWeight;

    [Authored]
    internal CustomizationItemAdditionalComponentSO? AdditionalComponent;

    [Authored]
    internal CustomizationItemPrice ItemPrice;

    [Authored]
    internal ColorData[] ItemColorVariantsList = [];

    private readonly List<CustomizationColorData> _colorDatas = [];

    public event Action<CustomizationItemSO_Base>? SkinBought;

    public string Guid => _guid;
    public bool HasMultipleMeshes => Meshes.Length > 0;
    public bool HasAdditionalComponent => AdditionalComponent is not null;

    /// <summary>The saved state of each colour variant, in their order; empty until the controller has started.</summary>
    public IReadOnlyList<CustomizationColorData> ColorDatas => _colorDatas;

    public virtual GemProductGroup GemProductGroup =>
        CustomizationType == CustomizationType.Player ? GemProductGroup.Outfit : GemProductGroup.Tractor;

    public virtual string OfferDetails => Id;

    public abstract string SaveKey { get; }
    public abstract string CategoryName { get; }
    public abstract int CategoryIndex { get; }

    /// <summary>Makes the item the player's; whoever calls this has taken the price.</summary>
    public void Buy()
    {
        SaveManager.Upload(SaveKey, true, SaveManager.GlobalDatabase);
        SkinBought?.Invoke(this);
    }

    public bool IsBought() => SaveManager.Download<bool>(SaveKey, SaveManager.GlobalDatabase);

    public void SetupColorData()
    {
        ClearColorData();
        foreach (var variant in ItemColorVariantsList)
        {
            var data = new CustomizationColorData(Id, variant.Color.ToHex(), _guid);
            if (variant.Price.IsFree)
            {
                data.Unlock();
            }

            _colorDatas.Add(data);
        }
    }

    public void ClearColorData() => _colorDatas.Clear();

    /// <summary>The colour that the player picked, or else the first.</summary>
    public Color GetChosenColor() =>
        GetColorByData(_colorDatas.Find(data => data.IsChosen()) ?? _colorDatas.FirstOrDefault());

    public Color GetColorByData(CustomizationColorData? data)
    {
        var index = data is null ? -1 : _colorDatas.IndexOf(data);
        return index < 0 ? FallbackColor : ItemColorVariantsList[index].Color;
    }

    /// <summary>A colour variant. One that is not free takes a single video, whatever else its price says.</summary>
    public sealed record ColorData(Color Color, Color DisplayColor, CustomizationItemPrice Price = default);
}
