using Fennox.Engine.Rendering;

namespace Fennox.Framework;

/// <summary>Uses a setting as the resolution at which the world is drawn, relative to the screen's.</summary>
public sealed class RenderScaleSettingApplier : SettingApplierBase
{
    protected override void SettingUpdated(string value) => Quality.RenderScale = value.ToFloat();
}
