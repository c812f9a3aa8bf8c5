using Fennox.Content.Art;
using Fennox.Content.Templates;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>Small things that many places of the yard are fitted with.</summary>
public static class Fittings
{
    // Taller than anything can step or drive over.
    private const float SolidHeight = 4f;

    public static Vector3 OnGround(this Vector2 point) => new(point.X, 0f, point.Y);

    /// <summary>Adds a block that nobody can walk through.</summary>
    public static SceneObject Solid(this SceneObject owner, float width, float depth)
    {
        owner.Add(
            new BoxCollider { Size = new(width, SolidHeight, depth), Center = new(0f, SolidHeight / 2, 0f) }
        );
        return owner;
    }

    /// <summary>Makes a pad the place at which carriers trade with <paramref name="place"/>, and a job for assistants.</summary>
    public static T Serves<T>(
        this PadParts pad,
        T place,
        JobType type,
        float priority,
        int assistants = AssistantJobData.Unlimited
    )
        where T : WorkPlace
    {
        place._assistantJobData = new()
        {
            JobType = type,
            Priority = priority,
            MaxAssistant = assistants,
            AssistantPoint = pad.Transform,
        };
        pad.Trigger.OnEditorEnter.Add(place.StaffEntered);
        pad.Trigger.OnEditorExit.Add(place.StaffExited);
        return pad.Root.Add(place);
    }

    /// <summary>Makes a pad fill up under a short stay, so that walking across it does nothing.</summary>
    public static ProgressTrigger AfterAStay(this PadParts pad, Action call)
    {
        pad.Root.Add(new TriggerProgressDisplay { _fill = pad.Fill });
        return pad.Root.Add(
            new ProgressTrigger { _progressPerSecond = 1.6f, _onProgressCompleted = { call } }
        );
    }

    /// <summary>Adds a speech bubble whose root may be shown and hidden.</summary>
    public static CaptionParts Says(
        this SceneObject parent,
        Theme ui,
        Vector3 at,
        Vector2 size,
        string text,
        Sprite? icon = null
    )
    {
        var bubble = ui.Bubble(ui.Sign(parent, "Bubble", at, size.X, size.Y), Place.Fill(), text, icon);
        bubble.Root.Popping(0.25f);
        return bubble;
    }
}
