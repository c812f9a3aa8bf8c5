/*
 * Checks how CameraController moves a camera to a named viewpoint along a named curve. The
 * constructor builds one scene for each test: a camera, a viewpoint with a CameraInfo, a plain
 * one, and a linear curve. A test starts a move, lets game time pass and compares position and
 * field of view.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Orvella.Toolkit.SimpleCC;

namespace Orvella.Tests.Toolkit;

public class CameraControllerTests : EngineTest
{
    private readonly Camera _camera;
    private readonly CameraInfo _wide;
    private readonly Transform _plain;
    private readonly CameraController _controller;

    public CameraControllerTests()
    {
        _camera = Build(root => root.Add(new Camera { FieldOfView = 40f }));
        _wide = Build(root => root.Child("Wide", at: new(10f, 0f, 0f)).Add(new CameraInfo()));
        _plain = Build(root => root.Child("Plain", at: new(0f, 5f, 0f))).Transform;
        // The name "wide" is listed twice; the tests expect the entry with the CameraInfo to be
        // the one used, not the plain transform before it.
        _controller = Build(root =>
            root.Add(
                new CameraController
                {
                    _cameraInfos =
                    [
                        new("wide", _plain),
                        new("wide", InfoCollector: _wide),
                        new("plain", _plain),
                    ],
                    _curveInfos = [new("even", Curve.Linear(0f, 0f, 1f, 1f))],
                }
            )
        );
    }

    [Fact]
    public void A_move_ends_where_the_viewpoint_stood_when_it_began()
    {
        _controller.CameraMoveTo("wide", "even", 1f);
        // Moving the viewpoint after the start must not bend the path: halfway the camera is at 5,
        // on its way to the old place at 10.
        _wide.Transform.Position = Vector3.Zero;

        Seconds(0.5f);
        Assert.Equal(5f, _camera.Transform.Position.X, 0.01f);

        Seconds(0.6f);
        Assert.Equal((10f, 60f), (_camera.Transform.Position.X, _camera.FieldOfView));
    }

    [Fact]
    public void An_unknown_curve_stops_the_running_move_and_jumps()
    {
        _controller.CameraMoveTo("wide", "even", 1f);
        _controller.CameraMoveTo("plain", "bouncy", 1f);
        Seconds(2f);

        // Two seconds outlast the first move, so the camera would have left the plain viewpoint
        // had that move gone on. A plain transform brings no field of view, so 40 remains.
        Assert.Equal((_plain.Position, 40f), (_camera.Transform.Position, _camera.FieldOfView));
        ExpectError("curve: bouncy");
    }
}
