/*
 * Builds the template from which the pass manager makes its rows: a ladder piece on the left and
 * three tier cells beside it. The static sizes are shared with the pass panel, which lines up its
 * heads and spaces its list by them. Cells start without an item, so whatever depends on the
 * reward is looked up at the click.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Progression;
using VelmorGames.InGameRewards;

namespace Fennox.Content.Panels;

/// <summary>A rung of the reward pass: its level, the bar down to the next, and a cell for each tier.</summary>
internal sealed class PassRow(GameAssets assets)
{
    public const float CellWidth = 122;
    /// <summary>
    /// Separates the cells and also the rows, so the bar between two badges is measured with it.
    /// </summary>
    public const float Gap = 6;

    private const float Height = 112;
    private const float LadderWidth = 62;
    private const float BadgeSize = 48;

    private readonly Theme _ui = assets.Ui;

    /// <summary>
    /// Each read asks for a new template, so read it once and keep the result.
    /// </summary>
    public Template<BattlePass_ItemSet> Template => Placing.UiTemplate("Row", Place.Height(Height), Build);

    /// <summary>
    /// Gives 62, 190 and 318 for columns 0 to 2; the last cell ends at 440.
    /// </summary>
    public static float LeftOf(int column) => LadderWidth + (column * (CellWidth + Gap));

    private BattlePass_ItemSet Build(SceneObject root)
    {
        // The distance from one badge's middle to the next: 112 + 6 = 118.
        const float Rung = Height + Gap;

        var ladder = root.Box("Ladder", Place.Left(BadgeSize, BadgeSize, x: 5));
        // The space between two badges is 118 - 48 = 70; the extra 12 tucks 6 under each end. The
        // middle lies 59 down, halfway to the next row, and the bar is made before the badge so
        // that the badge covers its end.
        var bar = _ui.Bar(ladder, Place.Center(Rung - BadgeSize + 12, 18, y: -Rung / 2), Palette.Yellow);
        var badge = _ui.Shape(ladder, Place.Fill(), _ui.Skin.Bead(Palette.Violet));
        // Turns the level bar upright, so that it runs down to the next badge.
        bar.Root.Transform.LocalEuler = new Vector3(0, 0, -90);

        return root.Add(
            new BattlePass_ItemSet
            {
                _freeItem = AddCell(root, 0, assets.Pass.Free),
                _mediumItem = AddCell(root, 1, assets.Pass.Manager),
                _ceoItem = AddCell(root, 2, assets.Pass.Ceo),
                _levelIcon = badge,
                _levelText = _ui.Label(ladder, Place.Inset(6, 8, 6, 4), "", TextLook.Outlined),
                _lockedSprite = _ui.Skin.Bead(Theme.Disabled),
                _unlockedSprite = _ui.Skin.Bead(Palette.Violet),
                _fillerParent = bar.Root,
                _fillerImage = bar.Fill,
            }
        );
    }

    private BattlePass_Item AddCell(SceneObject row, int column, PassTier tier)
    {
        var tile = _ui.Tile(row, Place.Left(CellWidth, Height, LeftOf(column)));
        var icon = _ui.Icon(tile, Place.Top(64, 64, y: 8), null);
        var amount = _ui.Label(tile, Place.BottomBand(28, y: 12, left: 8, right: 8), "", TextLook.Outlined);
        var claim = _ui.Button(tile, Place.BottomBand(44, y: 7, left: 8, right: 8), "Claim");
        // Made after the claim button so that it covers it.
        var claimed = Veil(tile);

        tile.Name = tier.Name;
        _ui.Icon(claimed, Place.Center(58, 58, y: 14), assets.Icons.Tick);
        // The values are evaluated in the order written, which also sets what lies on top: the
        // lock must follow the blocking veil or it would be dimmed beneath it.
        var cell = tile.Add(
            new BattlePass_Item
            {
                _requestItemDataUpdate = assets.Pass.Changed,
                _frameImage = tile.Require<Image>(),
                _itemIcon = icon,
                _name = amount,
                _claimButton = claim,
                _claimButtonParent = claim.Root,
                _claimedParent = claimed,
                _blockedOverlay = Veil(tile),
                _lockImage = _ui.Icon(tile, Place.TopRight(32, 32, 4, 4), assets.Icons.Lock).SceneObject,
                _audioId = SoundIds.Claim,
            }
        );

        claim.Calls(() => SendFlying(cell));
        return cell;
    }

    /// <summary>
    /// At 0.55 opacity the reward still shows through.
    /// </summary>
    private SceneObject Veil(SceneObject tile) =>
        _ui.Shape(tile, Place.Fill(), _ui.Skin.Rounded, Theme.Hollow with { A = 0.55f }).SceneObject;

    /// <summary>
    /// Raises one event for each resource in the reward, starting at the cell's place. A cell
    /// without an item, or with a reward of another kind, raises none.
    /// </summary>
    private static void SendFlying(BattlePass_Item cell)
    {
        foreach (var (resource, amount) in (cell.Item?.Reward as BattlePass_RewardResource)?._resources ?? [])
        {
            RewardEventsChannel.RaiseResourceRewardReceivedEvent(
                new(resource, amount, cell.Transform.Position)
            );
        }
    }
}
