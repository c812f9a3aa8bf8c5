using Fennox.Engine.Maths;

namespace Fennox.Services.Ads;

/// <summary>Fills ad units from whichever network pays best. Its events may come from any thread, but in order.</summary>
public interface IMediationService
{
    event Action? Initialized;
    event Action<AdEvent>? Reported;

    string SdkKey { set; }
    bool VerboseLogging { set; }
    bool HasUserConsent { set; }
    bool DoNotSell { set; }
    string CountryCode { get; }

    void Initialize();

    void ShowDebugger();

    void SetExtraParameter(AdUnit unit, string key, object value);

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>Shows an interstitial or a rewarded video; it ends with a display failure or by being hidden.</summary>
    void Show(AdUnit unit, string? placement);

    /// <summary>Makes and loads the view of a banner or a medium rectangle, which stays unseen until it is shown.</summary>
    void CreateView(AdUnit unit, AdPosition position, float? width = null);

    void SetViewBackground(AdUnit unit, Color color);

    void ShowView(AdUnit unit);

    void HideView(AdUnit unit);
}
