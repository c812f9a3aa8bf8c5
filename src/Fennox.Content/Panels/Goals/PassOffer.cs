/*
 * Builds the sales window of one paid tier: a spinning emblem, three perks and a buy button. It is
 * called once for each paid tier, with the panel component and the grant action that belong to it.
 * Closing the window and buying the tier both end in the panel's delayed return to the pass. A
 * purchase travels through an event made here, which the buy button holds and the window listens
 * to.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Monetization;
using Fennox.Progression;
using VelmorGames.InGameRewards;

namespace Fennox.Content.Panels;

/// <summary>The window that offers a tier of the pass, and leads back to the pass whatever the answer.</summary>
internal static class PassOffer
{
    /// <returns>The channel that opens the window.</returns>
    public static OpenCloseEventSO Add(
        Level level,
        PassPanel pass,
        PassTier tier,
        UI_BattlePassTierPanelBase panel,
        Action grant
    )
    {
        var (ui, icons) = (level.Assets.Ui, level.Assets.Icons);
        var window = level.Hud.Windows.Add($"{tier.Name} pass", width: 440, height: 560, tier.Tone);

        // The way back needs the pass window's channel, so the pass must have made its window
        // before it calls this method.
        panel._battlePassPanelOpenCloseEvent = pass.Window.Channel;
        window.Unqueued(panel);
        window.Modal.Close.Calls(panel.OpenBattlePassPanelWithDelay);

        // Made before the emblem so that they lie behind it. Their middles nearly meet: -12 + 105
        // = 93 and 30 + 62 = 92 below the top.
        var rays = ui.Shape(window.Body, Place.Top(210, 210, y: -12), ui.Skin.Rays, tier.Tone.Lighter(0.3f));
        var emblem = ui.Icon(window.Body, Place.Top(124, 124, y: 30), tier.Icon);
        window.Body.PlaysWhenShown(Motions.Spin(rays.Transform), Motions.Pulse(emblem.Transform, 1.06f));

        // Sized for exactly three perks: 3 × 52 for the tiles, 2 × 6 between them and 2 × 8 of
        // padding make 184 of the 186. A fourth needs a higher band.
        var perks = ui.Well(window.Body, Place.BottomBand(186, y: 88))
            .AsColumn(6, Alignment.Center, padding: 8);
        AddPerk(ui, perks, icons.MoneyPile, "More cash at every level");
        AddPerk(ui, perks, icons.Chest, $"{tier.GemsPerChest} gems in every chest");
        AddPerk(ui, perks, icons.GemPile, $"{tier.GemsAtOnce} gems right now");

        // A fresh event for each call keeps the tiers apart, so buying one can't run the grant of
        // another. The grant is listed ahead of the return to the pass.
        var bought = new GameEvent();
        window.Root.OnEvent(bought, grant, panel.OpenBattlePassPanelWithDelay);
        AddBuyButton(level.Assets, window.Body, tier, bought);
        return window.Channel;
    }

    private static void AddPerk(Theme ui, SceneObject perks, Sprite icon, string text)
    {
        var tile = ui.Tile(perks, Place.Height(52));
        ui.Icon(tile, Place.Left(40, 40, x: 12, y: 1), icon);
        ui.Label(tile, Place.Inset(left: 64, bottom: 4, right: 10), text, TextLook.Body.Left);
    }

    private static void AddBuyButton(GameAssets assets, SceneObject body, PassTier tier, GameEvent bought)
    {
        var (ui, gems) = (assets.Ui, assets.Currencies.Gems);
        var buy = ui.Button(body, Place.Bottom(280, 72, y: 2), "Unlock");
        var price = ui.Pill(buy.Content, Place.Right(104, 40, x: 14), assets.Icons.Coin);
        // A tier named "Gold" would give "pass-gold". Lowering by the invariant culture keeps the
        // id the same whatever the player's language; renaming a tier changes its id.
        var productId = $"pass-{tier.Name.ToLowerInvariant()}";

        // Keeps the caption off the price, which takes 14 + 104 = 118 from the right edge.
        buy.Label.SceneObject.Placed(Place.Inset(left: 12, right: 134));
        buy.Calls(() => AudioManager.Play(SoundIds.Fanfare));
        buy.Calls(() =>
            RewardEventsChannel.RaiseResourceRewardReceivedEvent(
                new(gems, tier.GemsAtOnce, buy.Root.Transform.Position)
            )
        );
        // The button and its product must carry the same id. The bundle lists only the gems; the
        // tier itself is granted through the event.
        buy.Root.Add(
            new VelmorIAPButtonBattlePass
            {
                button = buy,
                productId = productId,
                _priceText = price.Label,
                _iapProduct = new IAPBundle_SO
                {
                    ProductId = productId,
                    Icon = tier.Icon,
                    _items = [new(gems, tier.GemsAtOnce)],
                },
                _tierBuyGameEvent = bought,
                _requestItemDataUpdate = assets.Pass.Changed,
            }
        );
    }
}
