/*
 * Checks how the 3D models answer to chosen items, along with the model's rotation, the portrait
 * camera and the police lights. The appearance tests put a changer over bare renderers and then
 * choose items through Items.Player or Items.Tractor; the changer is not called directly but has
 * to react to the choice. Results are read from the renderers and scene objects: meshes, tints,
 * blend weights, active flags and child counts. Categories are given by number when a changer is
 * set up, and that number links an item to its renderer.
 */
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class CustomizationModelTests : CustomizationTest
{
    [Fact]
    public void A_hat_squeezes_the_hair_and_a_shirt_hides_what_it_covers()
    {
        var (hair, arms, torso) = Build(root =>
        {
            // The parts are created first because the changer below refers to them and the test
            // needs them afterwards.
            var parts = (Hair: Renderer(root), Arms: root.Child("Arms"), Torso: root.Child("Torso"));
            root.Add(
                new CustomizationAppearanceChanger
                {
                    _meshCategories = [new(0, parts.Hair), new(2, Renderer(root)), new(3, Renderer(root))],
                    _bodyParts =
                    [
                        new(3, CustomizationBodyParts.Biceps, parts.Arms),
                        new(3, CustomizationBodyParts.Torso, parts.Torso),
                    ],
                }
            );
            return parts;
        });
        (Items.Curls.EffectedByBlendShape, Items.Curls.CategoryManipulatedBy) = (true, 2);

        // The hat comes before the hair, so hair put on later must take the weight of the hat
        // already worn. The second hat covers the other order and must bring the weight back to 0.
        Items.Player.ChooseSkin(Hat(weight: 60f));
        Items.Player.ChooseSkin(Items.Curls);
        Assert.Equal(60f, hair.GetBlendWeight(0));
        Items.Player.ChooseSkin(Hat(weight: 0f));
        Assert.Equal(0f, hair.GetBlendWeight(0));

        // The shirt hides two parts, but the changer knows an object only for the biceps. The
        // forearm without one must do no harm, and the torso, which is not named, stays visible.
        Items.Player.ChooseSkin(
            new CustomizationItemSO_Character
            {
                Category = CustomizationItemCategories.Shirt,
                BodyPartsToHide = CustomizationBodyParts.Forearm | CustomizationBodyParts.Biceps,
            }
        );
        Assert.Equal((false, true), (arms.IsActive, torso.IsActive));
    }

    [Fact]
    public void Only_the_worn_items_own_colours_tint_it_and_never_its_shared_material()
    {
        var hair = Build(Renderer);
        Build(root => root.Add(new CustomizationAppearanceChanger { _meshCategories = [new(0, hair)] }));

        Items.Player.ChooseSkin(Items.Crop);
        // Crop gives a chosen colour of 255, 0, 255, yet the material must stay white: that value
        // is not to be painted onto the model.
        Assert.Equal(Color.White, hair.Material!.Tint);
        Assert.Equal(new Color(255f, 0f, 255f), Items.Crop.GetChosenColor());

        // With two materials and index 1 the tint belongs to the second only, so White and Red are
        // expected in that order.
        Items.Curls.Materials = [new Material(), new Material()];
        (Items.Curls.ChangeSpecifiMaterialColor, Items.Curls.ChangeableColorMaterialIndex) = (true, 1);
        Items.Player.ChooseSkin(Items.Curls);
        // Mohawk is not worn, so its new colour must leave the hair as it is.
        Items.Player.ChooseColor(Items.Mohawk, Color.Yellow);
        Assert.Equal([Color.White, Color.Red], hair.Materials.Select(material => material.Tint));
        // The item's own material is still white, so the tint went to a material of the renderer
        // and other users of the item's material keep their look.
        Assert.Equal(Color.White, Items.Curls.Materials[1].Tint);
    }

    [Fact]
    public void The_tractor_takes_a_mesh_for_each_wheel_and_one_extra_a_category()
    {
        // Both wheels belong to one category, and the tyre's meshes are dealt out to them in
        // order.
        var wheels = Build(root => new[] { Renderer(root), Renderer(root) });
        var extras = Build(root =>
            root.Add(new CustomizationAdditionalComponentApplier { _type = CustomizationType.Tractor })
        );
        Build(root =>
            root.Add(
                new CustomizationTractorAppearanceChanger
                {
                    _additionalsApplier = extras,
                    _meshCategories = [new(0, Renderer(root)), new(1, wheels)],
                }
            )
        );
        var tyres = new CustomizationItemSO_Tractor
        {
            CategoryTractor = CustomizationItemCategoriesTractor.Wheel,
            Meshes = [Mesh.Quad(), Mesh.Quad()],
        };

        // Choosing Police twice must not stack its extra, and tyres from another category must not
        // remove it, so one child remains.
        Array.ForEach([Items.Police, Items.Police, tyres], Items.Tractor.ChooseSkin);
        Frames();
        Assert.Equal(tyres.Meshes, wheels.Select(wheel => wheel.Mesh));
        Assert.Equal(1, extras.Transform.ChildCount);

        // Frame takes the place of Police and leaves no extra behind.
        Items.Tractor.ChooseSkin(Items.Frame);
        Frames();
        Assert.Equal(0, extras.Transform.ChildCount);
    }

    [Fact]
    public void A_spun_model_turns_back_from_wherever_it_was_let_go()
    {
        var model = Build(root =>
            root.Add(
                new CustomizationCharacterRotator
                {
                    _character = root.Transform,
                    _playerProfileOpenClose = new(),
                }
            )
        ).Transform;
        // Until ModelCanRotate is set, a drag must not turn the model.
        Drag(30f);
        Assert.Equal(0f, model.LocalEuler.Y);

        Items.Player.ModelCanRotate = true;
        // A short and a long drag, run one after the other, show that the way back works from
        // different angles and can be repeated.
        foreach (var pixels in new[] { 30f, 120f })
        {
            Drag(pixels);
            // One pixel turns the model by one degree against the drag, and the angle wraps: 30
            // pixels give 330 and 120 give 240.
            Assert.Equal(360f - pixels, model.LocalEuler.Y, tolerance: 0.1f);
            Seconds(0.22f);
            // Shortly after the release the model must still be within 25 degrees of where it was
            // left, so it cannot snap back.
            Assert.Equal(360f - pixels, model.LocalEuler.Y, tolerance: 25f);
            Seconds(0.8f);
            // The facing is compared instead of the angle because 0 and 360 degrees are the same
            // direction.
            Assert.Equal(1f, model.Forward.Z, tolerance: 0.001f);
        }
    }

    [Fact]
    public void The_portrait_camera_is_on_for_one_frame_after_a_change()
    {
        var camera = Build(root =>
            root.Add(new PlayerProfilePhotographer { _cameraObject = root.Child("Camera").Hidden() })
        )._cameraObject;
        // Frames run before the change so that the camera's state afterwards can be put down to
        // the chosen skin.
        Frames(4);
        Items.Player.ChooseSkin(Items.Curls);

        Frames();
        Assert.True(camera.IsActive);
        Frames();
        Assert.False(camera.IsActive);
    }

    [Fact]
    public void Police_lights_alternate_starting_with_red()
    {
        var lights = Build(root =>
            root.Add(
                new CustomizationPoliceLights
                {
                    _redLight = root.Child("Red"),
                    _blueLight = root.Child("Blue"),
                }
            )
        );

        // Red is still on at 0.6 seconds and blue has taken over at 1.1, so the first switch has
        // to fall between the two.
        Seconds(0.6f);
        Assert.Equal((true, false), (lights._redLight.IsActive, lights._blueLight.IsActive));
        Seconds(0.5f);
        Assert.Equal((false, true), (lights._redLight.IsActive, lights._blueLight.IsActive));
    }

    private static MeshRenderer Renderer(SceneObject parent) => parent.Child("Part").Add(new MeshRenderer());

    /// <summary>
    /// The hat acts on the blend shape even at weight 0, which makes that weight an explicit reset
    /// and not a hat without effect.
    /// </summary>
    private static CustomizationItemSO_Character Hat(float weight) =>
        new()
        {
            Category = CustomizationItemCategories.Hat,
            ManipulatesBlendShape = true,
            BlendShapeWeight = weight,
        };

    /// <summary>
    /// Press, move and release each get their own frames, so the rotator can see them as separate
    /// states. The mouse returns to x = 100 at the start, which makes the dragged distance exactly
    /// the given number of pixels.
    /// </summary>
    private void Drag(float pixels)
    {
        InputFeed.MoveMouse(new(100f, 100f));
        InputFeed.PressMouse();
        Frames();
        InputFeed.MoveMouse(new(100f + pixels, 100f));
        Frames();
        InputFeed.ReleaseMouse();
        Frames();
    }
}
