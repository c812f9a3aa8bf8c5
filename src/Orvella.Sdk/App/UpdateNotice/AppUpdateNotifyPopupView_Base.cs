/*
 * Holds the buttons and labels that AppUpdateNotifyPopupView compares with the pressed button and
 * fills with text; null! only quiets the compiler, so the references must be assigned before Show
 * runs.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.UIv2;

namespace Orvella.Shell;

/// <summary>The widgets of the update popup.</summary>
public abstract class AppUpdateNotifyPopupView_Base : UIBase
{
    [Authored]
    internal Button BTN_Update = null!;

    [Authored]
    internal Button BTN_NotNow = null!;

    [Authored]
    internal Button BTN_DeviceId = null!;

    [Authored]
    internal Label TXT_Title = null!;

    [Authored]
    internal Label TXT_Message = null!;

    [Authored]
    internal Label TXT_UpdateCaption = null!;

    [Authored]
    internal Label TXT_NotNowCaption = null!;

    [Authored]
    internal Label TXT_DeviceId = null!;
}
