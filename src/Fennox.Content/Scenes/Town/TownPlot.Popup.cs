/*
 * Builds the sign in front of a plot, with one body for each state of the building: requirements,
 * ready to build, and open. The three bodies share the same place below the name, and the popup
 * component receives all of them to switch between. The constructor calls this once the building
 * and its requirements exist, because the components made here refer to both.
 */
using Fennox.Content.Art;
using Fennox.Content.Panels;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Progression;

namespace Fennox.Content.Scenes;

public sealed partial class TownPlot
{
    /// <summary>The town's camera stands further back than the yard's, so its signs are larger.</summary>
    public const float UnitsPerMetre = 23f;

    /// <summary>
    /// The bodies start 2 units below the name, and the shortcut in the open body uses the same 30
    /// units to reach back up. A change here moves both.
    /// </summary>
    private const float NameHeight = 28;

    private MetaBuildingPopupCanvas AddPopup(OpenCloseEventSO upgradeMenu)
    {
        var (ui, icons) = (_assets.Ui, _assets.Icons);
        // At 23 units per metre, 216 by 100 units make a sign of about 9.4 by 4.3 metres.
        var sign = ui.Sign(_root, "Popup", new(0f, 0f, -5.7f), 216, 100, UnitsPerMetre);
        var below = Place.Inset(top: NameHeight + 2);

        // This body and the open one start hidden, while the requirement card does not. So the
        // locked state shows until the component decides otherwise.
        var ready = sign.Box("Ready", below).Hidden();
        var build = ui.Button(ready, Place.Top(160, 60), "Build", Palette.Orange, icons.Hammer);
        ready.PlaysWhenShown(Motions.Pulse(build.Root.Transform, 1.08f));

        var open = sign.Box("Open", below).Hidden();
        var claim = ui.Button(open, Place.TopLeft(132, 52, x: 12), "0", Palette.White, icons.Money);
        var upgrade = ui.IconButton(open, Place.TopRight(54, 52, x: 12), icons.ArrowUp);
        (claim.Root.Name, upgrade.Root.Name) = ("Collect", "Upgrade");

        // Sits on the sign itself, so the name stays in all three states. The text starts empty
        // and is left to the popup component.
        var name = ui.Label(sign, Place.TopBand(NameHeight), "", TextLook.Outlined);
        // A child of the open body that starts 30 units above it and so covers the name. As it is
        // hidden along with that body, the name only answers once the building is open.
        AddShortcut(open.Box("Name", Place.Top(160, NameHeight, y: -NameHeight - 2)));

        return _root.Add(
            new MetaBuildingPopupCanvas
            {
                _building = Building,
                _metaUpgradeMenuOpenCloseSO = upgradeMenu,
                _lockedParent = AddRequirementCard(sign, below),
                _unlockedParent = open,
                _unlockButtonParent = ready,
                _unlockButton = build,
                _upgradeButton = upgrade,
                _buildingNameText = name,
                _resourceIcon = claim.Icon,
                _incomeText = claim.Label,
                _cycleFiller = ui.Bar(open, Place.BottomBand(16, left: 12, right: 12), Palette.Yellow).Fill,
                _claimButton = claim,
                _interactableButtonColor = Palette.Green,
                _lockedButtonColor = Theme.Disabled,
                _notifyIcon = ui.Badge(claim.Root).Hidden(),
            }
        );
    }

    // The name opens the menu, and not the whole building: it answers the press, with which a drag begins too.
    private void AddShortcut(SceneObject area)
    {
        // The box draws nothing, so it needs an area of its own to receive presses.
        area.Add<HitArea>();
        area.Add(new MetaWorldSpaceCanvasUIPart { _onClickEvent = { Building.PublishUpgradeMenuOpenEvent } });
    }

    private SceneObject AddRequirementCard(SceneObject sign, Place place)
    {
        var ui = _assets.Ui;
        var card = ui.Card(sign, place);
        ui.Icon(card, Place.Left(36, 36, x: 10, y: 3), _assets.Icons.Lock);

        var lines = card.Box("Requirement", Place.Inset(left: 50, bottom: 12, right: 12, top: 6))
            .AsColumn(2, Alignment.Center);
        var text = ui.Label(lines, Place.Height(26), "", TextLook.Body.Sized(18));
        var progress = ui.Bar(lines, Place.Height(16));

        // Goes on the plot's root and not on the card, so its own object stays active while the
        // card is hidden. It reads Requirements, which must be set by now.
        _root.Add(
            new MetaRequirement_Display
            {
                _controller = Requirements,
                _canvas = progress.Root.Hidden(),
                _description = text,
                _filler = progress.Fill,
            }
        );
        return card;
    }
}
