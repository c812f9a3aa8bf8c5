namespace Fennox.Services.Analytics;

/// <summary>A milestone or a purchase, known to the attribution service by its token.</summary>
public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null)
{
    public Dictionary<string, string> CallbackParameters { get; } = [];
}
