/*
 * Checks the refund mail and the Apple refund popup of the customer service. The mail is read back
 * from the address that was opened, by decoding its body and splitting it at the separator lines.
 * The popup is built in code from a template, and its buttons are pressed by calling OnButtonEvent
 * directly, with game time run on between the steps so that its animations can end.
 */
using System.Web;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Core.Common.CS;
using Orvella.Shell;
using Orvella.UI.Popup;

namespace Orvella.Tests.Shell;

public class CustomerServiceTests : EngineTest
{
    private static CustomerServiceManager Manager => CustomerServiceManager.Instance;

    /// <summary>
    /// Finnish has no text of its own here and gets the English one.
    /// </summary>
    [Theory]
    [InlineData(AppLanguage.Finnish, "Thank you for playing our game.\n\nThis email")]
    [InlineData(AppLanguage.Korean, "저희 게임을")]
    public void A_refund_mail_holds_the_form_the_receipt_guide_and_the_device(
        AppLanguage language,
        string opening
    )
    {
        App.Language = language;
        // This must match the mail's separator exactly, line breaks included; otherwise Split
        // returns one section and the later indexes fail.
        var separator = "\n\n\n\n" + new string('=', 38) + "\n";

        Manager.SendEmail(ECustomerServiceMessageType.Refund);

        var link = Assert.Single(OpenedAddresses);
        var sections = HttpUtility.ParseQueryString(link.Query)["body"]!.Split(separator);
        Assert.StartsWith(
            "mailto:support@orvella.example?subject=%5BREFUND%5D%20Fennox&body=",
            link.AbsoluteUri
        );
        Assert.StartsWith(opening, sections[0]);
        Assert.Contains("Google Play", sections[1]);
        // A dot matches no line break, so each device entry must be filled in and stay on one
        // line.
        Assert.Matches(
            "^Device OS : Android\nDevice Model : .+\nApp Version : .+\nGame Name : Fennox$",
            sections[2]
        );
    }

    [Fact]
    public void After_OK_the_buttons_are_locked_until_the_popup_has_shown_again()
    {
        // No template exists yet, so opening must return false and log an error instead of
        // throwing.
        Assert.False(Manager.TryOpenAppleRefundHelpPopup());
        ExpectError("팝업 로드에 실패했습니다.");

        AssetLibrary.Add(
            CustomerServiceManager.APPLE_REFUND_HELP_POPUP_PATH,
            new Template("Popup", BuildPopup, UiRect.Create)
        );
        Assert.True(Manager.TryOpenAppleRefundHelpPopup());
        var popup = Stage.Find<AppleRefundHelpPopupView>()!;
        Assert.Equal(
            "<color=#323232>Website Link:</color> refunds.orvella.example",
            popup.TXT_AppleLink.Text
        );

        popup.OnButtonEvent(popup.BTN_OK);
        // Pressed while the popup is still hiding: OK has locked the buttons, so no page may open.
        popup.OnButtonEvent(popup.BTN_AppleLink);
        // Slightly longer than the 0.2 seconds the director takes to hide or show.
        Seconds(0.3f);
        Assert.False(popup.SceneObject.IsActive);
        Assert.Empty(OpenedAddresses);

        // The popup found earlier is used again below, so opening must show the same instance
        // rather than build another.
        Manager.TryOpenAppleRefundHelpPopup();
        Seconds(0.3f);
        popup.OnButtonEvent(popup.BTN_AppleLink);
        Assert.Equal("refunds.orvella.example", Assert.Single(OpenedAddresses).Host);
    }

    private static void BuildPopup(SceneObject root)
    {
        var even = Curve.Linear(0f, 0f, 1f, 1f);
        // The arguments are evaluated first, so the director, buttons and labels exist and are
        // assigned before the view itself joins the scene object.
        root.Add(
            new AppleRefundHelpPopupView
            {
                _showHideDirector = root.Add(
                    new ShowHideDirector
                    {
                        _duration = 0.2f,
                        _curveForShow = even,
                        _curveForHide = even,
                    }
                ),
                BTN_OK = root.UiChild("OK").Add(new Button()),
                BTN_AppleLink = root.UiChild("Link").Add(new Button()),
                TXT_Title = root.UiChild("Title").Add(new Label()),
                TXT_Message = root.UiChild("Message").Add(new Label()),
                TXT_AppleLink = root.UiChild("Address").Add(new Label()),
                TXT_BtnOKCaption = root.UiChild("Caption").Add(new Label()),
            }
        );
    }
}
