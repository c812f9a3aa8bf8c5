using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Runs a new area's lesson when its tour ends, beside whatever the tutorial system is running.</summary>
public sealed class NewAreaTutorialStarter : Component
{
    [Authored]
    internal TutorialGroup _newAreaTutorial = null!;

    [Authored]
    internal NewAreaTour _newAreaTour = null!;

    public void StartTutorial()
    {
        _newAreaTour.StartNewAreaTutorial -= StartTutorial;
        _newAreaTutorial.ActivateGroup();
    }

    protected override void OnWake() => _newAreaTour.StartNewAreaTutorial += StartTutorial;

    protected override void OnDestroy() => _newAreaTour.StartNewAreaTutorial -= StartTutorial;
}
