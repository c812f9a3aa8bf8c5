/*
 * Turns one area of the meta map from trees into decorations and buildings, and records that in
 * the global database. OnWake reads the record and shows the matching objects. If the area is
 * still new and belongs to the active level, it also waits for the meta map to open. Introduce
 * then saves the record and starts a routine that asks for the camera, sinks the trees and drops
 * the decorations, then the buildings.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>One level's part of the meta map, which is woodland until it is first seen from that level.</summary>
public sealed class MetaArea : Component
{
    internal const string LandingEffect = "puff_big";

    private const string LandingSound = "receive";
    private const float IntroductionDelay = 0.55f;
    private const float KeepZoom = -1f;

    private const int TreesPerWave = 5;
    private const float TreeDisappearInterval = 0.2f;
    private const float SunkenTreeHeight = -13f;
    private const float SinkSeconds = 0.7f;

    private const float DecorationSpawnInterval = 0.05f;
    private const float DropHeight = 15f;
    private const float DropSeconds = 0.3f;

    [Authored]
    internal bool _unlockedByDefault;

    [Authored]
    internal int _level;

    [Authored]
    internal OpenCloseEventSO _metaOpenCloseSO = null!;

    [Authored]
    internal SceneObject _buildingsParent = null!;

    [Authored]
    internal SceneObject _decorationsParent = null!;

    [Authored]
    internal SceneObject _treesParent = null!;

    /// <summary>
    /// Mirrors the saved flag, and keeps Introduce from starting twice when the map is opened
    /// again.
    /// </summary>
    private bool _introduced;

    /// <summary>Carries the point to look at and the zoom.</summary>
    public event Action<Vector3, float>? RequestedCameraFocus;

    private string IntroducedKey => $"meta-area-{_level}-introduced";

    public void Introduce()
    {
        if (_introduced)
        {
            return;
        }

        // Saved before the animation starts, so leaving halfway through still shows the finished
        // area on the next visit.
        MarkIntroduced();
        StartRoutine(PlayIntroduction());
    }

    protected override void OnWake()
    {
        _introduced = SaveManager.Download<bool>(IntroducedKey, SaveManager.GlobalDatabase);
        // An area unlocked by default is recorded as introduced straight away and never plays the
        // animation.
        if (_unlockedByDefault && !_introduced)
        {
            MarkIntroduced();
        }

        _treesParent.SetActive(!_introduced);
        _buildingsParent.SetActive(_introduced);
        _decorationsParent.SetActive(_introduced);

        if (!_introduced && _level == LevelManager.GetActiveLevel())
        {
            _metaOpenCloseSO.OnOpen += Introduce;
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing in C#, so areas that did not subscribe
    /// need no check.
    /// </summary>
    protected override void OnDestroy() => _metaOpenCloseSO.OnOpen -= Introduce;

    private static IEnumerator DropChildren(SceneObject parent)
    {
        // A fixed copy lets both loops go over the same children, even though the routine pauses
        // between pieces.
        var children = parent.Transform.Children.ToArray();
        foreach (var child in children)
        {
            child.SceneObject.SetActive(false);
        }

        // The parent is shown only after its children are hidden; otherwise all of them would
        // appear at once before dropping.
        parent.SetActive(true);
        foreach (var child in children)
        {
            Drop(child);
            // Pieces start 0.05 seconds apart but fall for 0.3, so several are in the air
            // together.
            yield return Wait.Seconds(DecorationSpawnInterval);
        }
    }

    private static void Drop(Transform piece)
    {
        // The resting place is read before the piece is lifted, because the tween has to bring it
        // back there.
        var place = piece.LocalPosition;
        piece.LocalPosition = place.WithY(DropHeight);
        piece.SceneObject.SetActive(true);
        piece.TweenLocalMove(place, DropSeconds).WithEase(Ease.OutBounce).OnComplete(() => Land(piece));
    }

    private static void Land(Transform piece)
    {
        PlayableManager.PlayAtPosition(LandingEffect, piece.Position);
        AudioManager.Play(LandingSound);
    }

    private void MarkIntroduced()
    {
        _introduced = true;
        SaveManager.Upload(IntroducedKey, true, SaveManager.GlobalDatabase);
    }

    private IEnumerator PlayIntroduction()
    {
        yield return Wait.Seconds(IntroductionDelay);
        RequestedCameraFocus?.Invoke(Transform.Position, KeepZoom);

        yield return SinkTrees();
        yield return DropChildren(_decorationsParent);
        yield return DropChildren(_buildingsParent);
    }

    private IEnumerator SinkTrees()
    {
        var trees = _treesParent.Transform.Children.ToArray();
        for (var i = 0; i < trees.Length; i++)
        {
            // Declared inside the loop so that each callback hides its own tree; a captured i
            // would have moved on by then.
            var tree = trees[i];
            tree.TweenMoveY(SunkenTreeHeight, SinkSeconds)
                .WithEase(Ease.InBack)
                .OnComplete(() => tree.SceneObject.SetActive(false));

            // The pause follows indices 0, 5, 10 and so on, so the first tree sinks alone and the
            // rest go in fives. Twelve trees make three pauses, 0.6 seconds in all. The routine
            // does not wait for the tweens, so the last trees are still sinking when it ends.
            if (i % TreesPerWave == 0)
            {
                yield return Wait.Seconds(TreeDisappearInterval);
            }
        }
    }
}
