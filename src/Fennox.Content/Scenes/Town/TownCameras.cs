/*
 * Creates the two cameras of the town and the components that switch between them and the cameras
 * of the base. The overview has to be built first, because that step also puts the drag and zoom
 * component on the controller, from where the activator takes it. Opening the town sets the
 * overview's framing anew, and both opening and closing cut the view instead of gliding.
 */
using Fennox.Content.Panels;
using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Interface;
using Fennox.Progression;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>The camera that the player drags over the meta map, and the one that shows a building close up.</summary>
public static class TownCameras
{
    private const float Pitch = 50f;
    private const float FieldOfView = 30f;
    private const float LandscapeDistance = 60f;
    /// <summary>
    /// An upright screen shows less of the width, so the camera stands further back.
    /// </summary>
    private const float PortraitDistance = 82f;

    public static void Build(Level level, MetaController controller, SceneObject rankBar)
    {
        var (town, channels) = (controller.SceneObject, level.Assets.Channels);
        // Also sets the controller's camera controller, which the activator below reads. Called
        // later, it would leave that field unset there.
        var overview = AddOverview(level, controller);

        town.Add(
            new MetaActivator
            {
                _metaToggleOpenClose = channels.MetaMap,
                _camera = overview,
                _cameraController = controller._cameraController,
                _progressBar = rankBar,
            }
        );
        town.Add(
            new MetaGameplayCameraToggler
            {
                _metaToggleOpenClose = channels.MetaMap,
                _isInBase = channels.IsInBase,
                _playerCam = level.Crew.Cameras.OnFoot,
                _tractorCam = level.Crew.Cameras.Driving,
            }
        );
        town.Add(
            new MetaBuildingCameraAttention
            {
                _metaController = controller,
                _upgradeMenuOpenCloseSO = controller._upgradeMenuOpenCloseEventSO,
                _camera = town.Child("Close-up camera").Add(NewCloseUp()),
                _metaCamera = overview,
            }
        );

        // The switch happens behind the fade, and a glide would still be crossing the void when that lifts.
        var director = level.Camera.Require<CameraDirector>();
        town.OnChannel(channels.MetaMap, opened: director.Cut, closed: director.Cut);
    }

    private static VirtualCamera AddOverview(Level level, MetaController controller)
    {
        var owner = controller.SceneObject.Child("Town camera", default, new(Pitch, 0f, 0f));
        // A vector of length 1 against the view, so a distance times it is an offset. At 50
        // degrees, 60 units come to about 46 up and 39 back.
        var back = -owner.Transform.Forward;
        // The area of the level being played, as the town opens on it. It is relative to the
        // middle of the town, which the camera follows.
        var home = TownArea.PlaceOf(level.Plan.Number) + new Vector3(0f, 0f, -1.4f);

        // Dragging is limited to a box round the offset that the camera wakes with, so that is the town's middle.
        var camera = owner.Add(
            new VirtualCamera
            {
                Follow = controller.Transform,
                FollowOffset = back * ((LandscapeDistance + PortraitDistance) / 2),
                FieldOfView = FieldOfView,
                Priority = 0,
            }
        );
        // The limit in x comes to 46, enough to reach the outer areas at 38 to either side. The
        // component starts disabled, so that dragging in the base doesn't move this camera.
        controller._cameraController = owner.Add(
            new CameraAdditionalFeatures
            {
                _camera = camera,
                _zoomSpeed = 0.05f,
                _minZoom = 18f,
                _maxZoom = 42f,
                _touchDragSpeed = 0.047f,
                _maxOffsetX = TownArea.Pitch + 8f,
                _maxOffsetZ = 19f,
                Enabled = false,
            }
        );
        // Both offsets contain the home position and differ only in distance, so turning the
        // screen keeps the view on the same area.
        var framing = owner.Add(
            new CameraStatsChanger
            {
                _multiplier = new() { _value = FieldOfView },
                _virtualCams = [camera],
                _landscapeFollowOffset = home + (back * LandscapeDistance),
                _portraitFollowOffset = home + (back * PortraitDistance),
            }
        );
        owner.OnChannel(level.Assets.Channels.MetaMap, opened: framing.UpdateOrientation);
        // Undoes any zoom left from the last visit.
        owner.OnChannel(level.Assets.Channels.MetaMap, opened: () => camera.FieldOfView = FieldOfView);
        return camera;
    }

    /// <summary>
    /// It is given no target here. The offset puts it about 50 units from whatever it shows, nearer
    /// than the overview's 60 or 82.
    /// </summary>
    private static VirtualCamera NewCloseUp() =>
        new()
        {
            FollowOffset = new(-10f, 29f, -39f),
            AimOffset = new(0.8f, -2.6f, 0f),
            FieldOfView = FieldOfView,
            Priority = 0,
        };
}
