/*
 * Builds the profile window: a header with portrait, name and star count, and below it a Skills
 * page and a Wallet page that share one area. The panel and both pages are made before the tabs,
 * since AddTab links a tab to its page and enters the pair in the panel's list. The rows are not
 * laid out directly: each page gives a spawner a template, and the template's builder arranges one
 * row. The HUD's profile button opens the window and also carries the badge of the upgrade
 * notifier.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The player's own page: picture, name, belongings, and the permanent upgrades that stars buy.</summary>
public sealed class ProfilePanel
{
    private readonly GameAssets _assets;
    private readonly Theme _ui;
    private readonly PlayerProfile_Panel _panel;

    public ProfilePanel(Level level)
    {
        (_assets, _ui) = (level.Assets, level.Assets.Ui);
        Window = level.Hud.Windows.Add("Profile", 500, 570, Palette.Violet);
        _panel = Window.Queued(new PlayerProfile_Panel(), UIPanelType.PlayerProfile);
        // The button already belongs to the HUD's experience display; here it gains the action
        // that opens this window.
        Button = level.Hud.Experience.ProfileButton.Calls(Window.Channel.RaiseOnOpen);

        var frame = _ui.Tile(Window.Body, Place.TopLeft(96, 96), Palette.Glass);
        Portrait = _ui.Icon(frame, Place.Inset(6, 10, 6, 6), _assets.Icons.Worker);
        NameField = AddName();

        // Both pages take this place, so the wallet starts hidden and Skills shows first. The tabs
        // end at 106 + 52 = 158, which leaves 8 above the pages.
        var pages = Place.Inset(top: 166);
        var skills = _ui.ScrollList(Window.Body, pages, spacing: 6);
        var wallet = _ui.Well(Window.Body, pages).AsColumn(padding: Placing.Gap).Hidden();
        var tabs = Window.Body.Box("Tabs", Place.TopBand(52, y: 106)).AsRow();
        SkillsTab = AddTab(tabs, "Skills", _assets.Icons.Star, skills.SceneObject);
        AddTab(tabs, "Wallet", _assets.Icons.MoneyBag, wallet);

        // Must be set before AddSkills, which passes it to the spawner as the parent of the rows.
        SkillRows = skills.Content;
        AddSkills();
        AddWallet(wallet);
    }

    public Window Window { get; }

    public ButtonParts Button { get; }

    public Image Portrait { get; }

    public InputField NameField { get; }

    public ButtonParts SkillsTab { get; }

    public Transform SkillRows { get; }

    /// <summary>
    /// Lays out the header's right side: the name field with its pencil, a note about the skills,
    /// and the star counter. Returns the field so that the constructor can publish it.
    /// </summary>
    private InputField AddName()
    {
        var field = _ui.InputField(Window.Body, Place.TopBand(50, left: 108));
        field.SceneObject.Name = "Name";
        _ui.Icon(field.SceneObject, Place.Right(30, 30, x: 12), _assets.Icons.Pencil);

        // The field is empty except while it is edited, so its placeholder shows the name.
        field.Placeholder!.Color = Palette.Ink;
        Window.Root.Add(new PlayerProfileName { _nameField = field, _nameText = field.Placeholder });

        // The right margin of 136 keeps the note clear of the star pill, which is 116 wide, with
        // 20 to spare.
        _ui.Label(
            Window.Body,
            Place.TopBand(40, y: 56, left: 112, right: 136),
            "Skills cost stars and count in every level.",
            TextLook.Note.Left.Wrapped
        );
        var stars = _ui.Pill(Window.Body, Place.TopRight(116, 38, y: 58), _assets.Icons.Star);
        var counter = stars.Root.Add(
            new PlayerProfile_ResourceDisplay { _icon = stars.Icon, _amountText = stars.Label }
        );
        // The counter receives its currency when the first-frame event fires, not while the window
        // is still being built.
        stars.Root.Add(
            new OnFirstFrameEvent { Event = { () => counter.Initialize(_assets.Currencies.Stars) } }
        );
        return field;
    }

    /// <summary>
    /// Links both ways: the tab button knows the panel and its page, and the panel's list knows the
    /// button and the page. Needs _panel to be set.
    /// </summary>
    private ButtonParts AddTab(SceneObject tabs, string caption, Sprite icon, SceneObject page)
    {
        var tab = _ui.Tab(tabs, Place.Flex(), caption, icon);
        var button = tab.Root.Add(
            new PlayerProfile_TabButton
            {
                _playerProfilePanel = _panel,
                _panel = page,
                _button = tab,
                _buttonImage = tab.Face,
                _activeButtonColor = Palette.Yellow,
            }
        );
        // Builds a new list with the pair at the end, so the tabs stand in the order of the calls:
        // Skills at 0, Wallet at 1.
        _panel._tabs = [.. _panel._tabs, new(button, page)];
        return tab;
    }

    /// <summary>
    /// Puts three components on the window that work from the same permanent upgrades: one applies
    /// them, one spawns their rows, and one handles the badge.
    /// </summary>
    private void AddSkills()
    {
        var upgrades = _assets.PermanentUpgrades;
        Window.Root.Add(upgrades.NewApplier());
        Window.Root.Add(
            new PlayerProfile_UpgradeSpawner
            {
                _upgrade = upgrades.Group,
                _upgradeButtonsParent = SkillRows,
                _upgradeButtonTemplate = Placing.UiTemplate("Skill", Place.Height(80), SkillRow),
            }
        );
        // The badge hangs on the HUD button, outside the window, so it can be seen while the
        // window is closed.
        Window.Root.Add(
            new PlayerProfile_UpgradeNotifier
            {
                _upgradeGroup = upgrades.Group,
                _starResource = _assets.Currencies.Stars,
                _notificationIconObject = _ui.Badge(Button.Root),
            }
        );
    }

    /// <summary>
    /// Builds one skill row under the root that the template supplies, and returns the component
    /// that the spawner's template is typed by.
    /// </summary>
    private PlayerProfile_UpgradeButton SkillRow(SceneObject root)
    {
        // Icon, title and detail start blank because they are handed to the upgrade button below
        // as the parts it fills.
        var row = _ui.ListRow(root, Place.Fill(), null, "", " ", slotWidth: 116);
        // A half-transparent shade over the icon, which the feedback component at the end gets as
        // its overlay.
        var shade = _ui.Shape(
            row.Icon.SceneObject,
            Place.Fill(-4),
            _ui.Skin.Rounded,
            Theme.Hollow with
            {
                A = 0.5f,
            }
        );
        var buy = _ui.Button(row.Slot, Place.Fill(), "", icon: _assets.Icons.Star);
        buy.Root.Name = "Buy";

        // The info format takes two values: with 5 and 10 it reads "+5 > +10", the second in
        // green.
        var skill = root.Add(
            new PlayerProfile_UpgradeButton
            {
                _iconImage = row.Icon,
                _upgradeLabelText = row.Title,
                _upgradeInfoText = row.Detail,
                _upgradeInfoTextFormat = "+{0} > <color=#2E9E45>+{1}</color>",
                _levelCountText = _ui.Label(
                    row.Detail.SceneObject,
                    Place.Right(90, 22),
                    "",
                    TextLook.Note.Right
                ),
                _resourceIconImage = buy.Icon,
                _resourceCostText = buy.Label,
                _priceTextColorDisabled = UpgradeRow.TooDear,
                _upgradeButton = buy,
                _playableId = EffectIds.ScreenStars,
            }
        );
        // The click is wired only now because the two depend on each other: the skill takes the
        // button as a field, and the button calls the skill.
        buy.Calls(skill.Upgrade)
            .Root.Add(new ButtonClick { _button = buy, _upgradeVisual = row.Icon.SceneObject });
        root.Add(
            new PlayerProfileUpgradeButtonInteractableFeedback
            {
                _upgradeButton = skill,
                _overlayObject = shade.SceneObject,
            }
        );
        return skill;
    }

    /// <summary>
    /// The page is both the owner of the spawner and the parent of its rows. The lambda runs for
    /// the template's root and builds one currency's row.
    /// </summary>
    private void AddWallet(SceneObject page)
    {
        var currencies = _assets.Currencies;
        page.Add(
            new PlayerProfile_ResourceDisplaySpawner
            {
                _resources = currencies.All,
                _resourceDisplayParent = page.Transform,
                _resourceDisplay = Placing.UiTemplate(
                    "Holding",
                    Place.Flex(),
                    root =>
                    {
                        // The slot has no width because the amount is a label of its own, placed
                        // at the right of the root.
                        var row = _ui.ListRow(root, Place.Fill(), null, "", slotWidth: 0);
                        row.Title.FontSize = TextLook.Heading.Size;
                        var amount = _ui.Label(root, Place.Right(160, 40, x: 20), "", TextLook.Heading.Right);
                        return root.Add(
                            new PlayerProfile_ResourceDisplay
                            {
                                _icon = row.Icon,
                                _nameText = row.Title,
                                _amountText = amount,
                            }
                        );
                    }
                ),
            }
        );
    }
}
