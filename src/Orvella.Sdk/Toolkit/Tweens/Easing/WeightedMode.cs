namespace Orvella.Toolkit;

/// <summary>The sides of a sampled key on which the curve runs straight instead of levelling out.</summary>
[Flags]
public enum WeightedMode
{
    None = 0,
    In = 1,
    Out = 2,
    Both = In | Out,
}
