namespace Fennox.Framework;

/// <summary>State that is read from and written to the save databases as a whole.</summary>
public interface IDatabaseSubsystem
{
    SubsystemType SubsystemType { get; }

    /// <summary>Raised whenever the state has changed and needs saving.</summary>
    event Action? Updated;

    void Download();

    void Upload();
}
