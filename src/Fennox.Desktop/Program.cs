/*
 * Parses the options, answers help and version requests at once, and otherwise locks the data
 * folder, opens the window and runs the frame loop. Main returns the exit code: Refuse prints a
 * reason and hands back the code for its caller to return. Play repeats RunFrame until the window,
 * a stop signal or the game asks to end, then quits the loop while the window and the folder lock
 * are still held.
 */
using Fennox.Content;
using Fennox.Desktop.Devices;
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Fennox.Engine.Storage;

namespace Fennox.Desktop;

/// <summary>Starts the game in a window and runs it until the player or the system ends it.</summary>
internal static class Program
{
    private const int Success = 0;
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const int PausedFrameRate = 10;

    private static int Main(string[] arguments)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(arguments);
        }
        catch (FormatException mistake)
        {
            return Refuse(mistake.Message, BadUsage);
        }

        if (options.WantsHelp || options.WantsVersion)
        {
            Console.WriteLine(options.WantsHelp ? LaunchOptions.Usage : $"{Host.ProductName} {Host.Version}");
            return Success;
        }

        return Launch(options);
    }

    private static int Launch(LaunchOptions options)
    {
        Host.DataFolder = options.DataFolder ?? Host.DataFolder;
        Host.IsDevelopmentBuild = options.IsDevelopment;
        Rng.Seed(options.Seed ?? Environment.TickCount);
        Log.Written += Print;

        if (!DataFolderLock.TryAcquire(Host.DataFolder, out var folderLock, out var problem))
        {
            return Refuse(problem, CannotStart);
        }

        // The lock is outermost, so it is released only after Play has quit the game and the
        // window is disposed.
        using (folderLock)
        {
            try
            {
                using var window = GameWindow.Open(options.Size.Width, options.Size.Height);
                Play(window);
                return Success;
            }
            catch (WindowException failure)
            {
                return Refuse(failure.Message, CannotStart);
            }
        }
    }

    private static void Play(GameWindow window)
    {
        // Made first and so disposed last: a Ctrl-C during loading or the final save only raises
        // the flag and does not cut the work short.
        using var stop = new StopSignals();
        using var speaker = Speaker.TryOpen();

        FennoxGame.Install();
        GameLoop.Start();

        try
        {
            var pacer = new FramePacer();
            while (!window.IsCloseRequested && !stop.IsRaised && !Host.IsQuitRequested)
            {
                // While paused the loop still turns at 10 frames a second, since only polling can
                // notice that the window is back.
                RunFrame(
                    window,
                    pacer.WaitForFrame(GameLoop.IsPaused ? PausedFrameRate : Host.TargetFrameRate)
                );
            }
        }
        finally
        {
            // Quitting saves the game, which is worth doing even after the renderer has failed.
            GameLoop.Quit();
        }
    }

    private static void RunFrame(GameWindow window, float elapsed)
    {
        // Polling comes first, so that focus and pause are up to date before the step. A paused
        // frame is neither stepped nor drawn, and its elapsed time is dropped.
        window.Poll();
        GameLoop.SetFocus(window.HasFocus);
        GameLoop.SetPaused(window.IsMinimised);
        if (!GameLoop.IsPaused)
        {
            GameLoop.Step(elapsed);
            window.Draw();
        }
    }

    private static void Print(LogLine line)
    {
        if (line.IsFailure || Host.IsDevelopmentBuild)
        {
            Console.Error.WriteLine(
                line.Level == LogLevel.Exception ? $"{line}\n{line.StackTrace}" : $"{line}"
            );
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}
