using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Has every <see cref="ILoadable"/> of a level, hidden ones included, load itself in order.</summary>
[RunOrder(ExecutionOrder.SceneObjectsLoader)]
public sealed class SceneObjectsLoader : Component
{
    protected override void OnWake()
    {
        var loadables = Stage.FindAll<ILoadable>(includeInactive: true);

        foreach (var loadable in loadables.OrderBy(loadable => loadable.LoadOrder))
        {
            Guard.Run(loadable.Load);
        }
    }
}
