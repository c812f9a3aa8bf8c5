/*
 * Makes templates that show an offer's prize, either alone or above a stand with glitter and a
 * name sign. Both go through AddPrize, which places the model and loops its turning and bobbing,
 * so the prize moves alike in both.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Animation;
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Templates;

/// <summary>The models of what a video can earn.</summary>
public static class PrizeTemplates
{
    private const float HoverHeight = 1.5f;
    private const float BobSeconds = 1.8f;

    /// <summary>The prize by itself, turning and bobbing about its origin.</summary>
    public static Template Turning(GameAssets assets, OfferKind kind) =>
        new(kind.Name, root => AddPrize(root, assets, kind));

    /// <summary>The prize as it is found: over a glittering stand, and under its name.</summary>
    public static Template OnStand(GameAssets assets, OfferKind kind) =>
        new(
            kind.Name,
            root =>
            {
                root.Prop(assets.Models.Assembled.PickupStand);
                // The height sits on a child of its own because the bobbing moves the prize about
                // its parent's origin. The stand and the sign stay still.
                AddPrize(root.Child("Hover", new(0f, HoverHeight, 0f)), assets, kind);
                AddGlitter(root.Child("Glitter", new(0f, 0.3f, 0f)), assets);

                var sign = assets.Ui.Sign(
                    root,
                    "Name",
                    new(0f, 3.2f, 0f),
                    180,
                    28,
                    Theme.UnitsPerMetre * 1.2f
                );
                assets.Ui.Label(sign, Place.Fill(), kind.Name, TextLook.Outlined.In(Palette.Yellow));
            }
        );

    private static void AddPrize(SceneObject parent, GameAssets assets, OfferKind kind)
    {
        var prize = parent.Prop(assets.Models.Assembled.Pickup(kind.Prize), yaw: 130f).Transform;
        parent.Add(new Animator()).Layer().Loop("Turning", BobSeconds, Turn);

        // Runs for each pose of the loop. A wave value of 1 lifts the prize by 0.1, which over a
        // stand means from 1.5 to 1.6.
        void Turn(Pose pose)
        {
            pose.Spin(prize, new(0f, 70f, 0f));
            pose.Move(prize, new(0f, pose.Wave() * 0.1f, 0f));
        }
    }

    private static void AddGlitter(SceneObject owner, GameAssets assets)
    {
        // Copies the shared sparkle with changes, so its other users keep theirs. Without bursts,
        // the rate of 7 gives a steady trickle.
        var glitter = assets.Effects.Sparkle with
        {
            Bursts = [],
            Loops = true,
            Duration = 1f,
            Rate = 7f,
            Radius = 1.2f,
            ConeAngle = 25f,
            Gravity = -1f,
            Size = (0.25f, 0.45f),
        };
        owner.Add(new ParticleEmitter(glitter) { PlaysOnEnable = true });
    }
}
