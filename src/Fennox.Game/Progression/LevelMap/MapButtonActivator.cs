using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Hides the button that opens the map in a level whose map tutorial is still to come.</summary>
public sealed class MapButtonActivator : Component
{
    [Authored]
    internal TutorialGroup? _mapTutorial;

    protected override void OnWake()
    {
        if (_mapTutorial is null || !_mapTutorial.IsCompleted())
        {
            SceneObject.SetActive(false);
        }
    }
}
