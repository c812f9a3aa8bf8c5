using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Switches the soft shadows of some lights on or off with a setting.</summary>
public sealed class ShadowsSettingApplier : SettingApplierBase
{
    [Authored]
    internal List<Lighting> _lights = [];

    protected override void SettingUpdated(string value)
    {
        foreach (var light in _lights)
        {
            light.CastsShadows = value.ToBool();
        }
    }
}
