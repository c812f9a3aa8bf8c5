/*
 * Builds the purchase question once, hidden, and lets the static PurchaseDialog drive it from then
 * on. Both buttons look up the current dialog at the moment of the click, so a click with none
 * open does nothing. The view sits on the screen and not on the window that it switches off, and
 * it listens to PurchaseDialog.Changed only while it is enabled.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Services.Store;

namespace Fennox.Content.Panels;

/// <summary>Draws the simulated store's question whether to buy.</summary>
public sealed class StoreDialogView : Component
{
    [Authored]
    internal SceneObject _window = null!;

    [Authored]
    internal Label _message = null!;

    public static void Build(GameAssets assets, SceneObject screen)
    {
        var ui = assets.Ui;
        var dialog = ui.Question(screen, PurchaseDialog.Title, assets.Icons.Shop);
        ui.Button(dialog.Answers, Place.Flex(), "Cancel", Palette.Orange)
            .Calls(() => PurchaseDialog.Current?.Cancel());
        ui.Button(dialog.Answers, Place.Flex(), "Confirm").Calls(() => PurchaseDialog.Current?.Confirm());

        var window = dialog.Parts.Root.Hidden().PlaysWhenShown(Motions.PopIn(dialog.Parts.Window.Transform));
        screen.Add(new StoreDialogView { _window = window, _message = dialog.Message });
    }

    protected override void OnEnable() => PurchaseDialog.Changed += Refresh;

    protected override void OnDisable() => PurchaseDialog.Changed -= Refresh;

    /// <summary>
    /// Writes the text before the window is switched on. With no current dialog the old text stays
    /// and the window is hidden.
    /// </summary>
    private void Refresh()
    {
        if (PurchaseDialog.Current is { } dialog)
        {
            _message.Text = $"<size=32>{dialog.Product.LocalizedPriceText}</size>\n{PurchaseDialog.Notice}";
        }

        _window.SetActive(PurchaseDialog.Current is not null);
    }
}
