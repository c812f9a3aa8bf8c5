/*
 * Hands quests to a fixed set of rows and queues those that find none free. Quests come from the
 * saved unclaimed list at start and from the system's QuestAdded event; both routes lead through
 * Offer to FillRows, which runs again when a row is claimed. Each fill ends by deciding which rows
 * are visible, whereas a row that becomes claimable only changes the order and the notify icon.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Progression;

/// <summary>The column of running quests, which folds down to its first two rows.</summary>
public sealed class DynamicQuestListView : Component
{
    private const int CollapsedRowCount = 2;
    private const float CollapsedIconAngle = 90f;
    private const float ExpandedIconAngle = -90f;

    /// <summary>With more quests than this, the column offers to expand.</summary>
    [Authored]
    internal int _minToShow = CollapsedRowCount;

    [Authored]
    internal Button _expandButton = null!;

    [Authored]
    internal Image _expandButtonIcon = null!;

    [Authored]
    internal SceneObject _expandButtonNotify = null!;

    [Authored]
    internal List<DynamicQuestListElement> _questViews = [];

    private readonly Queue<QuestRuntimeDataBase> _waitingForRow = [];
    private DynamicQuestSystem _manager = null!;
    private UnclaimedQuests _unclaimed = null!;
    private bool _isExpanded;

    public event Action? ListUpdated;

    public void ToggleExpand() => UpdateListView(!_isExpanded);

    protected override void OnWake()
    {
        _manager = DynamicQuestSystem.Instance;
        // Has to exist before the QuestClaimed subscription below, which binds to this instance.
        _unclaimed = new UnclaimedQuests();
        _manager.QuestAdded += SetupQuestElement;
        _manager.QuestClaimed += _unclaimed.Remove;
        _expandButton.Clicked.AddListener(ToggleExpand);

        foreach (var row in _questViews)
        {
            row.Claimed += FillRows;
            row.StateChanged += ReorderList;
        }

        TryShowNotifyIcon();
    }

    protected override void OnStart()
    {
        // Rebuild reads the record list while this loop runs, so nothing in the loop may add or
        // remove a record. These quests are recorded already and need no Add handler.
        foreach (var quest in _unclaimed.Rebuild(_manager._questDatabase))
        {
            Offer(quest);
        }
    }

    protected override void OnDestroy()
    {
        _manager.QuestAdded -= SetupQuestElement;
        _manager.QuestClaimed -= _unclaimed.Remove;
        _expandButton.Clicked.RemoveListener(ToggleExpand);

        foreach (var row in _questViews)
        {
            row.Claimed -= FillRows;
            row.StateChanged -= ReorderList;
        }
    }

    private void SetupQuestElement(QuestRuntimeDataBase quest)
    {
        // The new quest is already in the count: with a limit of 3, the third is shown and the
        // fourth is not.
        if (_manager.QuestCount > _manager.MaxCountCount)
        {
            return;
        }

        // Subscribed before a row can be, so a finished quest is saved before its row offers the
        // claim.
        quest.QuestCompleted += _unclaimed.Add;
        Offer(quest);
    }

    /// <summary>Only a row can pay a quest, so one that finds all rows taken waits for the next claim.</summary>
    private void Offer(QuestRuntimeDataBase quest)
    {
        _waitingForRow.Enqueue(quest);
        FillRows();
    }

    private void FillRows()
    {
        // The row is sought first, so a quest leaves the queue only when a row can take it.
        // Initialize may reorder the rows, hence the fresh search on each pass.
        while (GetEmptyQuest() is { } row && _waitingForRow.TryDequeue(out var quest))
        {
            row.Initialize(quest);
        }

        TryShowExpandButton();
    }

    private DynamicQuestListElement? GetEmptyQuest() => _questViews.Find(row => !row.IsActive);

    private void TryShowExpandButton()
    {
        var canExpand = _questViews.Count(row => row.IsActive) > _minToShow;
        _expandButton.SceneObject.SetActive(canExpand);
        // Falling back to _minToShow active rows or fewer also folds the list.
        UpdateListView(_isExpanded && canExpand);
    }

    private void UpdateListView(bool expanded)
    {
        _isExpanded = expanded;

        // Empty rows use up no room: collapsed, with rows active, empty, active, active, the first
        // and third are shown and the fourth is hidden.
        var room = expanded ? _questViews.Count : CollapsedRowCount;
        foreach (var row in _questViews)
        {
            var shown = row.IsActive && room > 0;
            row.SceneObject.SetActive(shown);
            room -= shown ? 1 : 0;
        }

        _expandButtonIcon.Transform.LocalEuler = new Vector3(
            0f,
            0f,
            expanded ? ExpandedIconAngle : CollapsedIconAngle
        );
        TryShowNotifyIcon();
        ListUpdated?.Invoke();
    }

    /// <summary>Moves claimable rows to the top; which rows are shown changes only at the next view update.</summary>
    private void ReorderList()
    {
        // The sort is stable, so rows in the same state keep their relative order.
        _questViews = [.. _questViews.OrderByDescending(row => row.IsClaimable)];
        for (var index = 0; index < _questViews.Count; index++)
        {
            _questViews[index].Transform.SiblingIndex = index;
        }

        TryShowNotifyIcon();
    }

    /// <summary>
    /// Looks past the first _minToShow positions. Right after a reorder with _minToShow at 2, it
    /// takes three claimable rows to light the icon.
    /// </summary>
    private void TryShowNotifyIcon() =>
        _expandButtonNotify.SetActive(
            !_isExpanded && _questViews.Skip(_minToShow).Any(row => row.IsClaimable)
        );
}
