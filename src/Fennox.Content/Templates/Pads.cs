using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Content.Templates;

/// <summary>Makes trigger volumes, and the marked places on the ground where something happens to whoever stands there.</summary>
public static class Pads
{
    private const float Height = 3f;
    private const float IconShare = 0.68f;

    /// <summary>Adds a box on the ground that reports whoever has a <typeparamref name="TVisitor"/>.</summary>
    /// <param name="kind">A special kind of trigger to use in place of the plain one.</param>
    public static SimpleTrigger Senses<TVisitor>(
        this SceneObject owner,
        Vector2 size,
        SimpleTrigger? kind = null
    )
    {
        owner.Add(
            new BoxCollider
            {
                Size = new(size.X, Height, size.Y),
                Center = new(0, Height / 2, 0),
                IsTrigger = true,
            }
        );

        var trigger = kind ?? new SimpleTrigger();
        trigger._triggerType = SimpleTrigger.TriggerType.Component;
        trigger._stringValue = typeof(TVisitor).FullName!;
        return owner.Add(trigger);
    }

    /// <summary>Adds a child with a trigger, corner marks and an icon, which swell while someone stands on them.</summary>
    public static PadParts Pad<TVisitor>(
        this SceneObject parent,
        GameAssets assets,
        string name,
        Vector3 at,
        Vector2 size,
        Sprite icon,
        SimpleTrigger? kind = null
    )
    {
        var ui = assets.Ui;
        var root = parent.Child(name, at);
        root.Layer = GameLayers.Pads;
        var trigger = root.Senses<TVisitor>(size, kind);
        var marks = root.Child("Marks").Model(assets.Models.Yard.Pad(size.X, size.Y));

        var units = size * Theme.UnitsPerMetre;
        var face = ui.GroundSign(
            marks,
            "Face",
            new(0, YardModels.MarkingHeight - 0.005f, 0),
            units.X,
            units.Y
        );
        ui.Shape(face, Place.Fill(3), null, Palette.Ink with { A = 0.16f });
        var fill = ui.Shape(face, Place.Fill(3), null, Palette.Green);
        (fill.FillDirection, fill.Fill) = (FillDirection.Upwards, 0f);
        var iconSize = MathF.Min(units.X, units.Y) * IconShare;
        ui.Icon(face, Place.Center(iconSize, iconSize), icon);

        root.Add(
            new SimpleTriggerAnimator
            {
                _trigger = trigger,
                _animatedTransform = marks.Transform,
                _scaleUpSettings = new() { EndScale = new(1.12f, 1f, 1.12f), Ease = Ease.OutBack },
                _scaleDownSettings = new() { EndScale = Vector3.One },
            }
        );
        return new PadParts(root, trigger, marks, fill);
    }
}
