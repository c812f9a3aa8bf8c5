using System.Globalization;
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Fennox.Engine.Timing;

namespace Fennox.Testing;

/// <summary>An engine with no window, on a manual clock, that can be ended and begun again like a process.</summary>
public sealed class Sandbox : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    private readonly int _seed;
    private readonly bool _ownsFolder;

    /// <param name="seed">Seeds the shared generator at every beginning.</param>
    /// <param name="dataFolder">Where to store things; by default a temporary folder that is removed afterwards.</param>
    public Sandbox(int seed = 1, string? dataFolder = null)
    {
        _seed = seed;
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("fennox-").FullName;
        Begin();
    }

    public string DataFolder { get; }

    public ManualTime Time { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public List<LogLine> Logged { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    public void Step(float seconds = FrameSeconds)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.Step(seconds);
    }

    /// <summary>Quits as closing the window does, and leaves a blank engine over the same data folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        GameLoop.Quit();
        whileClosed?.Invoke();
        Begin();
    }

    public void Dispose()
    {
        GameLoop.Quit();
        StaticState.Restore();
        if (_ownsFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Begin()
    {
        StaticState.Restore();
        MainThread.Claim();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = null;
        Host.DataFolder = DataFolder;
        Host.AddressOpener = OpenedAddresses.Add;
        WallClock.Source = Time;
        Rng.Seed(_seed);
        Log.Written += Logged.Add;
    }
}
