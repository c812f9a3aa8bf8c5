using System.Collections.Concurrent;
using System.Diagnostics;
using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Durability;

/// <summary>The desktop program in a window of its own, as a player starts it, for being killed.</summary>
internal sealed class WindowProcess : IDisposable
{
    private const int WindowSeconds = 60;

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _printed = [];

    private WindowProcess(string program, string dataFolder, int seed)
    {
        _process = new Process
        {
            StartInfo = new("dotnet", [program, "--data-dir", dataFolder, "--seed", $"{seed}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };

        // Read as it comes, because a full pipe would stall the game.
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public DateTime StartTime { get; } = TimeProvider.System.GetUtcNow().UtcDateTime;

    /// <summary>The built program of this tree, or none when the tools run from elsewhere or there is no display.</summary>
    public static string? Program
    {
        get
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            {
                return null;
            }

            for (
                var folder = new DirectoryInfo(AppContext.BaseDirectory);
                folder is not null;
                folder = folder.Parent
            )
            {
                var program = Path.Combine(
                    folder.FullName,
                    "src/Fennox.Desktop/bin/Release/net10.0/Fennox.Desktop.dll"
                );
                if (File.Exists(Path.Combine(folder.FullName, "Fennox.slnx")))
                {
                    return File.Exists(program) ? program : null;
                }
            }

            return null;
        }
    }

    /// <summary>Starts the program, and returns once its window is shown.</summary>
    public static WindowProcess Open(string program, string dataFolder, int seed)
    {
        var window = new WindowProcess(program, dataFolder, seed);
        using var search = Process.Start(
            new ProcessStartInfo(
                "timeout",
                [
                    $"{WindowSeconds}",
                    "xdotool",
                    "search",
                    "--sync",
                    "--onlyvisible",
                    "--pid",
                    $"{window._process.Id}",
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        search.WaitForExit();
        if (search.ExitCode != 0)
        {
            window.Dispose();
            throw new PlaytestFailure("the window did not appear");
        }

        return window;
    }

    /// <summary>Kills it without warning, and answers the errors that it logged.</summary>
    public List<string> Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        return [.. _printed.Where(line => line.StartsWith("[Error]") || line.StartsWith("[Exception]"))];
    }

    private void Keep(string? line)
    {
        if (line is not null)
        {
            _printed.Enqueue(line);
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
    }
}
