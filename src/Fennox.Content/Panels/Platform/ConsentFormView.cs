/*
 * Builds a hidden consent window and shows it whenever the consent service reports a form. The
 * buttons answer that form, and the component follows FormChanged while enabled.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Consent;

namespace Fennox.Content.Panels;

/// <summary>Draws the simulated consent form while it waits for an answer.</summary>
public sealed class ConsentFormView : Component
{
    [Authored]
    internal SceneObject _window = null!;

    /// <summary>
    /// Null when the service is of another type; the buttons and subscriptions then do nothing.
    /// </summary>
    private static ConsentStandIn? Consent => OutsideServices.Consent as ConsentStandIn;

    public static void Build(GameAssets assets, SceneObject screen)
    {
        var ui = assets.Ui;
        var form = ui.Question(screen, ConsentForm.Title, assets.Icons.Lock, ConsentForm.Message);
        ui.Button(form.Answers, Place.Flex(), ConsentForm.DeclineCaption, Palette.Blue)
            .Calls(() => Consent?.Form?.Answer(false));
        ui.Button(form.Answers, Place.Flex(), ConsentForm.AcceptCaption, Palette.Blue)
            .Calls(() => Consent?.Form?.Answer(true));

        var window = form.Parts.Root.Hidden().PlaysWhenShown(Motions.PopIn(form.Parts.Window.Transform));
        // Placed on the screen and not on the hidden window, so that it can be enabled and hear of
        // a form.
        screen.Add(new ConsentFormView { _window = window });
    }

    protected override void OnEnable() => Consent?.FormChanged += Show;

    protected override void OnDisable() => Consent?.FormChanged -= Show;

    private void Show(ConsentForm? form) => _window.SetActive(form is not null);
}
