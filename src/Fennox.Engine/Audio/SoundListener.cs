using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Audio;

/// <summary>The place from which positional sounds are heard; without one, it is the main camera.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused { get; set; }

    internal static Transform? Ear => Listening.Count > 0 ? Listening[^1].Transform : Camera.Main?.Transform;

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
