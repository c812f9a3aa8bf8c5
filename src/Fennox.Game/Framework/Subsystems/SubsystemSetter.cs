using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Wires subsystems into the components that ask for them by type, while a scene is being built.</summary>
public sealed class SubsystemSetter : Component
{
    [Authored]
    internal SubSystemRequest[] _requests = [];

    public SubSystemRequest[] Requests => _requests;

    /// <summary>Serves every request from the given subsystems, and returns the receivers in request order.</summary>
    public List<Component> ProcessRequests(IReadOnlyList<SubSystemDataAsset> subsystems)
    {
        foreach (var request in _requests)
        {
            request.SetRequestedSytem([.. request.RequestedTypes.Select(type => Find(subsystems, type))]);
        }

        return [.. _requests.Select(request => request.SubSystemReceiver)];
    }

    private static ISubSystem? Find(IReadOnlyList<SubSystemDataAsset> subsystems, SubsystemType type)
    {
        var found = subsystems.FirstOrDefault(subsystem => subsystem.SubsystemType == type);
        if (found is null || type == SubsystemType.Undefined)
        {
            VelmorLogger.LogError(
                $"Requested sub system ({type}) is either not found or one of parties is Undefined"
            );
            return null;
        }

        return found;
    }

    /// <summary>One component and the subsystems it needs.</summary>
    public sealed record SubSystemRequest(Component SubSystemReceiver, SubsystemType[] RequestedTypes)
    {
        public void SetRequestedSytem(ISubSystem?[] subSystem)
        {
            if (SubSystemReceiver is not ISubSystemReceiver receiver)
            {
                VelmorLogger.LogError($"{SubSystemReceiver.SceneObject.Name} is not ISubSystemReceiver");
                return;
            }

            receiver.ReceiveSystem(subSystem);
        }
    }
}
