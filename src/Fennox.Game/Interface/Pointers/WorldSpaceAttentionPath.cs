/*
 * Lays a stretched mesh between a source and a destination, and redoes it each frame because both
 * may move. The source follows the in-base flag through ChangeSource, while SetTarget supplies the
 * destination. A missing or destroyed destination hides the strip.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>A strip on the ground from the player, or the tractor when out of the base, to a target.</summary>
public sealed class WorldSpaceAttentionPath : Component
{
    [Authored]
    internal BoolAsset _inBaseAsset = null!;

    /// <summary>Stretched along z to the distance, so what it holds is one unit long and starts at its origin.</summary>
    [Authored]
    internal Transform _pathTransform = null!;

    [Authored]
    internal Transform _meshTransform = null!;

    [Authored]
    internal MeshRenderer _pathRenderer = null!;

    [Authored]
    internal float _scaleAdjustMultiplier = 1f;

    [Authored]
    internal float _groundOffsetY = 0.01f;

    private Transform? _sourceTransform;
    private Transform? _destinationTransform;
    private float _scaleMultiplier;

    public bool HasTarget => _destinationTransform.IsAlive();
    public Material PathMaterial => _pathRenderer.OwnMaterial;

    public void SetTarget(Transform? targetTransform)
    {
        _destinationTransform = targetTransform;
        // Stretching in the same call keeps the strip from appearing with its previous length.
        ShowPathIfHasTarget();
        Stretch();
    }

    public void ClearTarget() => SetTarget(null);

    public void ChangeSource(bool inBase) =>
        _sourceTransform = inBase ? ForestManager.Player.Transform : ForestManager.Tractor.Transform;

    public void ShowPathIfHasTarget() => _pathTransform.SceneObject.SetActive(HasTarget);

    protected override void OnWake()
    {
        // The event tells only of changes, so the current value is applied by hand to have a
        // source from the start.
        _inBaseAsset.ValueChanged += ChangeSource;
        ChangeSource(_inBaseAsset.Value);
    }

    protected override void OnStart()
    {
        var scale = _meshTransform.LocalScale;
        // Tiling per unit of distance. A mesh scale of 2 in x and 4 in z gives 2 * 2 / 4 = 1, so a
        // path 10 long gets a y tiling of 10 when the adjustment is 1.
        _scaleMultiplier = _scaleAdjustMultiplier * (scale.X * scale.X / scale.Z);
    }

    protected override void OnFrame()
    {
        // The target can be destroyed between frames without ClearTarget being called.
        ShowPathIfHasTarget();
        Stretch();
    }

    protected override void OnDestroy() => _inBaseAsset.ValueChanged -= ChangeSource;

    private void Stretch()
    {
        if (_sourceTransform.IsGone() || _destinationTransform.IsGone())
        {
            return;
        }

        // Both ends get the same height, so the strip lies level and height differences don't
        // count: from (0, 1, 0) to (3, 5, 4) is 5.
        var start = _sourceTransform.Position.WithY(_groundOffsetY);
        var end = _destinationTransform.Position.WithY(_groundOffsetY);
        var distance = Vector3.Distance(start, end);

        _pathTransform.LocalScale = _pathTransform.LocalScale.WithZ(distance);
        _pathTransform.Position = start;
        _pathTransform.LookAt(end);

        // The pattern keeps its density whatever the length.
        PathMaterial.TextureTiling = PathMaterial.TextureTiling.WithY(distance * _scaleMultiplier);
    }
}
