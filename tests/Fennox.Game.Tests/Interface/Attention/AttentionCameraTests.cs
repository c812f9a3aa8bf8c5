/*
 * Queues camera shots through the static methods of AttentionCamera or through the attention
 * manager, and checks the order in which the camera built here plays them. Its handlers write to
 * _events: "begin", the name of the camera that is live at each change, and "end". Shots add
 * "focus" or similar words through their callbacks, so one list shows how all of these interleave.
 * The first shot of a run appears on camera Two.
 */
using Fennox.Engine.Cameras;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

public class AttentionCameraTests : GameTest
{
    private readonly AttentionCamera _camera;
    private readonly List<string> _events = [];

    public AttentionCameraTests() =>
        _camera = Build(root =>
        {
            root.Add(new GeneralAttentionManager());
            return root.Add(
                new AttentionCamera
                {
                    _camera1 = root.Child("One").Add(new VirtualCamera()),
                    _camera2 = root.Child("Two").Add(new VirtualCamera()),
                    OnAttentionBegin = { () => _events.Add("begin") },
                    OnAttentionChanged = { () => _events.Add(Live!.SceneObject.Name) },
                    OnAttentionEnd = { () => _events.Add("end") },
                }
            );
        });

    /// <summary>
    /// Null while the search finds no camera. SingleOrDefault throws if it finds two, so each read
    /// also checks that the cameras are never both on.
    /// </summary>
    private VirtualCamera? Live => _camera.GetAllInChildren<VirtualCamera>().SingleOrDefault();

    [Fact]
    public void Shots_wait_for_the_start_delay_and_then_run_back_to_back_on_alternating_cameras()
    {
        _camera._startTimer = 3f;
        // Kept in a variable because its target is compared later with what the live camera looks
        // at.
        var last = Shot();
        AttentionCamera.EnqueueAttentionTarget(Shot());
        AttentionCamera.EnqueueAttentionTarget(Shot());
        AttentionCamera.EnqueueAttentionTarget(last, () => _events.Add("focus"));

        Seconds(2.9f);
        Assert.Empty(_events);
        // This brings the clock to 8.4 s, when the third shot must be showing; at 9.4 s all three
        // must be over.
        Seconds(5.5f);
        Assert.Same(last.TargetTransform, Live?.LookAt);
        Seconds(1f);

        // The callback of a shot runs after the change to its camera, so "focus" follows the last
        // "Two".
        Assert.Equal(["begin", "Two", "One", "Two", "focus", "end"], _events);
        Assert.False(AttentionCamera.HasAttention);
        Assert.Null(Live);
    }

    [Fact]
    public void Holding_cuts_the_running_shot_short_and_keeps_the_next_for_later()
    {
        AttentionCamera.EnqueueAttentionTarget(Shot());
        AttentionCamera.EnqueueAttentionTarget(Shot(), () => _events.Add("focus"));
        Frames(2);

        _camera.IsHeld = true;
        Frames(1);
        Assert.Null(Live);
        // Long enough for the second shot to start if holding did not keep it back; the list still
        // ends with the first one.
        Seconds(5f);
        Assert.Equal(["begin", "Two", "end"], _events);

        _camera.IsHeld = false;
        Frames(1);
        Assert.Equal("focus", _events[^1]);
    }

    [Fact]
    public void Shots_that_are_queued_twice_or_have_no_target_are_dropped()
    {
        // The first shot is queued twice, the second loses its target after it was queued, and a
        // third never has one. A callback that ran would leave its word in _events, so the
        // expected list proves that all three are dropped along with their callbacks.
        var (shot, doomed) = (Shot(), Shot());
        AttentionCamera.EnqueueAttentionTarget(shot);
        AttentionCamera.EnqueueAttentionTarget(shot, () => _events.Add("twice"));
        AttentionCamera.EnqueueAttentionTarget(doomed, () => _events.Add("destroyed"));
        AttentionCamera.EnqueueAttentionTarget(new(), () => _events.Add("none"));
        doomed.TargetTransform!.SceneObject.Destroy();

        Seconds(7f);

        Assert.Equal(["begin", "Two", "end"], _events);
        ExpectError("Provided attention target transform is null");
    }

    [Fact]
    public void The_first_enabled_place_of_a_type_shows_its_visible_targets()
    {
        var (hidden, visible) = (Shot(), Shot());
        hidden.TargetTransform!.SceneObject.SetActive(false);
        var disabled = AddTruck(Shot());
        AddTruck(hidden, visible);
        AddTruck(Shot());
        disabled.Enabled = false;

        // No place of this type exists, so the request must add nothing to the queue.
        GeneralAttentionManager.Instance.RequestCameraAttention(GeneralAttentionObjectType.Converter);
        GeneralAttentionManager.Instance.RequestCameraAttention(GeneralAttentionObjectType.Truck);
        Frames();
        // The disabled place is passed over, and in the next one the hidden target is too. The
        // third place is enabled but comes too late, so only one shot plays.
        Assert.Same(visible.TargetTransform, Live?.Follow);

        Seconds(7f);
        Assert.Equal(["begin", "Two", "end"], _events);
    }

    /// <summary>
    /// Makes a new target and new settings on each call, so two shots are never taken for the same
    /// one queued twice.
    /// </summary>
    private static AttentionCameraSettings Shot() =>
        AttentionCameraSettings.Overhead(Build(root => root.Transform));

    private static GeneralAttentionObjectBase AddTruck(params AttentionCameraSettings[] shots) =>
        Build(root =>
            root.Add(
                new GeneralAttentionObjectBase
                {
                    _type = GeneralAttentionObjectType.Truck,
                    _cameraSettings = shots,
                }
            )
        );
}
