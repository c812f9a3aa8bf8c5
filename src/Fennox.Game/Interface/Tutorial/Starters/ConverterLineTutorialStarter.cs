using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Runs the lesson on a new converter line at once, beside whatever the tutorial system is running.</summary>
public sealed class ConverterLineTutorialStarter : Component
{
    [Authored]
    internal TutorialGroup _newConverterLineTutorialGroup = null!;

    public void StartTutorial() => _newConverterLineTutorialGroup.ActivateGroup();
}
