/*
 * Checks how animator layers choose, fade and mix states, by watching the height or angle of one
 * joint. The constructor builds an animator with a child arm and a layer whose first state, Idle,
 * poses nothing. Tests add states whose poses move or spin the arm, run frames, then read the
 * arm's transform or the layer's current state.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator _animator;
    private readonly AnimatorLayer _body;
    private readonly AnimatorState _idle;
    private readonly Transform _arm;

    public AnimatorTests()
    {
        _animator = Build(root => root.Add(new Animator()));
        _arm = _animator.SceneObject.Child("Arm", at: Vector3.UnitY).Transform;
        _body = _animator.Layer();
        _idle = _body.Loop("Idle");
    }

    /// <summary>
    /// The arm rests at height 1, so this is what the poses add to it.
    /// </summary>
    private float Lift => _arm.LocalPosition.Y - 1f;

    [Fact]
    public void A_bool_fades_into_a_state_and_an_interrupted_fade_returns_to_rest_without_a_jump()
    {
        _body.Switch("raised", _idle, _body.Loop("Raised", posing: Lifting(2f)), fade: 1f);

        _animator.SetBool("raised", true);
        Seconds(0.5f);
        Assert.Equal(1f, Lift, 0.01f);

        _animator.SetBool("raised", false);
        Seconds(0.25f);
        // The fade was half done, so its way back takes half a second: a quarter second takes the
        // lift from 1 to 0.5. A new full-length fade from there would still stand at 0.75.
        Assert.Equal(0.5f, Lift, 0.01f);
        Seconds(0.5f);
        Assert.Equal(0f, Lift);
    }

    [Fact]
    public void A_higher_layer_covers_a_lower_one_by_its_weight()
    {
        _body.Loop("Walk", posing: Lifting(2f));
        _animator.Layer(5).Loop("Carry", posing: Lifting(6f));
        _animator.Play("Walk");
        Frames();
        Assert.Equal(2f, Lift);

        _animator.SetLayerWeight(5, 0.25f);
        Frames();
        // A quarter of the way from 2 to 6. Before its weight was set, the upper layer added
        // nothing.
        Assert.Equal(3f, Lift);
    }

    [Fact]
    public void A_trigger_plays_its_state_once_with_its_events()
    {
        List<string> events = [];
        var land = _body.Once("Land", 1f).At(0f, () => events.Add("start")).At(1f, () => events.Add("end"));
        _body.OnTrigger(_idle, land, "landed").AtEnd(land, _idle);

        _animator.SetTrigger("landed");
        // Far longer than the one-second state, so a trigger that stayed set would play it again
        // and repeat the events.
        Seconds(4f);

        Assert.Equal(["start", "end"], events);
        Assert.Same(_idle, _body.Current);
    }

    [Fact]
    public void A_loop_raises_its_events_at_the_pace_of_both_speeds()
    {
        var steps = 0;
        _idle.WithSpeed(() => _animator.GetFloat("pace")).At(0.5f, () => steps++);
        _animator.SetFloat("pace", 3f);
        _animator.Speed = 2f;

        Seconds(2f);
        // Speeds 3 and 2 multiply to 6 loops a second, so 12 in two seconds. The event sits in
        // mid-loop, away from the moment the count is read.
        Assert.Equal(12, steps);
    }

    [Fact]
    public void Hiding_resets_the_state_and_a_spun_joint_stays_as_it_stood()
    {
        _body.Loop("Saw", posing: pose => pose.Spin(_arm, new Vector3(0f, 400f, 0f)));
        _animator.Play("Saw");
        Seconds(1f);

        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);
        Seconds(1f);

        Assert.Same(_idle, _body.Current);
        // One second at 400 degrees a second ends at 40. Idle doesn't pose the arm, so nothing
        // turns it back after the reset.
        Assert.Equal(40f, _arm.LocalEuler.Y, 0.1f);
    }

    private Action<Pose> Lifting(float height) => pose => pose.Move(_arm, Vector3.UnitY * height);
}
