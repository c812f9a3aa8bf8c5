using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Passes the zoom setting on to the multiplier that the camera follows.</summary>
public sealed class CameraZoomSettingApplier : SettingApplierBase
{
    [Authored]
    internal FloatAsset _multiplier = null!;

    protected override void SettingUpdated(string value) => _multiplier.Value = value.ToFloat();
}
