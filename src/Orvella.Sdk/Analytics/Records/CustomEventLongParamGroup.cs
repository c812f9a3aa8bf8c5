namespace Orvella.Analytics;

/// <summary>Collects the integer parameters of a custom event.</summary>
public sealed class CustomEventLongParamGroup : CustomEventParamGroup<CustomEventLongParam, long>;
