/*
 * Looks up the attention camera on its own object once, at start, and ties one sound to its shot
 * event and another to its end event.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Plays a whoosh whenever the attention camera on its object flies off or returns.</summary>
public sealed class AttentionCameraSFX : Component
{
    [Authored]
    internal string _whooshInPlayableAudioId = "";

    [Authored]
    internal string _whooshOutPlayableAudioId = "";

    protected override void OnStart()
    {
        if (!TryGet<AttentionCamera>(out var attentionCamera))
        {
            VelmorLogger.LogError("there was no Attention camera here", this);
            return;
        }

        // This event comes with every shot, so a run of three shots plays the first sound three
        // times and the second once.
        attentionCamera.OnAttentionChanged.AddListener(() => Play(_whooshInPlayableAudioId));
        attentionCamera.OnAttentionEnd.AddListener(() => Play(_whooshOutPlayableAudioId));
    }

    private void Play(string id) => AudioManager.PlayAtPosition(id, Transform.Position);
}
