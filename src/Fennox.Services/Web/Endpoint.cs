namespace Fennox.Services.Web;

/// <summary>The web hosts that the app can be set up to talk to; the settings file uses these names.</summary>
public enum Endpoint
{
    /// <summary>Any dependable site, asked only whether it can be reached.</summary>
    Connectivity,

    /// <summary>Tells the caller's country, as text under "/country" and as JSON under "/json".</summary>
    CountryLookup,

    /// <summary>The publisher's database: static sheets and the play-time log of testers.</summary>
    Backend,

    /// <summary>The publisher's log of ad revenue and purchases.</summary>
    ServerLog,

    /// <summary>The developers' chat, which takes error reports.</summary>
    Chat,

    /// <summary>Takes the measurements of automated test runs.</summary>
    TestMetrics,
}
