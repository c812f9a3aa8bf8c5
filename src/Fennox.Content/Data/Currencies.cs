/*
 * Builds the four resources and groups them into two resource systems, each tied to its own save
 * database. The constructor does all the work: it defines the resources first, because the systems
 * then take those same instances. Code that reads a property and code that goes through a system
 * thus share one object.
 */
using Fennox.Content.Art;
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Content.Data;

/// <summary>What the player owns. Each level has a purse of its own; the rest travels with the player.</summary>
public sealed class Currencies
{
    public Currencies(ModelLibrary models, IconLibrary icons)
    {
        Money = Define("money", "Money", icons.Money, models.Goods.Cash);
        Gems = Define("gem", "Gems", icons.Gem, models.Goods.Gem);
        Stars = Define("star", "Stars", icons.Star, models.Goods.Star);
        Experience = Define("xp", "Experience", icons.Xp, models.Goods.Star);
        Gems._isPremiumCurrency = true;

        // Gems, stars and experience go to the global database, money to the default one. Moving a
        // resource between these calls changes which database holds its amount.
        OfPlayer = System("global-resources", SaveManager.GlobalDatabase, Gems, Stars, Experience);
        OfLevel = System("resources", SaveManager.DefaultDatabase, Money);
    }

    public Resource Money { get; }

    public Resource Gems { get; }

    /// <summary>Pays for permanent upgrades.</summary>
    public Resource Stars { get; }

    public Resource Experience { get; }

    public Resource[] All => [Money, Gems, Stars, Experience];

    public ResourceSystem OfPlayer { get; }

    public ResourceSystem OfLevel { get; }

    /// <summary>Texts show a resource by a sprite tag with its id.</summary>
    public Sprite? IconNamed(string id) => Array.Find(All, resource => resource.Id == id)?.Icon;

    /// <summary>
    /// The id also names the pickup effect, so "gem" asks for "pickup_gem"; changing an id changes
    /// the effect that is looked up. Star and experience share a model but keep separate ids and
    /// icons.
    /// </summary>
    private static Resource Define(string id, string name, Sprite icon, Mesh model) =>
        new()
        {
            Name = name,
            _id = id,
            _displayName = name,
            _icon = icon,
            _backgroundIcon = icon,
            _template = new Template(name, root => root.Model(model)),
            _dropPlayableId = EffectIds.Puff,
            _collectPlayableId = EffectIds.PickupOf(id),
        };

    private static ResourceSystem System(string saveKey, int database, params Resource[] resources) =>
        new()
        {
            Name = saveKey,
            subsystemType = SubsystemType.ResourceSystem,
            _saveSystemKey = saveKey,
            _databaseId = database,
            _resources = resources,
        };
}
