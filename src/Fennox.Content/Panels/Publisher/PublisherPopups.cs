/*
 * Describes four of the publisher's popups as templates, each with a builder that fills the root
 * it is given. A builder lays out the game's own widgets, hands them to the fields of the
 * publisher's view and adds that view to the root last. The three popups that ask something pass
 * through Answering, which sends their clicks to the view; the toast has no buttons. The ad break
 * and the refund help are animated by a ShowHideDirector, the update popup by a PopIn motion.
 */
using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;
using Orvella.Core.Common.CS;
using Orvella.Shell;
using Orvella.Toolkit;
using Orvella.UI.Popup;
using Orvella.UIv2;

namespace Fennox.Content.Panels;

/// <summary>The popups that the publisher's SDK opens, in the game's own look.</summary>
public sealed class PublisherPopups(GameAssets assets)
{
    private readonly Theme _ui = assets.Ui;

    /// <summary>
    /// Like the other three properties, this makes a new template at each read, so a caller that
    /// needs one and the same template has to keep it.
    /// </summary>
    public Template<AppUpdateNotifyPopupView> Update =>
        Placing.UiTemplate("Update", Place.Fill(), BuildUpdate);

    public Template<DISWPFennoxView> AdBreak => Placing.UiTemplate("Ad break", Place.Fill(), BuildAdBreak);

    public Template<AppleRefundHelpPopupView> RefundHelp =>
        Placing.UiTemplate("Refund help", Place.Fill(), BuildRefundHelp);

    public Template<SimpleToastMessageView> Toast => Placing.UiTemplate("Toast", Place.Fill(), BuildToast);

    /// <summary>
    /// Hands the clicked button itself to OnButtonEvent. It must therefore be the same instance
    /// that was put in the view's field, and a button left out of the list gets no click handler
    /// here.
    /// </summary>
    private static T Answering<T>(SceneObject root, T view, params Button[] buttons)
        where T : UIBase
    {
        foreach (var button in buttons)
        {
            button.Clicked.Add(() => view.OnButtonEvent(button));
        }

        return root.Add(view);
    }

    /// <summary>
    /// Adds an OpacityGroup to the modal's root, so call it once for each modal. The show curve
    /// starts at 0.6, overshoots to 1.05 at 0.7 of its length and settles at 1, which gives the
    /// window a small bounce; the hide curve is a straight line.
    /// </summary>
    private static ShowHideDirector Director(SceneObject root, ModalParts modal) =>
        root.Add(
            new ShowHideDirector
            {
                _canvasGroupList = [modal.Root.Add<OpacityGroup>()],
                _transforms = [modal.Window.Transform],
                _duration = 0.2f,
                _curveForShow = Curve.Smooth((0f, 0.6f), (0.7f, 1.05f), (1f, 1f)),
                _curveForHide = Curve.Linear(0f, 0f, 1f, 1f),
            }
        );

    private AppUpdateNotifyPopupView BuildUpdate(SceneObject root)
    {
        var modal = _ui.Question(_ui.AsScreen(root, ScreenOrder.System), "Update", assets.Icons.Upgrade);
        root.PlaysWhenShown(Motions.PopIn(modal.Parts.Window.Transform));
        var later = _ui.Button(modal.Answers, Place.Flex(), "Not now", Palette.Orange);
        var update = _ui.Button(modal.Answers, Place.Flex(), "Update");
        // Placed on the window and not in the answers row, so it takes no width from the two
        // answers.
        var device = _ui.Button(modal.Parts.Window, Place.Bottom(420, 44, y: -54), "Device", Palette.Navy);

        // The caption fields get the labels of the buttons themselves, so whatever text the view
        // writes there replaces "Update", "Not now" and "Device" on the buttons.
        var view = new AppUpdateNotifyPopupView
        {
            BTN_Update = update,
            BTN_NotNow = later,
            BTN_DeviceId = device,
            TXT_Title = modal.Parts.Title,
            TXT_Message = modal.Message,
            TXT_UpdateCaption = update.Label,
            TXT_NotNowCaption = later.Label,
            TXT_DeviceId = device.Label,
        };
        return Answering(root, view, update, later, device);
    }

