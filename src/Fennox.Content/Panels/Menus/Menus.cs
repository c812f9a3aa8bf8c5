/*
 * Builds a level's panels in one pass and keeps them for other code to reach. Four upgrade menus
 * come first, because the drill's hint and the hire cards are then attached to lists inside them.
 * The rating is built before the settings, which need the channel of its store page. The appliers
 * that give the settings their effect are added last.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The panels that every level has: the upgrade menus, the profile, the settings and the rating.</summary>
public sealed class Menus
{
    public Menus(Level level)
    {
        var (channels, upgrades) = (level.Assets.Channels, level.Data.Upgrades);

        Player = new UpgradeMenu(
            level,
            "Gym",
            Palette.Violet,
            UIPanelType.PlayerUpgrades,
            channels.PlayerMenu,
            upgrades.Player
        );
        Tools = new UpgradeMenu(
            level,
            "Workshop",
            Palette.Orange,
            UIPanelType.ToolUpgrades,
            channels.ToolsMenu,
            upgrades.Tools
        );
        Converter = new UpgradeMenu(
            level,
            "Sawmill",
            Palette.Teal,
            UIPanelType.ConverterUpgrades,
            channels.ConverterMenu,
            upgrades.Converter
        );
        // The order of the groups decides the order of Lists: index 0 is Jack's and index 1 is
        // John's, and the hire cards below rely on that.
        Assistants = new UpgradeMenu(
            level,
            "Office",
            Palette.Blue,
            UIPanelType.AssistantUpgrades,
            channels.AssistantsMenu,
            upgrades.Jack,
            upgrades.John
        );

        HideDrillUntilFirstRock(level);
        ShowOffFirstDrill(level);
        FirstHire = new HireCard(level.Assets, Assistants.Lists[0]);
        SecondHire = new HireCard(level.Assets, Assistants.Lists[1]);

        Profile = new ProfilePanel(level);
        Rating = new RatePanels(level);
        Settings = new SettingsPanel(level, Rating.StorePage.Channel);
        SettingAppliers.Add(level);
    }

    public UpgradeMenu Player { get; }

    public UpgradeMenu Tools { get; }

    public UpgradeMenu Converter { get; }

    public UpgradeMenu Assistants { get; }

    public HireCard FirstHire { get; }

    public HireCard SecondHire { get; }

    public ProfilePanel Profile { get; }

    public RatePanels Rating { get; }

    public SettingsPanel Settings { get; }

    /// <summary>
    /// Gives the drill encounter the object that holds the tool rows, and places a locked hint
    /// beside that object in the same list.
    /// </summary>
    private void HideDrillUntilFirstRock(Level level)
    {
        var list = Tools.Lists[0];
        level.Woods.Grove.DrillEncounter._upgrades = list._tabsParent.SceneObject;

        // The drill's row covers this once it is shown.
        var look = TextLook.Note.Sized(18);
        var hint = level.Assets.Ui.Price(
            list.SceneObject,
            Place.BottomBand(40, y: 18),
            level.Assets.Icons.Lock,
            "Find a rock in the forest",
            look
        );
        // The rows were built earlier with the menu, so the hint would otherwise come after them
        // and lie on top.
        hint.Root.Transform.SiblingIndex = 0;
    }

    /// <summary>
    /// Ties the drill's upgrade to an overhead shot of the tractor. MenuInterlude is also the
    /// channel on which each UpgradeMenu brings its sheet back if its turn is still on.
    /// </summary>
    private static void ShowOffFirstDrill(Level level)
    {
        var shot = AttentionCameraSettings.Overhead(level.Crew.Tractor.Transform);
        level
            .Managers.Child("Drill shot")
            .Add(
                new UpgradeMenuToggleOnUpgrade
                {
                    _upgrade = level.Data.Upgrades.Tools,
                    _upgradeId = Upgrades.DrillId,
                    CloseMenuOnUpgrade = level.Assets.Channels.MenuInterlude,
                    attentionSettings = [shot, shot],
                }
            );
    }
}
