/*
 * Builds one row of an upgrade menu, with its words, level dots and three ways to pay: money, a
 * video or gems. Reading Template wraps Build, which lays out the widgets first, then creates the
 * UI_StatUpgradeItem that points at them, and then passes that item to the Add helpers. The
 * helpers hang components on the row that read the item or call back into it, so the item has to
 * exist before they run. Rows built from the same UpgradeRow share its theme and its gem rate.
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
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The row of an upgrade menu: what the line does, how far it has come, and the ways to pay for more.</summary>
public sealed class UpgradeRow(GameAssets assets, LevelPlan plan, Upgrades lines)
{
    public const float Height = 82;

    /// <summary>
    /// Multiplied by the plan's price scale before use: at a scale of 1.5, the rate entry for money
    /// is 60.
    /// </summary>
    private const float MoneyPerGem = 40;

    /// <summary>The next value is green, as is everything that the purchase makes better.</summary>
    private const string Better = "<color=#2E9E45>{0}</color>";

    private readonly Theme _ui = assets.Ui;
    /// <summary>
    /// Made once per UpgradeRow and handed to the gem option of each row built from it, so a change
    /// to this object reaches those rows together.
    /// </summary>
    private readonly ResourceRateData _gemRate = new()
    {
        MainResource = assets.Currencies.Gems,
        _rates = [new(assets.Currencies.Money, MoneyPerGem * plan.PriceScale)],
    };

    /// <summary>A price that is out of reach, on the grey face of its button.</summary>
    public static Color TooDear => Palette.Red.Lighter(0.45f);

    /// <summary>
    /// Calls UiTemplate again at each read, so keep the result where one template is to serve
    /// several rows.
    /// </summary>
    public Template<UI_StatUpgradeItem> Template => Placing.UiTemplate("Row", Place.Height(Height), Build);

    private UI_StatUpgradeItem Build(SceneObject root)
    {
        root.Add<OpacityGroup>();
        var row = _ui.ListRow(root, Place.Fill(), null, "", " ", slotWidth: 196);
        row.Title.SceneObject.Placed(Place.TopBand(26, y: 6));
        row.Detail.SceneObject.Placed(Place.TopBand(24, y: 30));
        row.Detail.FontSize = 18;

        var buy = _ui.Button(row.Slot, Place.Right(116, 58), "", icon: assets.Icons.Money);
        buy.Root.Name = "Buy";
        // The doubled braces and the "{1}" argument keep both holes open in the info format, which
        // comes out as "{0} > <color=#2E9E45>{1}</color>" and is filled with values later.
        var item = root.Add(
            new UI_StatUpgradeItem
            {
                _iconImage = row.Icon,
                _upgradeLabelText = row.Title,
                _upgradeInfoText = row.Detail,
                _upgradeInfoTextFormat = $"{{0}} > {string.Format(Better, "{1}")}",
                _upgradeInfoTextFormatOf = FormatOf,
                _levelCountText = _ui.Label(row.Root, Place.BottomLeft(62, 20, 10, 6), "", TextLook.Small),
                _resourceIconImage = buy.Icon,
                _resourceCostText = buy.Label,
                _priceTextColorDisabled = TooDear,
                _upgradeButton = buy,
                _playableId = EffectIds.ScreenStars,
                _gemProductGroup = GemProductGroup.Upgrades,
            }
        );

        // The stars ask whether the level can be afforded, so they come before the purchase.
        buy.Calls(AddStars(row, item).TriggerScatter).Calls(item.Upgrade);
        buy.Root.Add(new ButtonClick { _button = buy, _upgradeVisual = row.Icon.SceneObject });
        buy.Root.Add<HapticOnButtonPress>();
        AddGreyFace(buy, item);
        // The dots go on the title's parent, beside the words, and not inside the title itself.
        AddDots(row.Title.SceneObject.Parent!, item);
        AddOtherWaysToPay(row.Slot.Box("Options", Place.Left(74, 58)), item);
        return item;
    }

    /// <summary>"0.5s > 0.42s faster": the unit after each value, and a word where a falling value would look worse.</summary>
    private string FormatOf(string lineId)
    {
        // For a unit of "s" that improves downwards, next is "{1}s faster" and the result "{0}s >
        // <color=#2E9E45>{1}s faster</color>". Since next goes in as an argument, its "{1}" is not
        // filled here. A brace in a unit would end up in the finished format as well.
        var heading = lines.HeadingOf(lineId);
        var next = "{1}" + heading.Unit + (heading.ImprovesDownwards ? " faster" : "");
        return $"{{0}}{heading.Unit} > {string.Format(Better, next)}";
    }

    /// <summary>
    /// Returns the effect so that Build can put its TriggerScatter ahead of the purchase in the
    /// button's calls.
    /// </summary>
    private StarScatterEffect AddStars(RowParts row, UI_StatUpgradeItem item) =>
        row.Root.Add(
            new StarScatterEffect
            {
                _item = item,
                _particleParent = row.Root.Box("Stars", Place.Left(62, 62, x: 10)).Transform,
                _starTemplates = [Placing.Speck("Star", assets.Icons.Star, size: 26)],
                _spreadRadius = 90f,
                _fadeDuration = 0.7f,
                _ease = Ease.OutCubic,
            }
        );

    private void AddGreyFace(ButtonParts buy, UI_StatUpgradeItem item)
    {
        var grey = _ui.Shape(buy.Face.SceneObject, Place.Fill(), _ui.Skin.Button(Palette.Green).Disabled);
        // As first sibling the grey shape is drawn before the face's other children, so it covers
        // the face but not what lies on it.
        grey.Transform.MoveToFirstSibling();
        buy.Root.Add(
            new UpgradeButtonInteractableFeedback { _upgradeButton = item, _overlayObject = grey.SceneObject }
        );
    }

    private void AddDots(SceneObject words, UI_StatUpgradeItem item)
    {
        var dots = words
            .Box("Dots", Place.BottomBand(12, y: 13))
            .AsRow(3, Alignment.Left)
            .Add(
                new UI_DotProgressDisplay
                {
                    _dotTemplate = Placing.UiTemplate(
                        "Dot",
                        Place.Flex(),
                        dot => dot.Add(new Image { Sprite = _ui.Skin.Track, BlocksPointer = false })
                    ),
                    _activeColor = Palette.Green,
                    _inactiveColor = Theme.Crease,
                }
            );

        // Looks up the agent and its level at each call, so the dots follow the item's present
        // state and not that of the build.
        void Fill() => dots.UpdateProgress(item.UpgradeAgent.CurrentUpgradeLevel);

        // The event's argument is ignored; it serves as the cue to read the level again.
        item.InteractabilityChanged += _ => Fill();
        // Build sets no UpgradeAgent on the item, so the maximum is read on the first frame.
        // Initialize stands before Fill because the dots need their number before a level can be
        // marked on them.
        words.Add(
            new OnFirstFrameEvent
            {
                Event = { () => dots.Initialize(item.UpgradeAgent.MaxUpgradeLevel), Fill },
            }
        );
    }

    private void AddOtherWaysToPay(SceneObject options, UI_StatUpgradeItem item)
    {
        // This button and the gem button fill the same box, so they overlap, and the order in
        // which they are added matters.
        var video = _ui.IconButton(options, Place.Fill(), assets.Icons.Video, Palette.Orange, "Free");
        video.Icon.SceneObject.Placed(Place.Inset(bottom: 12, top: 3));
        video.Label.SceneObject.Placed(Place.BottomBand(20));
        video.Root.Name = "Video";
        item._rvButton = video.Root.Add(
            new UI_RewardedAdButton { _button = video, OnAdSuccess = { item.UpgradeFree } }
        );

        // After the video's button, which the row shows again at each refresh, so that this one stays on top.
        var gems = _ui.Button(options, Place.Fill(), "", Palette.Violet, assets.Icons.Gem);
        gems.Root.Name = "Gems";
        gems.Icon.SceneObject.Parent!.Placed(Place.Fill(5, 4));
        gems.Icon.Rect.Size = new(26, 26);
        // The initialiser copies item._rvButton at this moment, so the video's button must have
        // been assigned above.
        options.Add(
            new UI_AlternativeBuyingOptions
            {
                _gemRate = _gemRate,
                _adButton = item._rvButton,
                _gemBuyButton = gems,
                _gemBuyText = gems.Label,
                _upgradeItem = item,
            }
        );
    }
}
