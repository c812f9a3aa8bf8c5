using Fennox.Engine.Diagnostics;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Statics;

/// <summary>Reads remote values and localised texts by key; a missing value is empty or 0.</summary>
public static class ExtensionMethod
{
    public static string RemoteConfigAsString(this string key) =>
        DataBase.Get<RemoteConfig>(key)?.value ?? "";

    public static int RemoteConfigAsInt(this string key) => key.RemoteConfigAsString().IntValue();

    public static long RemoteConfigAsLong(this string key) => key.RemoteConfigAsString().LongValue();

    public static float RemoteConfigAsFloat(this string key) => key.RemoteConfigAsString().FloatValue();

    public static double RemoteConfigAsDouble(this string key) => key.RemoteConfigAsString().DoubleValue();

    public static DateTime RemoteConfigAsDateTime(this string key) =>
        TimeUtil.ParseDateTime(key.RemoteConfigAsString());

    /// <summary>The text in the app's language, or the key itself when there is none.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (DataBase.Get<Locale>(key) is not { } row)
        {
            Log.Info($"<color=#FF0000>Not Found : {key}</color>");
            return key;
        }

        return row.In(App.Language).Replace("\\n", "\n");
    }

    public static string Locale(this string? key, params object[] parameters) =>
        string.Format(key.Locale(), parameters);
}
