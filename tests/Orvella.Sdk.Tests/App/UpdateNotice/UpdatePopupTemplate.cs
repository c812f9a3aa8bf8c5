/*
 * Builds the popup template that StartupTest and UpdateNoticeTests put in the asset library, so
 * that the popup manager has a real view to open.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Shell;

namespace Orvella.Tests.Shell;

/// <summary>An update popup with every widget and no looks.</summary>
internal static class UpdatePopupTemplate
{
    /// <summary>
    /// The widgets are siblings under the root, captions included, so hiding a button leaves its
    /// caption's object active. Tests can thus check one widget's state without another affecting
    /// it.
    /// </summary>
    public static Template<AppUpdateNotifyPopupView> Create() =>
        new(
            "Update",
            root =>
                root.Add(
                    new AppUpdateNotifyPopupView
                    {
                        BTN_Update = root.UiChild("Update").Add(new Button()),
                        BTN_NotNow = root.UiChild("Not now").Add(new Button()),
                        BTN_DeviceId = root.UiChild("Device").Add(new Button()),
                        TXT_Title = root.UiChild("Title").Add(new Label()),
                        TXT_Message = root.UiChild("Message").Add(new Label()),
                        TXT_UpdateCaption = root.UiChild("Update caption").Add(new Label()),
                        TXT_NotNowCaption = root.UiChild("Not now caption").Add(new Label()),
                        TXT_DeviceId = root.UiChild("Device id").Add(new Label()),
                    }
                )
        );
}
