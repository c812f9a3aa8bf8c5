/*
 * Forwards each typed read of a remote value, with the string as its key, to the RemoteConfigAs
 * method of the same type, so parsing and missing keys are settled there.
 */
using Orvella.Statics;

namespace Orvella.Liftgate;

/// <summary>The ad layer's names for the remote-value readers.</summary>
public static class StringExtension
{
    public static string RemoteConfigToString(this string key) => key.RemoteConfigAsString();

    public static int RemoteConfigToInt(this string key) => key.RemoteConfigAsInt();

    public static long RemoteConfigToLong(this string key) => key.RemoteConfigAsLong();

    public static float RemoteConfigToFloat(this string key) => key.RemoteConfigAsFloat();

    public static double RemoteConfigToDouble(this string key) => key.RemoteConfigAsDouble();
}
