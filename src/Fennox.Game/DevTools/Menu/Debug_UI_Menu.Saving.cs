/*
 * Stores the tester's amounts as JSON under one preferences key. The menu's OnWake calls Load,
 * which takes the saved data if there is any and otherwise writes a default for each of the
 * level's resources. Debug_UI_ResourceView then edits the dictionary and calls Save on every
 * change.
 */
using System.Globalization;
using Fennox.Engine.Storage;
using Fennox.Framework;
using Newtonsoft.Json;

namespace Fennox.DevTools;

public sealed partial class Debug_UI_Menu
{
    private const string SaveKey = "Debug_SaveData";

    public Debug_MenuSaveData SaveData { get; private set; } = new();

    public void Save() => Preferences.SetString(SaveKey, JsonConvert.SerializeObject(SaveData));

    private static Debug_MenuSaveData? ReadSaveData()
    {
        try
        {
            return JsonConvert.DeserializeObject<Debug_MenuSaveData>(Preferences.GetString(SaveKey));
        }
        catch (JsonException error)
        {
            VelmorLogger.LogWarning($"{SaveKey} cannot be read and starts afresh: {error.Message}");
            // Null sends Load down the same path as having no saved data, so the defaults
            // overwrite the unreadable text.
            return null;
        }
    }

    private void Load()
    {
        if (ReadSaveData() is { } saved)
        {
            SaveData = saved;
            return;
        }

        foreach (var resource in _resourceSystem.Resources)
        {
            SaveData.ResourcesAddAmounts[resource.Id] = _defaultResourceAddAmount.ToString(
                CultureInfo.InvariantCulture
            );
        }

        Save();
    }

    /// <summary>
    /// Json.NET fills the existing dictionary in place, so the property needs no setter.
    /// </summary>
    public sealed class Debug_MenuSaveData
    {
        /// <summary>By resource id, exactly as the tester typed them.</summary>
        public Dictionary<string, string?> ResourcesAddAmounts { get; } = [];
    }
}
