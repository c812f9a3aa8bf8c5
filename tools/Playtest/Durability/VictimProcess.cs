using System.Diagnostics;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Scenarios;
using Newtonsoft.Json;

namespace Fennox.Playtest.Durability;

/// <summary>A <see cref="CrashVictim"/> in a process of its own, and the frames that it has reported.</summary>
internal sealed class VictimProcess(string dataFolder, int seed) : IDisposable
{
    private readonly Process _process = Process.Start(
        new ProcessStartInfo(
            "dotnet",
            [
                typeof(CrashVictim).Assembly.Location,
                CrashVictim.Command,
                "--data-dir",
                dataFolder,
                "--seed",
                $"{seed}",
            ]
        )
        {
            RedirectStandardOutput = true,
        }
    )!;

    private const int MostLinesAfter = 12;

    public DateTime StartTime { get; } = TimeProvider.System.GetUtcNow().UtcDateTime;

    public List<FrameReport> Frames { get; } = [];

    public List<string> ErrandsGivenUp { get; } = [];

    public float Seconds => Frames.Count > 0 ? Frames[^1].Seconds : 0f;

    /// <summary>Lets it play until the latest frame meets the condition.</summary>
    public void RunUntil(Func<FrameReport, bool> condition)
    {
        while (Frames.Count == 0 || !condition(Frames[^1]))
        {
            Take(
                _process.StandardOutput.ReadLine() ?? throw new PlaytestFailure("the process ended by itself")
            );
        }
    }

    /// <summary>Kills it without warning, and takes in what it still printed before it died.</summary>
    public void Kill()
    {
        _process.Kill();

        // What follows the last line end was cut short.
        foreach (var line in _process.StandardOutput.ReadToEnd().Split(Environment.NewLine).SkipLast(1))
        {
            Take(line);
        }

        _process.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Take(string line)
    {
        if (line.StartsWith('{'))
        {
            Frames.Add(JsonConvert.DeserializeObject<FrameReport>(line)!);
        }
        else if (line.StartsWith(CrashVictim.GivenUp, StringComparison.Ordinal))
        {
            ErrandsGivenUp.Add(line);
        }
        else
        {
            // A failure of the process itself goes on with its call stack, and the process then ends.
            var hasEnded = line.StartsWith($"{CrashVictim.Command} failed:", StringComparison.Ordinal);
            var rest = hasEnded
                ? _process.StandardOutput.ReadToEnd().Split(Environment.NewLine).Take(MostLinesAfter)
                : [];
            throw new PlaytestFailure($"at {Seconds:F1} s, {string.Join('\n', [line, .. rest])}");
        }
    }
}