    /// <summary>
    /// Uses the Fade layer, 50, which puts the break over the overlay at 40 but leaves popups of
    /// the System layer, 80, in front of it.
    /// </summary>
    private DISWPFennoxView BuildAdBreak(SceneObject root)
    {
        var modal = _ui.Question(
            _ui.AsScreen(root, ScreenOrder.Fade),
            "Tea break",
            assets.Icons.MoneyPile,
            "Put your feet up for a short ad. The break is paid!"
        );
        var get = _ui.Button(modal.Answers, Place.Size(260, 68), "Get", icon: assets.Icons.Money);
        var ok = _ui.Button(modal.Answers, Place.Size(260, 68), "OK");

        var view = new DISWPFennoxView
        {
            BTN_GetReward = get,
            BTN_OK = ok,
            IMG_Icon = modal.Picture,
            TXT_PopupTitle = modal.Parts.Title,
            TXT_PopupMessage = modal.Message,
            TXT_GetRewardCaption = get.Label,
            TXT_OKCaption = ok.Label,
            showHideDirector = Director(root, modal.Parts),
        };
        return Answering(root, view, get, ok);
    }

    private AppleRefundHelpPopupView BuildRefundHelp(SceneObject root)
    {
        var modal = _ui.Question(_ui.AsScreen(root, ScreenOrder.System), "Refunds", assets.Icons.Question);
        // The link is a plain label made clickable, so the text field and the button field of the
        // view refer to the same scene object.
        var link = _ui.Label(modal.Answers, Place.Flex(2), "", TextLook.Note.In(Palette.Blue).Wrapped);
        var follow = _ui.Clickable(link.SceneObject);
        var ok = _ui.Button(modal.Answers, Place.Flex(), "OK");

        var view = new AppleRefundHelpPopupView
        {
            BTN_AppleLink = follow,
            BTN_OK = ok,
            IMG_Dimd = modal.Parts.Dimmer,
            RTF_Contents = modal.Parts.Window.Rect,
            TXT_Title = modal.Parts.Title,
            TXT_Message = modal.Message,
            TXT_AppleLink = link,
            TXT_BtnOKCaption = ok.Label,
            _showHideDirector = Director(root, modal.Parts),
        };
        return Answering(root, view, follow, ok);
    }

    private SimpleToastMessageView BuildToast(SceneObject root)
    {
        // An anchor without size marks one point above the bottom edge. The plate is centred on
        // it, so its 420 by 52 spread evenly around that point.
        var anchor = _ui.AsScreen(root, ScreenOrder.System).Box("Anchor", Place.Bottom(0, 0, y: Hud.Floor));
        var plate = _ui.Shape(anchor, Place.Center(420, 52), _ui.Skin.Capsule);
        var canvas = root.Require<Canvas>();
        // The item starts with an alpha of 0, so no empty plate shows before there is a message.
        // It shares its canvas with the list view below.
        var item = plate.SceneObject.Add(
            new SimpleToastMessageItemView
            {
                _imageBg = plate,
                _tmpMessage = _ui.Label(plate.SceneObject, Place.Fill(20, 6), "", TextLook.Outlined),
                _canvas = canvas,
                _canvasGroup = plate.SceneObject.Add(new OpacityGroup { Alpha = 0f }),
                _curve = Curve.Smooth((0f, 0f), (1f, 1f)),
                _rtfSelf = plate.Rect,
            }
        );
        return root.Add(
            new SimpleToastMessageView
            {
                _rtfAlign = anchor.Rect,
                _itemView = item,
                _canvas = canvas,
            }
        );
    }
}
