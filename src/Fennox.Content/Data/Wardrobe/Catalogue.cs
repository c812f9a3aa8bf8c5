using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Content.Data;

/// <summary>Everything that the character can wear and the tractor can be fitted with.</summary>
/// <remarks>An item's id and its seven digits are part of its save keys: never change either.</remarks>
public sealed partial class Catalogue
{
    private readonly GameAssets _assets;
    private readonly ModelLibrary _models;

    public Catalogue(GameAssets assets)
    {
        (_assets, _models) = (assets, assets.Models);
        Clothes = [.. Hairstyles(), .. Beards(), .. Hats(), .. Shirts(), .. Legwear()];
        Parts = [.. Bodywork(), .. ToolHeads()];
    }

    public CustomizationItemSO_Character[] Clothes { get; }

    public CustomizationItemSO_Tractor[] Parts { get; }

    /// <summary>What comes with the shop's pack, and in no other way.</summary>
    public IEnumerable<CustomizationItemSO_Base> PackItems =>
        Clothes
            .Concat<CustomizationItemSO_Base>(Parts)
            .Where(item => item.ItemPrice.ItemPriceType == CustomizationItemPriceTypes.Shop);

    private static CustomizationItemPrice Free => default;

    // One video and no more, because nothing shows how many have been watched.
    private static CustomizationItemPrice Video => new(CustomizationItemPriceTypes.Ad, AdCount: 1);

    private static CustomizationItemPrice InPack => new(CustomizationItemPriceTypes.Shop);

    public CustomizationItemSO_Character Garment(string id) => Clothes.Single(item => item.Id == id);

    public CustomizationItemSO_Tractor Part(string id) => Parts.Single(item => item.Id == id);

    /// <summary>Adds what remembers the player's choices. It must start a scene before any level.</summary>
    public void AddControllers(SceneObject owner)
    {
        string[] both = ["hard-hat", "jeans", "boots"];
        string[] his = ["short-hair", "full-beard", "plaid", .. both];
        string[] hers = ["ponytail", "no-beard", "overalls", .. both];
        string[] factoryParts = ["classic", "farm-wheels", "pennant", "ripper", "funnel", "spiral"];

        var player = new CustomizationPlayer
        {
            _itemsHolderSO = new() { ItemsList = [.. Clothes] },
            _maleDefaultChosenItemsList = [.. his.Select(Garment)],
            _femaleDefaultChosenItemsList = [.. hers.Select(Garment)],
            _skinColors =
            [
                .. Dyes.Skin.Select(tone => new CustomizationControllerBase.CharacterSkinColor(tone, tone)),
            ],
        };
        var tractor = new CustomizationTractor
        {
            _saveKey = "customization-data-tractor",
            _itemsHolderSO = new() { ItemsList = [.. Parts] },
            _tractorDefaultChosenItemsList = [.. factoryParts.Select(Part)],
        };
        owner.Add(new CustomizationManager { _controllers = [owner.Add(player), owner.Add(tractor)] });
    }

    private CustomizationItemPrice Money(int amount) =>
        new(CustomizationItemPriceTypes.Resource, _assets.Currencies.Money, amount);

    private CustomizationItemPrice Gems(int amount) =>
        new(CustomizationItemPriceTypes.Resource, _assets.Currencies.Gems, amount);

    private T Describe<T>(T item, Listing listing, Mesh mesh, Color[] range, Sprite icon)
        where T : CustomizationItemSO_Base
    {
        item._guid = $"skin_{listing.Digits}";
        (item.Id, item.Name, item.DisplayName) = (listing.Id, listing.Name, listing.Name);
        (item.Mesh, item.ItemIcon, item.ItemPrice) = (mesh, icon, listing.Price);
        item.Materials = _models.Paint(listing.Color);
        item.ChangeSpecifiMaterialColor = true;
        item.ChangeableColorMaterialIndex = MeshBuilder.PaintSlot;
        item.ItemColorVariantsList = mesh.TriangleCount == 0 ? [] : Dyes.Variants(listing.Color, range);
        return item;
    }

    /// <summary>What every row of the tables says about its item.</summary>
    private sealed record Listing(
        string Digits,
        string Id,
        string Name,
        Color Color,
        CustomizationItemPrice Price
    );
}
