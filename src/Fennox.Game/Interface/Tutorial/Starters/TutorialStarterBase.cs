using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Asks the tutorial system for a group when its moment comes.</summary>
public class TutorialStarterBase : Component
{
    [Authored]
    internal TutorialGroup _tutorialGroup = null!;

    /// <summary>Whether the group interrupts the running one, instead of waiting for it.</summary>
    [Authored]
    internal bool _forceStart;

    public virtual void StartTutorial()
    {
        if (_forceStart)
        {
            TutorialSystem.Instance.ForceActivateTutorialGroup(_tutorialGroup);
        }
        else
        {
            TutorialSystem.Instance.RequestTutorialGroupActivation(_tutorialGroup);
        }
    }
}
