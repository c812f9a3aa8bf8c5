/*
 * Sets up one camera for the walker and one for the tractor, and the sunlight to suit the biome.
 * The constructor makes both through AddCamera, which gives them the same pitch and zoom channel
 * but their own distances and lead, and then hands them to one controller. Zones placed with
 * AddZone change the picture by profile, and only the walker's camera has the applier for that.
 * Wide and Close are set before the constructor's body runs, so they are ready when the applier
 * lists them.
 */
using Fennox.Content.Art;
using Fennox.Content.Templates;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Interface;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>The cameras that follow the walker and the tractor, and the light that they film in.</summary>
public sealed class CrewCameras
{
    private const float FieldOfView = 35f;
    private const float Pitch = 50f;

    /// <summary>How far from the front fence the walker's camera stops, so that it shows the yard and not the road.</summary>
    private const float RoadsideLag = 4.2f;

    private readonly Level _level;

    public CrewCameras(Level level, Walker walker, Tractor tractor)
    {
        // AddCamera reads this field, so it has to be set before the first camera is made.
        _level = level;
        OnFoot = AddCamera(
            "Walker camera",
            walker.Transform,
            priority: 10,
            landscapeDistance: 31f,
            portraitDistance: 50f,
            lead: 0.8f
        );
        // Only the walker's camera is limited. Its near edge lies 4.2 beyond Site.Yard.Y, and the
        // other three edges lie at the forest's depth from the origin. The tractor's camera
        // follows without such a frame.
        OnFoot.FollowLimits = Rect.FromMinMax(
            new(-Site.ForestDepth, Site.Yard.Y + RoadsideLag),
            new(Site.ForestDepth)
        );
        Driving = AddCamera(
            "Tractor camera",
            tractor.Transform,
            priority: 0,
            landscapeDistance: 37f,
            portraitDistance: 56f,
            lead: 1.5f
        );

        level.Camera.Require<CameraDirector>().BlendSeconds = 0.6f;
        level.Managers.Child("Cameras").Add(new CameraController { _cameras = [OnFoot, Driving] });
        OnFoot.SceneObject.Add(
            new CameraProfileApplier
            {
                _camera = OnFoot,
                _settingsSO = new() { Profiles = [Wide, Close] },
            }
        );
        Lighting = level.World.Child("Sun").Add(Daylight(level.Plan.Biome));
    }

    public VirtualCamera OnFoot { get; }

    public VirtualCamera Driving { get; }

    public Lighting Lighting { get; }

    /// <summary>
    /// These FOV values are signed changes and not whole angles, as the -10 of Close shows: a
    /// positive one widens the view and a negative one narrows it.
    /// </summary>
    public CameraProfileSO Wide { get; } = new() { Name = "Wide", FOV = 12f };

    public CameraProfileSO Close { get; } = new() { Name = "Close", FOV = -10f };

    /// <summary>Adds a patch of ground on which the walker's camera takes on <see cref="Wide"/> or <see cref="Close"/>.</summary>
    public static void AddZone(SceneObject parent, Vector3 at, Vector2 size, CameraProfileSO profile)
    {
        // The trigger senses Staff_Player alone, so the tractor can cross a zone without effect.
        // Enter and exit go to the same holder, which must hear both for the profile to be taken
        // on and dropped again.
        var zone = parent.Child("Camera zone", at);
        var holder = zone.Add(new CameraProfileHolder { _profileSO = profile });
        var trigger = zone.Senses<Staff_Player>(size);
        trigger.OnEditorEnter.Add(holder.StaffEntered);
        trigger.OnEditorExit.Add(holder.StaffExited);
    }

    /// <summary>
    /// Desert and snow have colours of their own. Any other biome gets the defaults of Lighting, so
    /// a new one works without a case here.
    /// </summary>
    private static Lighting Daylight(Biome biome) =>
        biome switch
        {
            Biome.Desert => new()
            {
                SunColor = new(0.46f, 0.38f, 0.22f),
                SkyColor = new(0.68f, 0.68f, 0.78f),
            },
            Biome.Snow => new() { SunColor = new(0.38f, 0.33f, 0.2f), SkyColor = new(0.68f, 0.73f, 0.87f) },
            _ => new(),
        };

    /// <param name="lead">How far ahead of the target, up the screen, the middle of the picture lies.</param>
    private VirtualCamera AddCamera(
        string name,
        Transform target,
        int priority,
        float landscapeDistance,
        float portraitDistance,
        float lead
    )
    {
        var zoom = _level.Assets.Channels.CameraZoom;
        var owner = _level.World.Child(name, default, new(Pitch, 0f, 0f));
        // Steps back from the target along the line of sight, then shifts by the lead. At a pitch
        // of 50 degrees and a distance of 31, that is about 23.7 up and 19.9 back, and a lead of
        // 0.8 leaves 19.1 back. It reads the owner's rotation, so the owner has to be pitched
        // before this is called, and a later turn does not alter offsets already worked out.
        Vector3 OffsetAt(float distance) => new Vector3(0f, 0f, lead) - (owner.Transform.Forward * distance);

        var camera = owner.Add(
            new VirtualCamera
            {
                Follow = target,
                FollowOffset = OffsetAt(landscapeDistance),
                FieldOfView = FieldOfView * zoom.Value,
                Damping = 0.55f,
                Priority = priority,
            }
        );
        // The applier gets the plain 35 degrees and the zoom channel separately, whereas the
        // camera above starts with their product. Passing the product here as well would count the
        // zoom twice.
        owner.Add(
            new CameraZoomApplier
            {
                _multiplier = zoom,
                _virtualCamera = camera,
                _defaultFOV = FieldOfView,
            }
        );
        owner.Add(new GuideFraming { _camera = camera });
        // Holds the offsets for both screen shapes. The camera itself starts with the landscape
        // one, and portrait stands further back, 50 against 31 for the walker.
        owner.Add(
            new CameraStatsChanger
            {
                _multiplier = new() { _value = FieldOfView },
                _virtualCams = [camera],
                _landscapeFollowOffset = OffsetAt(landscapeDistance),
                _portraitFollowOffset = OffsetAt(portraitDistance),
            }
        );
        return camera;
    }
}
