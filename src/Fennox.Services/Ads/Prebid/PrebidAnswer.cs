namespace Fennox.Services.Ads;

/// <summary>A bid or the reason why there is none; the mediation service wants to be told either.</summary>
public sealed record PrebidAnswer(AdError? Error = null)
{
    public const string ResponseKey = "prebid_response";
    public const string ErrorKey = "prebid_error";

    /// <summary>The extra parameter under which the mediation service looks for this answer.</summary>
    public string ParameterKey => Error is null ? ResponseKey : ErrorKey;
}
