/*
 * Resolves the address of a social page and hands it to the host to open. The first TryOpenSNS
 * builds the addresses from Pages and keeps them for the run, so later configuration changes do
 * not reach them. Reward amounts are read from the configuration on each call instead.
 */
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Services;
using Orvella.Statics;

namespace Orvella.Core;

/// <summary>Opens the publisher's pages on social networks.</summary>
public static class SNSLinker
{
    /// <summary>
    /// UrlOf passes the member's name to Settings.Link as the key, so renaming a member changes
    /// which link is looked up.
    /// </summary>
    public enum ESNSType
    {
        Instagram,
        Youtube,
        TikTok,
    }

    public const string KEY_ENABLED = RemoteConfig.SNS_A_ON;

    private static readonly Dictionary<ESNSType, Page> Pages = new()
    {
        [ESNSType.Instagram] = new(
            RemoteConfig.SNS_A_I,
            RemoteConfig.SNS_A_I_RA,
            "https://orvella.example/photos"
        ),
        [ESNSType.TikTok] = new(
            RemoteConfig.SNS_A_T,
            RemoteConfig.SNS_A_T_RA,
            "https://orvella.example/clips"
        ),
        [ESNSType.Youtube] = new(
            RemoteConfig.SNS_A_Y,
            RemoteConfig.SNS_A_Y_RA,
            "https://orvella.example/videos"
        ),
    };

    private static Dictionary<ESNSType, string>? _urlSet;
    private static bool? _enabled;

    /// <summary>On unless configured otherwise; the first answer holds for the run.</summary>
    public static bool Enabled =>
        _enabled ??=
            !DataBase.ContainsKey<RemoteConfig>(KEY_ENABLED) || KEY_ENABLED.RemoteConfigAsString() == "1";

    public static bool TryOpenSNS(ESNSType type)
    {
        _urlSet ??= MakeUrls();
        // Misses only for a value without an entry in Pages, such as an undefined number cast to
        // the enum.
        if (!_urlSet.TryGetValue(type, out var url))
        {
            Log.Warning($"[Orvella.SNSLinker.TryOpenSNS] Not found {type} url.");
            return false;
        }

        Host.OpenAddress(url);
        return true;
    }

    /// <summary>
    /// A negative configured amount counts as 0, so -5 gives 0 and 30 gives 30.
    /// </summary>
    public static int GetRewardAmount(ESNSType type) =>
        Pages.TryGetValue(type, out var page) ? Math.Max(page.RewardKey.RemoteConfigAsInt(), 0) : 0;

    private static Dictionary<ESNSType, string> MakeUrls() =>
        Pages.ToDictionary(entry => entry.Key, entry => UrlOf(entry.Key, entry.Value));

    /// <summary>
    /// A non-empty remote address wins; null or empty falls through to the settings, with
    /// DefaultUrl passed along.
    /// </summary>
    private static string UrlOf(ESNSType type, Page page) =>
        page.UrlKey.RemoteConfigAsString() is { Length: > 0 } remote
            ? remote
            : OutsideServices.Settings.Link(type.ToString(), page.DefaultUrl);

    private sealed record Page(string UrlKey, string RewardKey, string DefaultUrl);
}
