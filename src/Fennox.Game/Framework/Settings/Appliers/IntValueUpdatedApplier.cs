using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Hands a setting, as an integer, to whatever the scene has wired to it.</summary>
public sealed class IntValueUpdatedApplier : SettingApplierBase
{
    [Authored]
    internal SceneEvent<int> _valueUpdated = new();

    protected override void SettingUpdated(string value) => _valueUpdated.Raise(value.ToInt());
}
