/*
 * Holds the widget references that DISWPSampleView compares clicks with and writes its caption to;
 * they are null until assigned from outside, as null! only quiets the compiler.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.UIv2;

namespace Orvella.Ads;

/// <summary>The widgets of the interval reward popup.</summary>
public abstract class DISWPSampleView_Base : UIBase
{
    [Authored]
    internal Button BTN_GetReward = null!;

    [Authored]
    internal Button BTN_OK = null!;

    [Authored]
    internal Image IMG_Icon = null!;

    [Authored]
    internal Label TXT_PopupTitle = null!;

    [Authored]
    internal Label TXT_PopupMessage = null!;

    [Authored]
    internal Label TXT_GetRewardCaption = null!;

    [Authored]
    internal Label TXT_OKCaption = null!;
}
