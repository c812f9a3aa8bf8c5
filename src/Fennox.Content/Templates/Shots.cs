using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace Fennox.Content.Templates;

/// <summary>Camera shots that keep the angle of play, so that the player never loses their bearings.</summary>
public static class Shots
{
    public static AttentionCameraSettings Of(Transform target, float seconds = 1.6f) =>
        new()
        {
            TargetTransform = target,
            FollowOffset = new(0f, 14f, -11.7f),
            AttentionTime = seconds,
        };
}
