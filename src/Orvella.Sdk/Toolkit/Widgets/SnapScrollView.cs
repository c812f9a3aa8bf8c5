/*
 * Settles a horizontal scroll view on one of a list of stopping positions once the player lets go.
 * Init must come first, as it measures the item and subscribes to scroll reports; ResetItemNormals
 * then turns the laid-out row into the stopping positions that later moves work from. A drag that
 * ends slowly starts Snap directly, while a fast one coasts until OnScrolled sees it slow down.
 * The fields _placedAt and _isOnDrag keep OnScrolled from answering the view's own moves or a drag
 * in progress.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Orvella.UI;

/// <summary>A row of equally wide items that settles on the nearest one after a drag.</summary>
public class SnapScrollView : ScrollView
{
    private const float MoveSeconds = 0.25f;

    [Authored]
    internal RowLayout? HLG_Contents;

    /// <summary>Any of the items, for its width.</summary>
    [Authored]
    internal UiRect RTF_Item = null!;

    [Authored]
    internal Curve _curve = null!;

    /// <summary>A coasting view snaps once it has slowed to this speed.</summary>
    [Authored]
    internal float _snapLimitVelocity;

    [Authored]
    internal float _snapLimitDuration;

    /// <summary>A drag that ends slower than this snaps without coasting.</summary>
    [Authored]
    internal float _snapThreshold = 10f;

    /// <summary>
    /// Stopping positions on the scale of HorizontalPosition, where 0 is the start of the row and 1
    /// is a scroll by the full slack.
    /// </summary>
    private readonly List<float> _itemNormlas = [];
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    /// <summary>
    /// The last position set by code, or null from the start of a drag until the next such move.
    /// Null equals no position, so reports after a drag can lead to a snap.
    /// </summary>
    private float? _placedAt = 0f;
    private bool _isOnDrag;
    private Routine? _coSnap;

    public SnapScrollView() => (ScrollsHorizontally, ScrollsVertically) = (true, false);

    public SceneEvent OnBeginScrollEvent { get; } = new();

    public SceneEvent OnEndedScrollEvent { get; } = new();

    public SceneEvent<int> OnChangeItemIndexEvent { get; } = new();

    public bool IsInited { get; private set; }

    public int ItemIndex { get; private set; }

    public int TotalItemCount => _itemNormlas.Count;

    /// <summary>Keeps the player from scrolling; a drag that is under way still ends properly.</summary>
    public bool DragLock { get; set; }

    private bool IsSnapping => _coSnap is { IsDone: false };

    /// <summary>Call once the view is laid out.</summary>
    public void Init()
    {
        // A second run would add the OnScrolled listener twice.
        if (IsInited)
        {
            return;
        }

        IsInited = true;
        _itemWidth = RTF_Item.SizeDelta.X;
        _padding = (Viewport.Size.X - _itemWidth) / 2f;
        _spacing = HLG_Contents?.Spacing ?? 0f;
        Scrolled.AddListener(OnScrolled);
    }

    /// <summary>Call whenever the items have changed.</summary>
    public void ResetItemNormals()
    {
        Layout.RebuildNow(Content);
        _itemNormlas.Clear();

        var stride = _itemWidth + _spacing;
        var slack = Content.Size.X - Viewport.Size.X;
        // A stride of zero or less would keep the loop below from ending, and a slack of zero
        // would divide by zero. A call before Init also ends here, since the measured sizes are
        // still 0.
        if (stride <= 0f || slack == 0f)
        {
            _itemNormlas.Add(0f);
            return;
        }

        // With content 360 wide, a viewport of 120, a padding of 10 and a stride of 120, the slack
        // is 240 and the positions 0, 120 and 240 become 0, 0.5 and 1.
        for (var position = 0f; position < Content.Size.X - _padding; position += stride)
        {
            _itemNormlas.Add(position / slack);
        }
    }

    public void GoItemPos(int itemIndex, bool immediate = true)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount)
        {
            return;
        }

        if (immediate)
        {
            PlaceAt(_itemNormlas[itemIndex]);
            SetItemIndex(itemIndex);
            return;
        }

        // The index changes only on arrival here, whereas Snap changes it before it starts to
        // move.
        StartRoutine(MoveToItem(itemIndex));
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        if (DragLock)
        {
            return;
        }

        OnBeginScrollEvent.Raise();
        _isOnDrag = true;
        _placedAt = null;
        _coSnap?.Stop();
        base.OnDragBegin(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (DragLock && !_isOnDrag)
        {
            return;
        }

        _isOnDrag = false;
        base.OnDragEnd(pointer);
        // A faster drag is left to coast, and OnScrolled starts the snap later.
        if (Velocity.X >= -_snapThreshold && Velocity.X < _snapThreshold)
        {
            StartSnap();
        }
    }

    public override void OnWheel(float notches)
    {
        if (!DragLock)
        {
            base.OnWheel(notches);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // If the flag stayed set after a drag cut short by disabling, OnScrolled would go on
        // ignoring reports.
        _isOnDrag = false;
    }

    private void OnScrolled(Vector2 position)
    {
        // The view reports its own moves too, late in the frame; those must not set off a snap.
        if (position.X != _placedAt && !_isOnDrag && MathF.Abs(Velocity.X) <= _snapLimitVelocity)
        {
            StartSnap();
        }
    }

    private void StartSnap()
    {
        // Scroll reports can come while a snap is running, and a second one would fight over the
        // position. Snap also needs at least one entry, because MinBy throws on an empty list of
        // value tuples.
        if (!IsSnapping && TotalItemCount > 0)
        {
            _coSnap = StartRoutine(Snap());
        }
    }

    private IEnumerator Snap()
    {
        var start = HorizontalPosition;
        var (nearest, target) = _itemNormlas.Index().MinBy(item => MathF.Abs(item.Item - start));
        SetItemIndex(nearest);
        // A duration of zero skips the loop, and with it the division, and lands on the target at
        // once.
        for (var timer = 0f; timer < _snapLimitDuration; timer += Clock.DeltaTime)
        {
            PlaceBetween(start, target, timer / _snapLimitDuration);
            yield return null;
        }

        PlaceAt(target);
        OnEndedScrollEvent.Raise();
    }

    private IEnumerator MoveToItem(int itemIndex)
    {
        // The current item may be gone since the row was last measured.
        var begin = _itemNormlas[Math.Min(ItemIndex, TotalItemCount - 1)];
        var target = _itemNormlas[itemIndex];
        for (var timer = 0f; timer < MoveSeconds; timer += Clock.DeltaTime)
        {
            PlaceBetween(begin, target, timer / MoveSeconds);
            yield return null;
        }

        PlaceAt(target);
        SetItemIndex(itemIndex);
    }

    /// <summary>
    /// The lerp is unclamped, so a curve that leaves the range 0 to 1 can carry the view past its
    /// target and back.
    /// </summary>
    private void PlaceBetween(float from, float to, float progress) =>
        PlaceAt(Scalar.LerpUnclamped(from, to, _curve.Evaluate(progress)));

    private void PlaceAt(float position)
    {
        HorizontalPosition = position;
        _placedAt = HorizontalPosition;
    }

    private void SetItemIndex(int index)
    {
        if (index != ItemIndex)
        {
            ItemIndex = index;
            OnChangeItemIndexEvent.Raise(index);
        }
    }
}
