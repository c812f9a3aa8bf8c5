/*
 * Moves a target between keyed poses along keyed curves and checks timing, overshoot, error order
 * and takeover. SimpleTransformer is bound to one target, whereas SimpleTransformer2 receives it
 * with each call; both share the lists built in the constructor. Changes run as the fixture
 * advances time, and _callbacks counts completions.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Testing;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class SimpleTransformerTests : EngineTest
{
    private const SimpleTransformer2.EOption Position = SimpleTransformer2.EOption.Position;

    private readonly Transform _target;
    private readonly SimpleTransformer _single;
    private readonly SimpleTransformer2 _animator;
    private int _callbacks;

    public SimpleTransformerTests()
    {
        var root = Build(root => root);
        // The two poses lie on different axes, so the x and y of the target tell which pose is
        // pulling it.
        List<SimpleTransformInfo> poses =
        [
            root.Child("End", at: new(10f, 0f, 0f), turn: new(0f, 90f, 0f))
                .Add(new SimpleTransformInfo { Key = "end" }),
            root.Child("Top", at: new(0f, 8f, 0f)).Add(new SimpleTransformInfo { Key = "top" }),
        ];
        List<CurveInfo> curves =
        [
            new("even", Curve.Linear(0f, 0f, 1f, 1f)),
            new("over", Curve.Constant(1.2f)),
        ];
        _target = root.Child("Target").Transform;
        _single = root.Add(
            new SimpleTransformer
            {
                _target = _target,
                _infos = poses,
                _curves = curves,
            }
        );
        _animator = root.Add(new SimpleTransformer2 { _infos = poses, _curves = curves });
    }

    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 12f)]
    public void A_change_overshoots_only_unclamped_and_follows_its_end_pose(bool isClamped, float x)
    {
        // The first value is applied before a frame passes: the curve gives 1.2, so x is 12, or 10
        // when clamped.
        _animator.Change(_target, Position, 1f, "top", "end", "over", () => _callbacks++, isClamped);
        Assert.Equal(x, _target.Position.X, 0.001f);
        // The end pose is read while the change runs, so moving it midway moves the destination.
        // Rotation stays untouched because only Position was asked for.
        _animator.GetTransform("end")!.Position = Vector3.One;
        Seconds(1.1f);
        Assert.Equal((Vector3.One, Quaternion.Identity, 1), (_target.Position, _target.Rotation, _callbacks));
    }

    /// <summary>
    /// The rows fix the order of checks: missing keys come before unknown ones, then the end pose
    /// is looked up before the curve, and the option is judged last.
    /// </summary>
    [Theory]
    [InlineData("", "", "even", 1, "시작 정보의 키가 없습니다.")]
    [InlineData("nowhere", "end", "", 1, "커브 정보의 키가 없습니다.")]
    [InlineData("top", "nowhere", "odd", 1, "끝 정보를 찾을 수 없습니다. key: nowhere")]
    [InlineData("top", "end", "odd", 0, "커브 정보를 찾을 수 없습니다. key: odd")]
    [InlineData("top", "end", "even", 8, "해당 옵션을 실행할 수 없습니다. option: 8")]
    public void A_bad_request_logs_its_first_fault_and_calls_back(
        string begin,
        string end,
        string curve,
        int option,
        string message
    )
    {
        Assert.Null(
            _animator.Change(
                _target,
                (SimpleTransformer2.EOption)option,
                1f,
                begin,
                end,
                curve,
                () => _callbacks++
            )
        );
        ExpectError($"[SimpleTransformer2.Change] {message}");
        // The callback runs even though Change returned null, so code waiting on it still
        // continues.
        Assert.Equal(1, _callbacks);
    }

    [Theory]
    [InlineData(SimpleTransformer2.EUpdateOption.PerFrame)]
    [InlineData(SimpleTransformer2.EUpdateOption.PerFixedStep)]
    public void An_arc_leans_towards_its_middle_pose(SimpleTransformer2.EUpdateOption update)
    {
        // The arc starts at the target's own position, the origin, with "top" as the control
        // point. Halfway that gives half of (0, 8, 0) plus a quarter of (10, 0, 0), which is (2.5,
        // 4, 0).
        _animator.ChangePositionBezier(_target, update, 2f, "top", "end", "even", () => _callbacks++);
        Seconds(1f);
        Assert.InRange(Vector3.Distance(new Vector3(2.5f, 4f, 0f), _target.Position), 0f, 0.15f);
        Seconds(1.1f);
        Assert.Equal((_animator.GetPosition("end"), 1), (_target.Position, _callbacks));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0.42f)]
    public void A_shake_stays_level_and_comes_back(bool toSmall, float firstRadius)
    {
        _animator.Shake(_target, 3f, 3, 1f, toSmall: toSmall);
        Seconds(1f);
        // Only the distance from the start is compared, together with a height of zero; by 4.2
        // seconds both modes are back at the start.
        Assert.Equal(firstRadius, _target.Position.Length(), 0.03f);
        Assert.Equal(0f, _target.Position.Y, 0.001f);
        Seconds(3.2f);
        Assert.Equal(0f, _target.Position.Length(), 0.03f);
    }

    [Fact]
    public void A_channel_is_taken_over_by_a_good_request_only_and_leaves_the_others_running()
    {
        _single.ChangePosition("end", "even", delay: 1f, duration: 2f);
        _single.ChangeRotation("end", "even", delay: 0f, duration: 3f);
        // The unknown curve is rejected before the running position change is touched.
        _single.ChangeLocalPosition("top", "odd", 0f, 0f);
        ExpectError(
            "[SimpleTF.SimpleTransformer.ChangeLocalPosition] 해당 키의 커브를 찾을 수 없습니다. key: odd"
        );
        Seconds(2f);
        // One second of delay has passed and one of two seconds of movement, so x is half of 10.
        Assert.Equal(5f, _target.Position.X, 0.2f);

        // World and local position share a channel, so this stops the earlier move, which would
        // otherwise have reached x = 10 by 3.2 seconds. The rotation keeps running to its 90
        // degrees.
        _single.ChangeLocalPositionImmediate("top");
        Seconds(1.2f);
        Assert.Equal(new Vector3(0f, 8f, 0f), _target.Position);
        Assert.Equal(90f, _target.Euler.Y, 0.01f);
    }
}
