using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Fennox.Content;
using Fennox.Desktop;
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Input;
using Fennox.Testing;

namespace Fennox.Playtest.Driver;

/// <summary>A player who starts the real game and has only a person's means: stick, keys, pointer and patience.</summary>
internal sealed partial class Bot : IDisposable
{
    /// <summary>Drawing is far slower than playing, and changes nothing in the game.</summary>
    private const int FramesPerDraw = 20;

    private readonly Sandbox _sandbox;
    private readonly GameWindow? _window;
    private (int Width, int Height) _screenSize;
    private long _frames;

    public Bot(PlaytestOptions options)
    {
        Options = options;
        _screenSize = options.Launch.Size;
        _sandbox = new Sandbox(options.Seed, options.Launch.DataFolder);
        _window = options.HasWindow
            ? GameWindow.Open(_screenSize.Width, _screenSize.Height, takesInput: false)
            : null;
    }

    /// <summary>Raised right before each frame of the game; what the bot itself does falls between the frames.</summary>
    public event Action? FrameBeginning;

    public event Action? FrameEnded;

    /// <summary>Raised after each second of play, for a scenario that keeps watch while its moves run.</summary>
    public event Action? SecondPassed;

    public PlaytestOptions Options { get; }

    public GameWindow? Window => _window;

    /// <summary>Those of the game that was launched last.</summary>
    public GameAssets Assets { get; private set; } = null!;

    public string DataFolder => _sandbox.DataFolder;

    public List<Uri> OpenedAddresses => _sandbox.OpenedAddresses;

    public float SecondsPlayed => _frames * Sandbox.FrameSeconds;

    /// <summary>What the scenario has measured, printed when it ends.</summary>
    public List<string> Figures { get; } = [];

    /// <summary>Says which error lines a scenario has provoked on purpose; any other fails the run.</summary>
    public Predicate<LogLine>? IsExpectedError { get; set; }

    /// <summary>Hears every line that the game logs, while set.</summary>
    public Action<LogLine>? LogListener { get; set; }

    /// <summary>Starts the program from its first scene.</summary>
    public void Launch(bool asDevelopmentBuild = false) =>
        Launch(() => Assets = FennoxGame.Install(), asDevelopmentBuild);

    /// <summary>Starts the engine on the scenes that <paramref name="install"/> registers.</summary>
    public void Launch(Action install, bool asDevelopmentBuild = false)
    {
        Host.IsDevelopmentBuild = asDevelopmentBuild || Options.Launch.IsDevelopment;
        Screen.Resize(_screenSize.Width, _screenSize.Height);
        _window?.Attach();
        install();
        GameLoop.Start();
        CheckLog();
    }

    /// <summary>Closes the program as the window's close button does.</summary>
    public void Quit()
    {
        _sandbox.Restart();
        CheckLog();
    }

    /// <summary>Closes the program and empties its data folder, so that the next launch is a first one.</summary>
    public void QuitAndForget()
    {
        Quit();
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
    }

    /// <summary>Moves the date, as when days pass with the game closed or somebody sets the clock.</summary>
    public void ShiftDate(TimeSpan shift) => _sandbox.Time.ShiftDate(shift);

    /// <summary>Leaves the window minimised for a while, and comes back to it.</summary>
    public void Minimise(TimeSpan absence)
    {
        InputFeed.ReleaseAll();
        GameLoop.SetFocus(false);
        GameLoop.SetPaused(true);
        _sandbox.Time.Advance(absence);
        GameLoop.SetFocus(true);
        GameLoop.SetPaused(false);
        Frames();
    }

    public void Resize(int width, int height)
    {
        _screenSize = (width, height);
        _window?.Resize(width, height);
        Screen.Resize(width, height);
        Frames(2);
    }

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Step();

            if (SitsThroughAdBreaks)
            {
                SitThroughAdBreak();
            }

            if (DeclinesPickups && _frames % FramesPerDraw == 0)
            {
                DeclinePickup();
            }

            if (++_frames % FramesPerDraw == 0)
            {
                _window?.Draw();
            }

            if (_frames % Sandbox.FramesPerSecond == 0)
            {
                SecondPassed?.Invoke();
            }

            CheckLog();
        }
    }

    /// <summary>Plays one frame that lasts as long as several, as on a machine that cannot keep up.</summary>
    public void Stall(int frames)
    {
        _sandbox.Step(frames * Sandbox.FrameSeconds);
        _frames += frames;
        CheckLog();
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * Sandbox.FramesPerSecond));

    /// <summary>Waits for a condition, and answers whether it came true in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        var deadline = SecondsPlayed + seconds;
        while (!condition())
        {
            if (SecondsPlayed >= deadline)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Expect(TryWaitUntil(condition, seconds), $"{what} within {seconds} s");

    public void Expect(
        [DoesNotReturnIf(false)] bool condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!condition)
        {
            throw new PlaytestFailure($"at {SecondsPlayed:F1} s, expected {what}");
        }
    }

    /// <summary>Records that something has been reached, with the time played so far.</summary>
    public void Milestone(string name) =>
        Figures.Add($"{TimeSpan.FromSeconds(SecondsPlayed):h\\:mm\\:ss}  {name}");

    /// <summary>Saves a picture of the window, if pictures were asked for.</summary>
    public void Screenshot(string name)
    {
        if (Options.ShotsFolder is { } folder && _window is not null)
        {
            Directory.CreateDirectory(folder);
            _window.Draw();
            _window.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
        }
    }

    public void Dispose()
    {
        _window?.Dispose();
        _sandbox.Dispose();
    }

    private void Step()
    {
        FrameBeginning?.Invoke();
        _sandbox.Step();
        FrameEnded?.Invoke();
    }

    private void CheckLog()
    {
        if (_sandbox.Logged.Count == 0)
        {
            return;
        }

        var failure = _sandbox.Logged.Find(line => line.IsFailure && IsExpectedError?.Invoke(line) != true);
        if (LogListener is not null)
        {
            _sandbox.Logged.ForEach(LogListener);
        }

        _sandbox.Logged.Clear();
        if (failure is not null)
        {
            throw new PlaytestFailure(
                $"at {SecondsPlayed:F1} s, the game logged {failure}\n{failure.StackTrace}"
            );
        }
    }
}
