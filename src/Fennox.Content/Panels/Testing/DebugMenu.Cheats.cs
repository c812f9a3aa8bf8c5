/*
 * Fills the testing menu's pages for general switches, resources, levels and ads. Most controls
 * either call the shared _menu component or are stored in its fields, along with the lists and row
 * templates for resources and levels. The ads page has a service component of its own, whose
 * callbacks change the marks beside the buttons. Each method expects an empty page and turns it
 * into a column with its first use.
 */
using Fennox.Content.Art;
using Fennox.DevTools;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

public sealed partial class DebugMenu
{
    private void AddMain(SceneObject page)
    {
        // AsColumn is called once, with the first row; the rows after it are added to the page
        // itself.
        var speed = Row(page.AsColumn(), "Time scale");
        // The "+1" button spans 10 to 82 from the right, so the field starts at 88.
        _menu._timeScaleInputField = _ui.InputField(
            speed,
            Place.Right(110, RowHeight, x: 88, y: 1),
            characterLimit: 6
        );
        _ui.Button(speed, Place.Right(72, RowHeight, x: 10, y: 1), "+1", Palette.Blue)
            .Calls(_menu.IncrementTimeScale);

        // The state is passed as a function, so the manager's instance is looked up at each
        // refresh and not while the menu is being built.
        AddSwitch(
            page,
            "Interstitials",
            _menu.ToggleInterstitials,
            () => FennoxInterstitialsManager.Instance.InterstitialsEnabled
        );
        AddSwitch(
            page,
            "Rewarded videos",
            _menu.ToggleRVs,
            () => FennoxRewardedsManager.Instance.RewardedVideosEnabled
        );
        AddSwitch(page, "Ad boards", _menu.ToggleAdBoardAds, () => AdBoardAdsManager.Instance.IsEnabled);

        var restarts = page.Box("Restarts", Place.Height(60)).AsRow();
        _ui.Button(restarts, Place.Flex(), "Reload", Palette.Blue).Calls(_menu.ReloadApplication);
        _ui.Button(restarts, Place.Flex(), "Clear data", Palette.Red).Calls(_menu.ClearApplicationData);
    }

    /// <summary>The managers outlive the level and may refuse a flip, so the switch always shows what they say.</summary>
    private void AddSwitch(SceneObject page, string caption, Action flip, Func<bool> isOn)
    {
        var toggle = _ui.Toggle(Row(page, caption), Place.Right(84, 44, x: 12, y: 1));
        // Flip goes before Refresh, so that the state is read after the change. If a manager
        // refuses to turn on, the toggle moves to on, flip leaves the manager off, and Refresh
        // puts the toggle back to off.
        toggle.Changed.Add(flip);
        toggle.Changed.Add(Refresh);
        // Catches changes made elsewhere while the page was hidden.
        page.WhenShown(Refresh);

        // Set silently, because a change that raised Changed would call flip again.
        void Refresh() => toggle.SetSilently(isOn());
    }

    private void AddResources(SceneObject page)
    {
        // The menu gets the page as container and a template for its rows, so no resource row is
        // built here.
        _menu._resourceViewContainer = page.AsColumn().Transform;
        _menu._resourceView = Placing.UiTemplate("Resource", Place.Height(RowHeight + 12), ResourceRow);
        _menu._hasAdditionalResources = true;
        // The spread puts the player's resources into a collection of the menu's own, as they
        // stand now.
        _menu._resources = [.. _assets.Currencies.OfPlayer.Resources];
    }

    private Debug_UI_ResourceView ResourceRow(SceneObject root)
    {
        var row = _ui.Tile(root, Place.Fill()).AsRow(spacing: 6, padding: 6);
        // The view comes before the buttons because they call its methods. Its icon starts without
        // a sprite.
        var view = root.Add(
            new Debug_UI_ResourceView
            {
                _resourceIcon = _ui.Icon(row, Place.Size(48, 48), null),
                _amountInput = _ui.InputField(row, Place.Flex(), "Amount", characterLimit: 10),
            }
        );

        var size = Place.Size(62, RowHeight);
        _ui.IconButton(row, size, _assets.Icons.Plus, Palette.Green).Calls(view.AddResource);
        _ui.IconButton(row, size, _assets.Icons.Minus, Palette.Orange).Calls(view.RemoveResource);
        _ui.Button(row, size, "0", Palette.Red).Calls(view.NullifyResourceAmount);
        return view;
    }

    /// <summary>
    /// Hands the menu the level numbers, a parent and a button template. The parent is the page,
    /// which already holds the label for the current level, so buttons added there come below it.
    /// </summary>
    private void AddLevels(SceneObject page)
    {
        var current = _ui.Label(page.AsColumn(), Place.Height(44), "", TextLook.Heading);
        page.Add(new Debug_UI_CurrentLevelView { _levelIndicatorText = current });

        _menu._levels = [.. _assets.Levels.Select(level => level.Plan.Number)];
        _menu._levelButtonsParent = page.Transform;
        _menu._levelButtonTemplate = Placing.UiTemplate(
            "Level",
            Place.Height(60),
            root =>
            {
                // The button's own label is also the view's text, so "Jump" is only what it reads
                // until the view changes it.
                var button = _ui.Button(root, Place.Fill(90, 0), "Jump", Palette.Blue);
                return root.Add(new Debug_UI_LevelButton { _button = button, _text = button.Label });
            }
        );
    }

    private void AddAds(SceneObject page)
    {
        var rewarded = Row(page.AsColumn(), "Rewarded video");
        var interstitial = Row(page, "Interstitial");
        // Created before the service, whose callbacks change their sprites: a tick for available,
        // a clock for unavailable. Until a callback comes, a mark has no sprite.
        var (rewardedMark, interstitialMark) = (ReadyMark(rewarded), ReadyMark(interstitial));
        var service = page.Add(
            new UI_Debug_AdsService
            {
                _statusText = _ui.Label(
                    page,
                    Place.Height(64),
                    "A tick means that an ad is ready.",
                    TextLook.Paragraph
                ),
                _onRewardedAvailable = { () => rewardedMark.Sprite = _assets.Icons.Tick },
                _onRewardedUnavailable = { () => rewardedMark.Sprite = _assets.Icons.Clock },
                _onInterstitialAvailable = { () => interstitialMark.Sprite = _assets.Icons.Tick },
                _onInterstitialUnavailable = { () => interstitialMark.Sprite = _assets.Icons.Clock },
            }
        );

        // Spans 10 to 140 from the right, which leaves the mark at 152 to 192 clear of it.
        var place = Place.Right(130, RowHeight, x: 10, y: 1);
        _ui.Button(rewarded, place, "Show", Palette.Blue).Calls(service.ShowRewardedAd);
        _ui.Button(interstitial, place, "Load", Palette.Blue).Calls(service.LoadInterstitial);
    }

    private Image ReadyMark(SceneObject row) => _ui.Icon(row, Place.Right(40, 40, x: 152, y: 1), null);
}
