using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A trigger that counts the objects inside, and tells when the first enters and the last leaves.</summary>
public class TriggerCounter : SimpleTrigger
{
    [Authored]
    internal SceneEvent<SceneObject> OnFirstEnter = new();

    [Authored]
    internal SceneEvent<SceneObject> OnLastExit = new();

    /// <summary>Enters minus exits, so an exit without an enter takes it below 0.</summary>
    public int Count { get; private set; }

    protected override void Entered(SceneObject other)
    {
        base.Entered(other);
        if (Count == 0)
        {
            OnFirstEnter.Raise(other);
        }

        Count++;
    }

    protected override void Exited(SceneObject other)
    {
        base.Exited(other);
        if (Count == 1)
        {
            OnLastExit.Raise(other);
        }

        Count--;
    }
}
