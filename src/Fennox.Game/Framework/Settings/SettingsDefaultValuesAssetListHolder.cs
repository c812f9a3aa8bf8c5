using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>All the groups of settings that the game has.</summary>
public sealed class SettingsDefaultValuesAssetListHolder
    : EditorOnlySingletonDataAsset<SettingsDefaultValuesAssetListHolder>
{
    [Authored]
    internal List<SettingsDefaultValuesAsset> SettingsDefaultValuesAssetList = [];
}
