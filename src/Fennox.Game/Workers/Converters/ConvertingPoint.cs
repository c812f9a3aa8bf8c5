/*
 * Turns a collider entering the trigger into an event when it carries a piece; ConverterLine
 * answers with ConvertResource, so each point that a piece enters raises its state by one, up to
 * the last.
 */
using Fennox.Engine.Particles;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>A trigger on a converter's belt that reports each piece passing it.</summary>
public sealed class ConvertingPoint : Component, ITriggerListener
{
    [Authored]
    internal ParticleEmitter? _particle;

    public event Action<ChoppableResourceAnimated>? OnResourceTriggered;

    public void OnTriggerEntered(Collider other)
    {
        _particle?.Play();
        if (other.TryGet<ChoppableResourceAnimated>(out var piece))
        {
            OnResourceTriggered?.Invoke(piece);
        }
    }

    public void OnTriggerLeft(Collider other) { }
}
