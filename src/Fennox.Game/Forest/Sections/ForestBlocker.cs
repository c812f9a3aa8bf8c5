/*
 * Holds the parts of one gate that ForestSectionUnlocker shows, opens and hides, and the list of
 * trees by which it decides on regrowth. By itself the gate just reacts to two events: the base
 * flag switches its trigger collider, and a chop prunes the list. The unlocker enables the
 * component for the current section and disables it for the others.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Forest;

/// <summary>The gate at the end of a forest section, which also keeps count of the section's standing trees.</summary>
public sealed class ForestBlocker : Component
{
    private const float RiseHeight = 100f;

    /// <summary>The upgrade level at which this section is the current one.</summary>
    [Authored]
    internal int _upgradeIndex;

    [Authored]
    internal BoolAsset _isInBase = null!;

    /// <summary>Must not lie under the gate, which is hidden once it has opened.</summary>
    [Authored]
    internal SceneObject? _trees;

    [Authored]
    internal SceneObject _model = null!;

    /// <summary>The part that rises away when the gate opens.</summary>
    [Authored]
    internal MeshRenderer _visualBlocker = null!;

    [Authored]
    internal SceneObject? _trigger;

    [Authored]
    internal AdditionalChoppableSpawner _additionalTreesSpawner = null!;

    /// <summary>
    /// Trees regrown by the spawner are kept in the spawner's own list, so regrowth does not raise
    /// this count.
    /// </summary>
    [Authored]
    internal List<ChoppableBase> _choppables = [];

    [Authored]
    internal BoxCollider? _boxCollider;

    [Authored]
    internal Collider _triggerCollider = null!;

    [Authored]
    internal UIFXController _UIFXController = null!;

    [Authored]
    internal Animator[] _animators = [];

    public int UpgradeIndex => _upgradeIndex;

    public SceneObject? Trees => _trees;

    public SceneObject Model => _model;

    public SceneObject? Trigger => _trigger;

    public AdditionalChoppableSpawner AdditionalTreesSpawner => _additionalTreesSpawner;

    public IReadOnlyList<ChoppableBase> Choppables => _choppables;

    public BoxCollider? BoxCollider => _boxCollider;

    public UIFXController UIFXController => _UIFXController;

    public IReadOnlyList<Animator> Animators => _animators;

    /// <summary>
    /// Taken once at the start from the children of the tree root, or 0 without one; later chops do
    /// not lower it.
    /// </summary>
    public int TotalTreesInForestSection { get; private set; }

    /// <summary>
    /// Recorded with the position by the unlocker at its wake, before it first shows a gate, and
    /// put back whenever the gate is shown.
    /// </summary>
    public Vector3 OriginalScale { get; set; }

    public Vector3 OriginalPosition { get; set; }

    public void ToggleTrigger(bool isInBase) => _triggerCollider.Enabled = !isInBase;

    public void FilterList() => _choppables.RemoveAll(static tree => tree.IsGone() || tree.IsDead);

    public void FadeVisualBlocker(float duration)
    {
        // Moves the part instead of fading it. The goal is relative to the present height, from 2
        // to 102 for example, so a second call would aim higher still.
        var visual = _visualBlocker.Transform;
        visual.TweenLocalMoveY(visual.LocalPosition.Y + RiseHeight, duration);
    }

    protected override void OnWake() => _isInBase.ValueChanged += ToggleTrigger;

    /// <summary>
    /// The event reports changes alone, so the present value has to be read here.
    /// </summary>
    protected override void OnEnable() => ToggleTrigger(_isInBase.Value);

    protected override void OnStart()
    {
        TotalTreesInForestSection = _trees?.Transform.ChildCount ?? 0;
        ChoppablesManager.Instance.ChoppableChopped += FilterList;
    }

    protected override void OnDestroy()
    {
        _isInBase.ValueChanged -= ToggleTrigger;
        ChoppablesManager.Instance.ChoppableChopped -= FilterList;
    }
}
