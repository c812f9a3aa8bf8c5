using Fennox.Engine.Diagnostics;

namespace Orvella.DevTools;

/// <summary>How long a performance run lasts, and what it measures and reports.</summary>
public sealed class TestConfiguration
{
    public int scenarioNumber = 1;
    public float testDurationMinutes = 61f;

    /// <summary>Any text here sends the final record to the lab's output as well; the lab decides where that is.</summary>
    public string outputPath = "";
    public float saveIntervalSeconds = 600f;
    public float fpsDropThreshold = 15f;
    public float fpsMeasurementInterval = 60f;
    public bool enableMemoryProfiling = true;
    public bool autoExitOnComplete;
    public bool enableDebugLogs = true;
    public bool enableIntermediateSaves = true;

    public static TestConfiguration CreateDefault() => new();

    /// <summary>Logs the first thing that is wrong.</summary>
    public bool IsValid()
    {
        var problem = this switch
        {
            { scenarioNumber: <= 0 } => "[TestConfig] 시나리오 번호는 1 이상이어야 합니다.",
            { testDurationMinutes: < 0f } => "[TestConfig] 테스트 시간은 0 이상이어야 합니다.",
            { saveIntervalSeconds: <= 0f } => "[TestConfig] 저장 간격은 0보다 커야 합니다.",
            { fpsDropThreshold: <= 0f } => "[TestConfig] FPS 드롭 임계값은 0보다 커야 합니다.",
            { fpsMeasurementInterval: <= 0f } => "[TestConfig] FPS 측정 간격은 0보다 커야 합니다.",
            _ => null,
        };

        if (problem is not null)
        {
            Log.Error(problem);
        }

        return problem is null;
    }

    public override string ToString() =>
        $"TestConfig: Scenario={scenarioNumber}, Duration={DurationSeconds()}s, "
        + $"OutputPath={outputPath}, SaveInterval={saveIntervalSeconds}s, "
        + $"FpsThreshold={fpsDropThreshold}, MemoryProfiling={enableMemoryProfiling}, ";

    internal float DurationSeconds() => testDurationMinutes * 60f;
}
