using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Plays an effect at a fixed point when a scene event or an animation asks for it.</summary>
public sealed class PlayableEffect : Component
{
    [Authored]
    internal Transform _playablePoint = null!;

    [Authored]
    internal string _playableId = null!;

    public void Play() => PlayableManager.PlayAtPosition(_playableId, _playablePoint.Position);
}
