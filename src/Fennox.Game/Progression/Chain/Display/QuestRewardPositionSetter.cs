using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Makes quest rewards fly out of this object, in a scene that has no chain display to do so.</summary>
public sealed class QuestRewardPositionSetter : Component
{
    protected override void OnFrame() => UI_QuestDisplay.WorldPosition = Transform.Position;
}
