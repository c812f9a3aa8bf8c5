/*
 * Builds a sheet with one list of upgrade rows for each group, and makes it slide in and out. The
 * queue switches only a small "Turn" object; FollowTurn passes that on to the slide and to a
 * private channel that moves other HUD parts out of the way. A camera shot hides the sheet without
 * touching the turn, so the turn still says whether the menu is open. ShowIfStillOpen asks it
 * before bringing the sheet back.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Content.Panels;

/// <summary>A station's upgrades, on a sheet that leaves the player in sight and free to walk away.</summary>
public sealed class UpgradeMenu
{
    private const float Width = 508;
    private const float Gap = 6;
    /// <summary>
    /// The height around the rows: 22 and 50 from the body's inset, plus the padding of 7 above and
    /// below. It has to change along with those.
    /// </summary>
    private const float Trim = 86;

    private readonly SceneObject _root;
    private readonly SceneObject _turn;
    private readonly UI_UpgradeMenuOpenCloseAnimation _slide;

    public UpgradeMenu(
        Level level,
        string title,
        Color tone,
        UIPanelType type,
        OpenCloseEventSO channel,
        params StatUpgradeGroup[] groups
    )
    {
        var ui = level.Assets.Ui;
        // Groups of 3 and 2 upgrades with rows H high take 3H + 12 and 2H + 6; one gap between
        // them and the trim make 5H + 110.
        var height = Trim + groups.Sum(HeightOf) + Gap * (groups.Length - 1);
        _root = level.Hud.Windows.Screen.Box(title);

        // The queue switches this on and off at once, and the sheet follows with its slide.
        _turn = _root.Box("Turn").Hidden();
        Panel = _root.AddQueued(new UpgradeMenuPanel(), type, _turn, channel);

        // The sheet is not below the turn object, so switching the turn off does not cut short its
        // slide out.
        var sheet = _root
            .Box("Dock")
            .PlacedByOrientation(
                portrait: Place.Bottom(Width, height, y: Hud.Floor),
                landscape: Place.Right(Width, height, Hud.Margin + 4, y: (Hud.Floor - Hud.Ceiling) / 2 - 4)
            )
            .Box("Panel")
            .Hidden();
        var body = ui.Card(sheet, Place.Fill()).Box("Body", Place.Inset(14, 22, 14, 50));
        ui.Ribbon(sheet, Place.Top(300, 70, y: -26), title, tone);
        ui.CloseButton(sheet, Place.TopRight(54, 56, -8, -14)).Calls(channel.RaiseOnClose);
        Events = sheet.Add(
            new OnEnabledDisabledEvent { EnableEvent = { () => AudioManager.Play(SoundIds.WhooshIn) } }
        );
        // The start depends on the height, so that a taller sheet begins farther away: one 300
        // high starts at -580.
        _slide = sheet.Add(
            new UI_UpgradeMenuOpenCloseAnimation
            {
                _animatedRectTransform = sheet.Rect,
                _startPosition = new(0, -height - 280),
                _appearEase = Ease.OutCubic,
                _appearDuration = 0.25f,
                _disappearEase = Ease.InQuad,
                _disappearDuration = 0.15f,
            }
        );

        Rows = ui.Well(body, Place.Fill()).AsColumn(Gap, padding: 7);
        var row = new UpgradeRow(level.Assets, level.Plan, level.Data.Upgrades).Template;
        // AddList builds below Rows and the lists share one row template, so both must be ready
        // here.
        Lists = [.. groups.Select(group => AddList(group, row))];
        // The slide must be set by now, because FollowTurn takes its Show and Hide methods.
        FollowTurn(level.Hud);
        _root.OnChannel(level.Assets.Channels.MenuInterlude, opened: ShowIfStillOpen);
    }

    public UpgradeMenuPanel Panel { get; }

    /// <summary>
    /// Reads the turn, not the sheet, so it stays true while a camera shot has the sheet hidden.
    /// </summary>
    public bool IsOpen => _turn.IsActive;

    /// <summary>Tells when the sheet comes and goes.</summary>
    public OnEnabledDisabledEvent Events { get; }

    /// <summary>Every row is somewhere below this.</summary>
    public SceneObject Rows { get; }

    /// <summary>One for each group.</summary>
    public UI_StatUpgradeMenu[] Lists { get; }

    /// <summary>
    /// Gaps lie between rows only, so the last one is taken off: 3 rows need 2 gaps.
    /// </summary>
    private static float HeightOf(StatUpgradeGroup group) =>
        group.Upgrades.Count * (UpgradeRow.Height + Gap) - Gap;

    private UI_StatUpgradeMenu AddList(StatUpgradeGroup group, Template<UI_StatUpgradeItem> row)
    {
        var section = Rows.Box(group.Name, Place.Height(HeightOf(group)));
        return section.Add(
            new UI_StatUpgradeMenu
            {
                _upgradeSystems = [group],
                _item = row,
                _tabsParent = section.Box("Rows").AsColumn(Gap).Transform,
            }
        );
    }

    private void FollowTurn(Hud hud)
    {
        Transform[] inTheWay = [hud.RightButtons.Transform, hud.Offers.Transform];
        // Private to this menu. It tells UI_HUD_Clear about the turn, whatever else the level's
        // channel is used for.
        var shown = new OpenCloseEventSO();
        _root.Add(
            new UI_HUD_Clear
            {
                _panelOpenEventSO = shown,
                _disappearControllers =
                [
                    _root.Add(new UIFXController { _effects = [Motions.PopOut(inTheWay)] }),
                ],
                _appearControllers = [_root.Add(new UIFXController { _effects = [Motions.PopIn(inTheWay)] })],
            }
        );
        // The turn's switch drives both the slide and the clearing of the HUD, so the two stay in
        // step.
        _turn.Add(
            new OnEnabledDisabledEvent
            {
                EnableEvent = { _slide.Show, shown.RaiseOnOpen },
                DisableEvent = { _slide.Hide, shown.RaiseOnClose },
            }
        );

        // In an upright window the sheet would cover what a camera shot is meant to show.
        hud.Pointers.Shots.OnAttentionBegin.Add(_slide.Hide);
        // The shot's end does not show the sheet outright, since the menu may have closed in the
        // meantime.
        hud.Pointers.Shots.OnAttentionEnd.Add(ShowIfStillOpen);
    }

    private void ShowIfStillOpen()
    {
        if (_turn.IsActive)
        {
            _slide.Show();
        }
    }
}
