/*
 * Builds one fixed catalogue for the customization tests, with eight character items and two for
 * the tractor. The items are made first, because the controllers take the same instances both in
 * their item lists and as default choices. The manager follows, since it takes the two
 * controllers. Prices range over a resource, ads, the shop and the default value, so a test can
 * pick an item by the way it is unlocked.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

/// <summary>A small catalogue of items with both controllers, which start on the next frame.</summary>
internal sealed class Wardrobe
{
    public Wardrobe(SceneObject root, Resource money, Resource gems)
    {
        // One ad price is used for both the green Curls and the yellow Mohawk.
        var locked = new CustomizationItemPrice(CustomizationItemPriceTypes.Ad);
        var extra = new CustomizationItemAdditionalComponentSO
        {
            AdditionalComponent = new("Lights", _ => { }),
        };

        Crop = Hair("crop", GenderEnum.Male);
        Braid = Hair("braid", GenderEnum.Female);
        Curls = Hair("curls", GenderEnum.Both);
        // Only green carries a price; red and blue keep the default. The colour becomes part of
        // the save key, as in "curls-FF0000" for red.
        Curls.ItemColorVariantsList =
        [
            new(Color.Red, Color.Red),
            new(Color.Green, Color.Green, locked),
            new(Color.Blue, Color.Blue),
        ];
        // The item costs 100 money while its only colour needs an ad, so buying the one and
        // unlocking the other are separate steps.
        Mohawk = Hair("mohawk", GenderEnum.Both, new(CustomizationItemPriceTypes.Resource, money, 100));
        Mohawk.ItemColorVariantsList = [new(Color.Yellow, Color.Yellow, locked)];
        Quiff = Hair("quiff", GenderEnum.Both, new(CustomizationItemPriceTypes.Resource, gems, 50));
        Bun = Hair("bun", GenderEnum.Both, new(CustomizationItemPriceTypes.Ad, AdCount: 3));
        Wig = Hair("wig", GenderEnum.Both, new(CustomizationItemPriceTypes.Shop));
        // Stubble is made without Hair because it needs another category; its Gender, price and
        // _guid stay unset.
        Stubble = new()
        {
            Id = "stubble",
            Category = CustomizationItemCategories.Beard,
            Mesh = Mesh.Quad(),
        };
        // The _guid ends up in the save key "skin_0000001-frame-_bought", so changing it breaks
        // the save test.
        Frame = new() { Id = "frame", _guid = "skin_0000001" };
        Police = new() { Id = "police", AdditionalComponent = extra };

        // Tests that list worn items get them in the order of ItemsList, such as curls before
        // stubble. Grey has to stay at index 1 of the skin colours for the rounding test.
        Player = root.Add(
            new CustomizationPlayer
            {
                _itemsHolderSO = new() { ItemsList = [Crop, Braid, Curls, Mohawk, Quiff, Bun, Wig, Stubble] },
                _maleDefaultChosenItemsList = [Crop, Stubble],
                _femaleDefaultChosenItemsList = [Braid],
                _skinColors = [new(Color.White, Color.Yellow), new(Color.White, Color.Grey)],
            }
        );
        Tractor = root.Add(
            new CustomizationTractor
            {
                _saveKey = "tractor",
                _itemsHolderSO = new() { ItemsList = [Frame, Police] },
                _tractorDefaultChosenItemsList = [Frame],
            }
        );
        root.Add(new CustomizationManager { _controllers = [Player, Tractor] });
        root.Add(new KeepAlive());
    }

    public CustomizationPlayer Player { get; }
    public CustomizationTractor Tractor { get; }
    public CustomizationItemSO_Character Crop { get; }
    public CustomizationItemSO_Character Braid { get; }
    public CustomizationItemSO_Character Curls { get; }
    public CustomizationItemSO_Character Mohawk { get; }
    public CustomizationItemSO_Character Quiff { get; }
    public CustomizationItemSO_Character Bun { get; }
    public CustomizationItemSO_Character Wig { get; }
    public CustomizationItemSO_Character Stubble { get; }
    public CustomizationItemSO_Tractor Frame { get; }
    public CustomizationItemSO_Tractor Police { get; }

    /// <summary>
    /// All items made here share one _guid, so only the id and gender tell their save keys apart.
    /// Ids must therefore differ.
    /// </summary>
    private static CustomizationItemSO_Character Hair(
        string id,
        GenderEnum gender,
        CustomizationItemPrice price = default
    ) =>
        new()
        {
            Id = id,
            _guid = "skin_0000002",
            Gender = gender,
            ItemPrice = price,
            Mesh = Mesh.Quad(),
            Materials = [new Material()],
        };
}
