using Fennox.Engine;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Opens the store's data-safety page of the game, or another address in its place.</summary>
public sealed class PrivacyPolicyUrlOpener : Component
{
    private const string DataSafetyPage =
        "https://play.google.com/store/apps/datasafety?id=" + Host.PackageId;

    [Authored]
    internal bool _overrideUrl;

    [Authored]
    internal string _url = "";

    public void OpenUrl() => Host.OpenAddress(_overrideUrl ? _url : DataSafetyPage);
}
