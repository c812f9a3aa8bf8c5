namespace Fennox.Framework;

/// <summary>A component that is wired to subsystems by their type.</summary>
public interface ISubSystemReceiver
{
    /// <summary>Takes the subsystems in the order they were asked for; one that was not found is null.</summary>
    void ReceiveSystem(ISubSystem?[] subSystems);
}
