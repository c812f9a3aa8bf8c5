namespace Fennox.Monetization;

/// <summary>The pieces of bare body that clothes can cover.</summary>
[Flags]
public enum CustomizationBodyParts
{
    None = 0,
    Forearm = 1,
    Biceps = 2,
    Hands = 4,
    Legs = 8,
    Torso = 16,
    Everything = Forearm | Biceps | Hands | Legs | Torso,
}
