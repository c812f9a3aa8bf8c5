namespace Orvella.Analytics;

/// <summary>Collects the floating-point parameters of a custom event.</summary>
public sealed class CustomEventDoubleParamGroup : CustomEventParamGroup<CustomEventDoubleParam, double>;
