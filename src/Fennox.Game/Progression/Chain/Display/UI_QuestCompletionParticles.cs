using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Plays the effect that celebrates a claimed quest.</summary>
public sealed class UI_QuestCompletionParticles : Component
{
    [Authored]
    internal string _playableId = "";

    [Authored]
    internal Transform _playablePoint = null!;

    public void Play() => PlayableManager.PlayAtPosition(_playableId, _playablePoint.Position);
}
