using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>Runs wired calls on request, at once or after a delay.</summary>
public sealed class PlayableEvent : Component
{
    [Authored]
    internal SceneEvent Event = new();

    public void Play() => Event.Raise();

    /// <summary>Unlike a routine, the wait goes on while the object is hidden.</summary>
    public void PlayDelayed(float delay) => Tweens.After(delay, Play, this);
}
