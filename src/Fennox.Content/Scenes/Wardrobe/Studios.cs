/*
 * Builds three filming sets: a fitting room for clothes, a garage for tractor parts and a booth
 * for the profile portrait. Each one makes a Studio, puts models on its floor, has Dressing
 * connect them to the player's choices, and then calls Open, which aims the camera and puts
 * everything on the preview layer. Models must therefore be added before the last Open. The two
 * preview sets end up hidden, and their changers carry one camera shot for each category.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using static Fennox.Monetization.CustomizationItemCategories;
using Slot = Fennox.Monetization.CustomizationItemCategoriesTractor;

namespace Fennox.Content.Scenes;

/// <summary>The sets on which clothes and parts are tried on, and the one for the player's portrait.</summary>
public sealed class Studios
{
    private readonly GameAssets _assets;
    private readonly SceneObject _owner;
    private readonly Dressing _dressing;

    public Studios(GameAssets assets, SceneObject owner, Dressing dressing)
    {
        (_assets, _owner, _dressing) = (assets, owner, dressing);
        // These methods read the fields, so the assignment above has to come first. The numbers 0,
        // 1 and 2 they pass on put the sets at x -500, -600 and -700.
        Character = AddFittingRoom();
        Tractor = AddGarage();
        AddPortraitBooth();
    }

    /// <summary>Hidden until its page is shown, as is <see cref="Tractor"/>.</summary>
    public Studio Character { get; }

    public Studio Tractor { get; }

    private Studio AddFittingRoom()
    {
        var studio = new Studio(_owner, "Fitting room", 0, _assets.Films.Fitting, yaw: -18f);
        studio.Floor.Prop(_assets.Models.Stations.Podium, scale: 0.65f);

        var bodies = AddBodies(studio);
        // Dress returns the changers in the order of the bodies, so Zip gives each body its own.
        foreach (var (body, changer) in bodies.Zip(_dressing.Dress(bodies[0], bodies[1])))
        {
            // While hair is chosen, the loose hair replaces both the hat and the hair worn under
            // it; for all other tabs it is the other way round.
            SceneObject[] covered = [body.Hat.SceneObject, body.Hair.SceneObject];
            SceneObject[] uncovered = [AddLooseHair(body, changer._gender)];

            (changer._canPreview, changer._camera) = (true, studio.Camera);
            // The shots are looked up by category number below, so their order must follow the
            // values of the enum. The span sets the distance: with a field of view of 25 degrees,
            // 2.7 metres need about 6.1 metres.
            changer._categoryCameras =
            [
                Shot(Hair, height: 1.4f, span: 1.7f),
                Shot(Beard, height: 1.35f, span: 1.7f),
                Shot(Hat, height: 0.98f, span: 2.7f),
                Shot(Shirt, height: 0.98f, span: 2.6f),
                Shot(Pants, height: 0.6f, span: 1.9f),
                Shot(Shoes, height: 0.45f, span: 1.6f),
            ];
            // Runs once for each body with the same shot. The second run also puts her loose hair
            // on the preview layer, which is why it follows AddLooseHair.
            studio.Open(changer._categoryCameras[(int)Hat]);

            CategoryCamera Shot(CustomizationItemCategories tab, float height, float span) =>
                studio.Shot((int)tab, new(0f, height, 0f), span) with
                {
                    ObjectsToActivate = tab == Hair ? uncovered : covered,
                    ObjectsToDeactivate = tab == Hair ? covered : uncovered,
                };
        }

        studio.Root.Hidden();
        return studio;
    }

    /// <summary>Hair that no hat presses flat, to show while a hairstyle is being chosen.</summary>
    private SceneObject AddLooseHair(PersonRig body, GenderEnum gender)
    {
        // Hangs on the head, so it moves along with it, and starts with the mesh of the worn hair.
        // It stays hidden until a shot activates it.
        var hair = body.Head.Child("Loose hair").Hidden().Show(body.Hair.Mesh!);
        // A changer of its own keeps the loose hair in step with the chosen style, since the
        // body's changer knows only the worn hair.
        _owner.Add(
            new CustomizationAppearanceChanger
            {
                _gender = gender,
                _canPreview = true,
                _meshCategories = [new((int)Hair, hair)],
            }
        );
        return hair.SceneObject;
    }

    private Studio AddGarage()
    {
        // Shares its film with the fitting room, so only one of the two sets should be shown at a
        // time.
        var studio = new Studio(_owner, "Garage", 1, _assets.Films.Fitting, yaw: -42f);
        studio.Floor.Prop(_assets.Models.Stations.Podium, scale: 2.5f);

        var tractor = new TractorRig(studio.Floor, _assets.Models);
        // GetValues sorts by value, so the first three tool kinds must be saw, vacuum and drill,
        // as Fit and the shots below pick them by index.
        ToolRig[] tools =
        [
            .. Enum.GetValues<ToolKind>().Select(kind => new ToolRig(tractor.Root, _assets.Models, kind)),
        ];
        Array.ForEach(tools, tool => tool.Root.Hidden());

        var changer = _dressing.Fit(tractor, tools[0], tools[1], tools[2]);
        (changer._canPreview, changer._camera) = (true, studio.Camera);
        changer._categoryCameras =
        [
            Shot(Slot.Frame, new(0f, 1.2f, 0f), span: 6f),
            Shot(Slot.Wheel, new(0f, 1f, 0f), span: 5.6f, yaw: 30f),
            Shot(Slot.Flag, new(-0.3f, 2.3f, -0.9f), span: 4.2f),
            Shot(Slot.Grinder, new(0f, 0.8f, 1.5f), span: 5.2f, tools[0]),
            Shot(Slot.Vacuum, new(0f, 0.9f, 1.5f), span: 5.2f, tools[1]),
            Shot(Slot.Drill, new(0f, 0.9f, 1.5f), span: 5.2f, tools[2]),
        ];
        studio.Open(changer._categoryCameras[(int)Slot.Frame]);
        studio.Root.Hidden();
        return studio;

        // Shows the given tool and hides the others. Without a tool, every one differs from null,
        // so all are hidden.
        CategoryCamera Shot(Slot tab, Vector3 of, float span, ToolRig? tool = null, float yaw = 0f) =>
            studio.Shot((int)tab, of, span, pitch: 20f, yaw) with
            {
                ObjectsToActivate = tool is null ? [] : [tool.Root],
                ObjectsToDeactivate = [.. tools.Where(other => other != tool).Select(other => other.Root)],
            };
    }

    private void AddPortraitBooth()
    {
        var studio = new Studio(_owner, "Portrait booth", 2, _assets.Films.Portrait, yaw: -16f);
        var bodies = AddBodies(studio);
        // With the animators off, the bodies hold still for the portrait.
        Array.ForEach(bodies, body => body.Animator.Enabled = false);
        _dressing.Dress(bodies[0], bodies[1]);
        studio.Open(studio.Shot(0, new(0f, 1.5f, 0f), span: 1.1f, pitch: 2f));

        // Drawn at once, because a window need not draw the one frame for which the camera is on.
        var camera = studio.Camera.SceneObject.Hidden();
        // Showing the camera object is what takes the picture, and the photographer below is given
        // that object to switch.
        camera.WhenShown(studio.Camera.Render);
        _owner.Add(new PlayerProfilePhotographer { _cameraObject = camera });
    }

    /// <summary>
    /// The man comes first, as Dress expects. Both stand on the same spot, because only the chosen
    /// one is shown.
    /// </summary>
    private PersonRig[] AddBodies(Studio studio) =>
        [new(studio.Floor, _assets.Models, Outfit.Man), new(studio.Floor, _assets.Models, Outfit.Woman)];
}
