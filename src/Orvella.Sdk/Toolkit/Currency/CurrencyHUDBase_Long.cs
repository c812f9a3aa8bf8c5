namespace Orvella.UI;

/// <summary>The counter of a currency with 64-bit amounts.</summary>
public abstract class CurrencyHUDBase_Long : CurrencyHUD<CurrencyHUDBase_Long, long>;
