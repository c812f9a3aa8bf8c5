/*
 * Passes the drill's lesson to the tutorial system whenever the authored game event is raised. The
 * subscription lasts from wake to destroy, and the event carries no data about the rock.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Requests the drill's lesson when the player first reaches a rock.</summary>
public sealed class DrillTutorialStarter : Component
{
    [Authored]
    internal GameEvent _drillableChecker = null!;

    [Authored]
    internal TutorialGroup _drillTutorial = null!;

    public void StartTutorial() => TutorialSystem.Instance.RequestTutorialGroupActivation(_drillTutorial);

    protected override void OnWake() => _drillableChecker.Raised += StartTutorial;

    protected override void OnDestroy() => _drillableChecker.Raised -= StartTutorial;
}
