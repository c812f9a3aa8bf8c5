namespace StatSystem;

/// <summary>What an upgrade line improves; the numbers reach saves and analytics.</summary>
public enum GeneralUpgradeType
{
    Other = 0,
    PlayerCapacity = 1,
    PlayerSpeed = 2,
    TractorSpeed = 3,
    TractorGrinder = 4,
    TractorVacuum = 5,
    TractorDrill = 6,
    AssistantCapacity = 7,
    AssistantSpeed = 8,
    ConverterCapacity = 9,
    ConverterSpeed = 10,
}
