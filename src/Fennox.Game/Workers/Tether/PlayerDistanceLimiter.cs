using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>Bends the tractor's steering back toward this object at the end of its rope, and warns shortly before.</summary>
[RunOrder(MovementOrder.Tether)]
public sealed class PlayerDistanceLimiter : Component
{
    [Authored]
    internal CharacterControllerDirectionBase _player = null!;

    /// <summary>The length of the rope.</summary>
    [Authored]
    internal FloatReference _distance = null!;

    [Authored]
    internal LineRenderer _lineRenderer = null!;

    [Authored]
    internal SceneObject _maxCanvas = null!;

    /// <summary>A label on a screen canvas that is kept at the rope's end.</summary>
    [Authored]
    internal SceneObject _text = null!;

    /// <summary>How many pixels below the rope's end the label sits.</summary>
    [Authored]
    internal float _yOffset;

    /// <summary>How far before the limit the notice shows.</summary>
    [Authored]
    internal float _limitThreshHold;

    /// <summary>From 0, no pull, to 1, which overrules the driver.</summary>
    [Authored]
    internal float _stretchStrength = 1f;

    protected override void OnFrame()
    {
        _lineRenderer.SceneObject.SetActive(_player.SceneObject.IsActive);

        var toAnchor = Transform.Position - _player.Transform.Position;
        var distance = toAnchor.Length();
        if (distance >= _distance.Value)
        {
            _player.MoveDirection = Vector3.LerpClamped(
                _player.MoveDirection,
                toAnchor.Normalized,
                _stretchStrength
            );
        }

        _maxCanvas.SetActive(distance >= _distance.Value - _limitThreshHold);
        PlaceLabel();
    }

    private void PlaceLabel()
    {
        if (_lineRenderer.PointCount == 0 || Camera.Main is not { } camera)
        {
            return;
        }

        var ropeEnd = camera.WorldToScreen(_lineRenderer.GetPoint(_lineRenderer.PointCount - 1));
        _text.Transform.Position = new Vector3(ropeEnd.X, ropeEnd.Y - _yOffset, 0f);
    }
}
