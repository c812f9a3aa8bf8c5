namespace Orvella.Analytics;

/// <summary>Names a stage, with as much of its world, state and type as the caller gave.</summary>
public readonly record struct StageKey(
    int StageId,
    int? WorldId = null,
    string? StateName = null,
    string? StageType = null,
    string? WorldType = null
)
{
    /// <summary>The format of an id with at least three digits.</summary>
    public const string Padded = "D3";

    /// <summary>The world, the stage and the state, leaving out those that were not given.</summary>
    public string[] Names => [.. new[] { WorldName(), StageName(), StateName }.OfType<string>()];

    public string StageName(string? idFormat = null) =>
        $"{StageType ?? AnalyticsSender.StageSettings.Prefix_Stage}_{StageId.ToString(idFormat)}";

    public string? WorldName(string? idFormat = null) =>
        WorldId is { } id
            ? $"{WorldType ?? AnalyticsSender.StageSettings.Prefix_World}_{id.ToString(idFormat)}"
            : null;
}
