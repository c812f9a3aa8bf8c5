using Fennox.Playtest.Driver;
using Fennox.Services;
using Newtonsoft.Json;

namespace Fennox.Playtest.Saves;

/// <summary>The settings file that a tester would put into the data folder.</summary>
internal static class SettingsFile
{
    /// <summary>Replaces the file. The game must not be running.</summary>
    public static void WriteSettings(this Bot bot, ServiceSettings settings) =>
        File.WriteAllText(
            Path.Combine(bot.DataFolder, ServiceSettings.FileName),
            JsonConvert.SerializeObject(settings)
        );
}
