using System.Diagnostics.CodeAnalysis;

namespace Fennox.Engine.Storage;

/// <summary>Keeps a second running copy out of the data folder; the system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file)
    {
        _file = file;
    }

    /// <summary>Creates the folder if need be and claims it.</summary>
    /// <param name="problem">One line for the player on why the folder cannot be used.</param>
    public static bool TryAcquire(
        string folder,
        [NotNullWhen(true)] out DataFolderLock? held,
        [NotNullWhen(false)] out string? problem
    )
    {
        held = null;
        problem = FindWriteProblem(folder);
        if (problem is not null)
        {
            return false;
        }

        try
        {
            var path = Path.Combine(folder, FileName);
            held = new DataFolderLock(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            );
            return true;
        }
        catch (UnauthorizedAccessException exception)
        {
            problem = Unwritable(folder, exception);
        }
        catch (IOException)
        {
            problem = $"The data folder '{folder}' is in use by another running copy of the game.";
        }

        return false;
    }

    public void Dispose() => _file.Dispose();

    private static string? FindWriteProblem(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $"probe-{Environment.ProcessId}");
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception) || exception is ArgumentException)
        {
            return Unwritable(folder, exception);
        }
    }

    private static string Unwritable(string folder, Exception reason) =>
        $"The data folder '{folder}' cannot be written to: {reason.Message}";
}
