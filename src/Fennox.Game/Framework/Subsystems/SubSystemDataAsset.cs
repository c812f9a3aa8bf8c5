using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A data asset that holds saved state, such as resource amounts or upgrade levels.</summary>
public abstract class SubSystemDataAsset : DataAsset, IDatabaseSubsystem, ISubSystem
{
    [Authored]
    internal SubsystemType subsystemType;

    public event Action? Updated;

    public virtual SubsystemType SubsystemType
    {
        get => subsystemType;
        set => subsystemType = value;
    }

    public virtual void Download() { }

    public virtual void Upload() { }

    protected void RaiseUpdated() => Updated?.Invoke();
}
