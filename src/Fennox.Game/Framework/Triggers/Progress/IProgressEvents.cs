namespace Fennox.Framework;

/// <summary>Something that fills from 0 to 1 and can be broken off.</summary>
public interface IProgressEvents
{
    event Action? ProgressBegan;
    event Action? ProgressCompleted;

    /// <summary>Raised with the new progress.</summary>
    event Action<float>? ProgressChanged;

    /// <summary>Raised with the progress that is about to be lost.</summary>
    event Action<float>? ProgressCancelled;
}
