using Newtonsoft.Json;
using Orvella.Statics;

namespace Orvella.Tests;

/// <summary>Puts values into the remote configuration, as a packed sheet would.</summary>
internal static class RemoteValues
{
    public static void Set(params (string Key, string Value)[] values)
    {
        var header = new { key = "", value = "" };
        var rows = values.Select(entry => new { key = entry.Key, value = entry.Value });
        DataBase.Parse<RemoteConfig>(JsonConvert.SerializeObject(rows.Prepend(header)));
    }
}
