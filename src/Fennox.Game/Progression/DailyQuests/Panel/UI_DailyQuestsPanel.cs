/*
 * Spreads the day's records over a fixed set of child boxes and follows the manager's events while
 * enabled. OnWake collects the boxes before it initializes the manager. The boxes report back
 * through RequestClaim and CancelClaimRequest, which maintain the list of open claims. The
 * countdown is redrawn with each new set of quests and on each MinutePassed event.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Shows the day's quests and the time left; waking it is also what starts the daily quests.</summary>
public sealed class UI_DailyQuestsPanel : UIPanel
{
    [Authored]
    internal Transform _dailyQuestBoxesParent = null!;

    [Authored]
    internal string _timerTextTemplate = "New quests in {0}h {1}m";

    [Authored]
    internal Label _resetTimerText = null!;

    private readonly List<UI_DailyQuestDisplayBox> _dailyQuestsBoxesList = [];
    private readonly List<UI_DailyQuestDisplayBox> _needsClaimBoxesList = [];

    /// <summary>The boxes that offer a claim now.</summary>
    public IReadOnlyList<UI_DailyQuestDisplayBox> NeedsClaimBoxes => _needsClaimBoxesList;

    public void RequestClaim(UI_DailyQuestDisplayBox box) => box.TryAdd(_needsClaimBoxesList);

    /// <summary>
    /// Removing a box that is not listed does nothing, so boxes can call this on each update.
    /// </summary>
    public void CancelClaimRequest(UI_DailyQuestDisplayBox box) => _needsClaimBoxesList.Remove(box);

    protected override void OnWake()
    {
        base.OnWake();
        Initialize();
        DailyQuestsManager.Instance.Initialize();
    }

    protected override void OnEnable()
    {
        // Events raised while the panel was disabled were missed, so the current list is drawn
        // before subscribing.
        QuestsSelected(DailyQuestsManager.Instance.ActiveQuestsDataList);
        DailyQuestsManager.QuestsSelected += QuestsSelected;
        DailyQuestsManager.QuestDataUpdated += QuestDataUpdated;
        PlayTimeCounter.MinutePassed += UpdateTimerDisplay;
    }

    protected override void OnDisable()
    {
        DailyQuestsManager.QuestsSelected -= QuestsSelected;
        DailyQuestsManager.QuestDataUpdated -= QuestDataUpdated;
        PlayTimeCounter.MinutePassed -= UpdateTimerDisplay;
    }

    private void Initialize()
    {
        foreach (var child in _dailyQuestBoxesParent.Children)
        {
            // Children without a box are skipped; the order of the others decides which record
            // each one shows.
            if (child.SceneObject.TryGet<UI_DailyQuestDisplayBox>(out var box))
            {
                box.Initialize(this);
                _dailyQuestsBoxesList.Add(box);
            }
        }
    }

    private void QuestsSelected(List<DailyQuestData>? records)
    {
        if (records is null)
        {
            return;
        }

        foreach (var (index, box) in _dailyQuestsBoxesList.Index())
        {
            // Records and boxes pair up by position. With 3 records and 5 boxes, the last two
            // receive null and hide.
            box.SetUpDisplay(records.ElementAtOrDefault(index));
        }

        UpdateTimerDisplay();
    }

    /// <summary>
    /// A record that no box shows is ignored.
    /// </summary>
    private void QuestDataUpdated(DailyQuestData record) =>
        _dailyQuestsBoxesList.Find(box => box.QuestId == record.Id)?.UpdateStatus(record);

    private void UpdateTimerDisplay()
    {
        if (!DailyQuestsManager.Instance.DataIsValid)
        {
            return;
        }

        // The cast drops the part-minute: 135.8 becomes 135, which splits into 2 hours and 15
        // minutes.
        var (hours, minutes) = Math.DivRem(
            (long)DailyQuestsManager.Instance.TotalMinutesLeft,
            TimeSpan.MinutesPerHour
        );
        _resetTimerText.Text = string.Format(_timerTextTemplate, hours, minutes);
    }
}
