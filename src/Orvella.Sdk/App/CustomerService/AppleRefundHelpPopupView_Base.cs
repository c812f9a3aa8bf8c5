/*
 * Holds the popup's controls for the derived view to fill and compare; null! only quiets the
 * compiler, so each control used must be assigned before the view runs.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.UIv2;

namespace Orvella.Core.Common.CS;

/// <summary>The widgets of the refund popup.</summary>
public abstract class AppleRefundHelpPopupView_Base : UIBase
{
    [Authored]
    internal Button BTN_AppleLink = null!;

    [Authored]
    internal Button BTN_OK = null!;

    [Authored]
    internal Image IMG_Dimd = null!;

    [Authored]
    internal UiRect RTF_Contents = null!;

    [Authored]
    internal Label TXT_Title = null!;

    [Authored]
    internal Label TXT_Message = null!;

    [Authored]
    internal Label TXT_AppleLink = null!;

    [Authored]
    internal Label TXT_BtnOKCaption = null!;
}
