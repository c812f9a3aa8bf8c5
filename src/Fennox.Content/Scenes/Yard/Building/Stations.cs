/*
 * Puts up three houses and a console, and gives each a pad that opens a menu when the player stays
 * on it. Houses get lots of their own through AddHouse; the console is fitted into the converter's
 * lot. Both ways end in AddPad, which links the stay to the menu's open and close events and adds
 * an unlocker, an arrow and a purchase effect for each upgrade group.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Content.Scenes;

/// <summary>The buildings where upgrades are bought, each with a pad that opens its menu.</summary>
public sealed class Stations
{
    /// <summary>The buyer of a building stands on its pad, and is shown the building before its menu.</summary>
    private const float OpeningCeremonySeconds = 2.2f;

    private static readonly Vector2 PadSize = new(2.8f, 2.4f);
    /// <summary>
    /// Places both the slot and the later upgrade pad, so the buyer is already standing on the new
    /// pad. The plot is 3.6 deep, so its front is at -1.8; the pad, 2.4 deep, begins at -2.6 and
    /// leaves 0.8 between them.
    /// </summary>
    private static readonly Vector3 DoorStep = new(0f, 0f, -3.8f);

    private readonly Level _level;
    private readonly Lots _lots;

    public Stations(Level level, Lots lots)
    {
        (_level, _lots) = (level, lots);
        var (plan, upgrades, channels) = (level.Plan.Yard, level.Data.Upgrades, level.Assets.Channels);
        var (models, icons) = (level.Assets.Models.Stations, level.Assets.Icons);

        Workshop = AddHouse(
            UnlockIds.Workshop,
            plan.Workshop,
            models.Workshop,
            icons.Saw,
            channels.ToolsMenu,
            upgrades.Tools
        );
        Gym = AddHouse(UnlockIds.Gym, plan.Gym, models.Gym, icons.Boot, channels.PlayerMenu, upgrades.Player);
        Office = AddHouse(
            UnlockIds.Office,
            plan.Office,
            models.Office,
            icons.Worker,
            channels.AssistantsMenu,
            upgrades.Jack,
            upgrades.John
        );
        Console = AddConsole(plan.Console.OnGround());
    }

    public PadParts Workshop { get; }
    public PadParts Gym { get; }
    public PadParts Office { get; }

    /// <summary>Comes with the sawmill.</summary>
    public PadParts Console { get; }

    private PadParts AddHouse(
        string id,
        Vector2 at,
        Mesh model,
        Sprite icon,
        OpenCloseEventSO menu,
        params StatUpgradeGroup[] groups
    )
    {
        var plot = new Vector2(4.6f, 3.6f);
        var lot = _lots.Add(
            id,
            _level.Assets.Icons.Picture(model),
            at.OnGround() + DoorStep,
            new Rect(at - (plot / 2), plot)
        );
        lot.Built.Child("House", at.OnGround()).Solid(plot.X, plot.Y).Prop(model).Popping();

        var pad = AddPad(lot, at.OnGround() + DoorStep, icon, menu, groups);
        var stay = pad.Root.Require<ProgressTrigger>();
        // The delay is for the buyer's first stay: leaving the pad sets it back to 0, and from
        // then on the menu opens after 1 / 1.6, or about 0.6 seconds.
        lot.Unlockable.OnUnlocked_Runtime.Add(() => stay.Delay = OpeningCeremonySeconds);
        pad.Trigger.OnEditorExit.Add(() => stay.Delay = 0f);
        return pad;
    }

    private PadParts AddConsole(Vector3 at)
    {
        var (assets, group) = (_level.Assets, _level.Data.Upgrades.Converter);
        // The converter's lot has to exist before Stations is constructed, or this lookup throws.
        var lot = _lots[UnlockIds.Converter];
        var desk = lot
            .Built.Child("Console", at)
            .Solid(2.4f, 1.4f)
            .Prop(assets.Models.Stations.Console)
            .Popping();
        // The stars follow the first upgrade of the group alone, so the group must not be empty.
        // They are children of the desk and placed relative to it.
        lot.Root.Add(
            new PriceSignUnlocker
            {
                _upgrade = group,
                _upgradeId = group.Upgrades[0].Id,
                _signs = [new(1, Star(-0.85f, 2.1f)), new(3, Star(0.85f, 2.1f)), new(5, Star(0f, 3f))],
            }
        );
        return AddPad(
            lot,
            at + new Vector3(0f, 0f, -2.3f),
            assets.Icons.Gear,
            assets.Channels.ConverterMenu,
            [group]
        );

        SceneObject Star(float x, float y) => desk.Prop(assets.Models.Goods.Star, new(x, y, 0.45f));
    }

    private PadParts AddPad(
        Lot lot,
        Vector3 at,
        Sprite icon,
        OpenCloseEventSO menu,
        StatUpgradeGroup[] groups
    )
    {
        var pad = lot.Built.Pad<Staff_Player>(_level.Assets, "Upgrade pad", at, PadSize, icon);
        var align = pad.Root.Add(
            new UpgradeBuildingPlayerAnimation { _alignTransform = pad.Transform, _duration = 0.25f }
        );
        // The menu's opening is registered first and the player's alignment after it. The walker
        // is looked up when the stay completes, not while the yard is being built.
        var stay = pad.AfterAStay(menu.RaiseOnOpen);
        stay._onProgressCompleted.Add(() => align.AnimatePlayer(_level.Crew.Walker.Transform.SceneObject));
        pad.Root.Add(
            new ProgressEventsListener { _progressEventsObject = stay, OnProgressCancel = { CloseIfOpened } }
        );

        foreach (var group in groups)
        {
            // The unlocker sits on the always active root, since the pad is inactive until the
            // building is bought.
            lot.Root.Add(
                new UpgradeUnlockerForContainer
                {
                    _unlockableObject = lot.Unlockable,
                    _statUpgradeGroup = group,
                }
            );
            AddNotifier(pad, group);

            // Over the head of the buyer, who stands on the pad, so that each purchase shows where it was made.
            pad.Root.Child("Purchase", new(0f, 2.6f, 0f))
                .Add(new UpgradeSystemParticlePlayerOnUpgrade { _statUpgradeGroup = group });
        }

        return pad;

        void CloseIfOpened(float progress)
        {
            // A cancel brings the progress reached: at 0.4 the menu had not opened and is left
            // alone, at 1 it is closed.
            if (progress >= 1f)
            {
                menu.RaiseOnClose();
            }
        }
    }

    /// <summary>An arrow that lights up beside the pad while one of the group's upgrades can be afforded.</summary>
    private void AddNotifier(PadParts pad, StatUpgradeGroup group)
    {
        var assets = _level.Assets;
        var owner = pad.Root.Child("Notifier", new(1.3f, 0.8f, 0.9f));
        owner.Add(new UpgradeTextMovement { moveDistance = 0.35f, duration = 0.6f });
        var arrow = assets.Ui.Icon(
            assets.Ui.Sign(owner, "Arrow", default, 46, 46),
            Place.Fill(),
            assets.Icons.Upgrade
        );
        // Starts fully transparent and leaves it to the notifier to show it. With two groups, as
        // at the office, two arrows share the same spot and look like one.
        arrow.Color = Palette.White with { A = 0f };
        owner.Add(
            new UpgradeTriggerUpgradeNotifier
            {
                _upgradeGroup = group,
                _moneyResource = assets.Currencies.Money,
                _triggerImage = arrow,
            }
        );
    }
}
