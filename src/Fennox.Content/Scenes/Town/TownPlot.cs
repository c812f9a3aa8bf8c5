/*
 * Sets up one building of the town: its models, what must be done before it can be built, and its
 * popup. The constructor runs in a fixed order, as each step uses the one before: the building,
 * then the requirements that point to it, then the popup that points to both. The requirement
 * controller gets its popup last, since the two refer to each other.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Progression;

namespace Fennox.Content.Scenes;

/// <summary>A building of the meta map with its site, its requirements and its popup.</summary>
public sealed partial class TownPlot
{
    private const float ModelScale = 1.15f;

    private readonly GameAssets _assets;
    private readonly SceneObject _root;

    /// <param name="previous">The building that has to stand first.</param>
    public TownPlot(
        GameAssets assets,
        SceneObject root,
        Venture venture,
        Venture? previous,
        OpenCloseEventSO upgradeMenu
    )
    {
        (_assets, _root, Venture) = (assets, root, venture);
        // Reads the assets, the root and the venture from the members, so these are assigned
        // first.
        Building = AddBuilding();
        Requirements = root.Add(
            new MetaRequirementController
            {
                _building = Building,
                _requirements = [.. RequirementsOf(venture, previous)],
            }
        );
        // Closes the circle: the popup's display already holds the controller, and now the
        // controller learns of the popup. The same object is kept in the property.
        Requirements._metaPopup = Popup = AddPopup(upgradeMenu);
    }

    public Venture Venture { get; }

    public MetaBuilding Building { get; }

    public MetaRequirementController Requirements { get; }

    public MetaBuildingPopupCanvas Popup { get; }

    /// <summary>
    /// Yields only the conditions that apply, in the order neighbour, logs, forest. A venture
    /// without a predecessor that asks for no logs but 3 tiles gets a single requirement. With no
    /// predecessor and both counts at 0 the list is empty.
    /// </summary>
    private static IEnumerable<IMetaRequirement> RequirementsOf(Venture venture, Venture? previous)
    {
        var kind = venture.Kind;
        if (previous is not null)
        {
            // The suffix keeps the ids of one building's requirements apart, as all start with the
            // same kind.
            yield return new MetaRequirement_MetaBuildingUnlock
            {
                _id = $"{kind.Id}-neighbour",
                _description = $"Build the {previous.Kind.Name}",
                _metaBuildingData = previous.Data,
            };
        }

        if (kind.Logs > 0)
        {
            // The braces are literal, as this string isn't interpolated: the place is left for the
            // count that is shown later.
            yield return new MetaRequirement_LogSell
            {
                _id = $"{kind.Id}-logs",
                _description = "Logs to sell: {0}",
                _displayCounter = true,
                _maxCount = kind.Logs,
            };
        }

        if (kind.Tiles > 0)
        {
            // Tied to the venture's own level, so that areas opened in another level's forest
            // don't count.
            yield return new MetaRequirement_ForestTileUnlock
            {
                _id = $"{kind.Id}-forest",
                _description = "Forest areas to open: {0}",
                _displayCounter = true,
                _maxCount = kind.Tiles,
                _listenInSpecificLevel = true,
                _levelToListen = venture.LevelNumber,
            };
        }
    }

    private MetaBuilding AddBuilding()
    {
        var models = _assets.Models;
        // One unit wider than the plot on each side.
        var pavement = TownModels.PlotSize + 2f;
        _root.Prop(models.Yard.Ground(pavement, pavement, Palette.Kerb), new(0f, 0.03f, 0f));

        // The site leaves along its parent's z axis, which is turned to point into the ground.
        var locked = _root.Child("Locked", default, new(90f, 0f, 0f));
        // The two quarter turns cancel out, so the site stands upright although its parent's z
        // axis points down. It has the same scale as the finished building, so the two fit the
        // same ground.
        var site = locked
            .Child("Site", default, new(-90f, 0f, 0f))
            .Scaled(ModelScale)
            .Model(models.Town.Site);

        return _root.Add(
            new MetaBuilding
            {
                _metaToggleOpenCloseSO = _assets.Channels.MetaMap,
                _data = Venture.Data,
                _lockedParent = locked,
                _constructionParent = site.Transform,
                _modelsParent = _root.Prop(models.Town.Building(Venture.Kind.Model), scale: ModelScale),
                _attentionPoint = _root.Child("Focus", new(0f, 0f, 0.5f)).Transform,
                _claimableOnUnlock = true,
                _canPlayAudio = true,
                _audioToPlay = SoundIds.Unlock,
            }
        );
    }
}
