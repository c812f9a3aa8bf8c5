/*
 * Stores the template path from which UpdateNotifyHelper creates its popup; Load reads the asset
 * at SettingsPath, and its callers must handle null.
 */
using Fennox.Engine.Scenes;

namespace Orvella.Core;

/// <summary>Names the template of the optional update popup.</summary>
public sealed class UpdateNotifySettings : DataAsset
{
    public const string SettingsPath = "Orvella/UpdateNotifySettings";

    [Authored]
    internal string _viewTemplatePath = "OV_UpdateNotifyPopup/UpdateNotifyPopupView";

    public string ViewTemplatePath => _viewTemplatePath;

    public static UpdateNotifySettings? Load() => AssetLibrary.Load<UpdateNotifySettings>(SettingsPath);
}
