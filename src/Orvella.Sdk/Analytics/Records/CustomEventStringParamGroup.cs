namespace Orvella.Analytics;

/// <summary>Collects the text parameters of a custom event.</summary>
public sealed class CustomEventStringParamGroup : CustomEventParamGroup<CustomEventStringParam, string?>;
