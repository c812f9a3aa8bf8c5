using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Keeps the daily-quests button hidden until its lesson has been completed.</summary>
public sealed class DailyQuestsButtonActivator : Component
{
    [Authored]
    internal TutorialGroup _dailyQuestTutorialGroup = null!;

    [Authored]
    internal SceneObject _button = null!;

    protected override void OnEnable() => _button.SetActive(_dailyQuestTutorialGroup.IsCompleted());
}
