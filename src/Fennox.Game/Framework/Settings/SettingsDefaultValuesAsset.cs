using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A group of setting keys, each with the value that it has until the player changes it.</summary>
public sealed class SettingsDefaultValuesAsset : EditorOnlySingletonDataAsset<SettingsDefaultValuesAsset>
{
    [Authored]
    internal StringToStringMapping[] Strings = [];

    public sealed record StringToStringMapping(string Key, string Value);
}
