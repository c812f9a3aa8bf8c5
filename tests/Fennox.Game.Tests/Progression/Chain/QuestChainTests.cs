/*
 * Runs chains of quests through the quest system and its display: counting, claiming, pausing,
 * saving, previews, hints and automatic claims. Start builds both around the given quests and lets
 * time pass until the first one has begun. Tests then move the Money balance to make progress, and
 * claim through the display. A claim does not start the next quest at once, so a Pause has to pass
 * before the next one is checked. The begin and claim events are collected as text in _story.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Game.Tests.Progression;

public sealed class QuestChainTests : ProgressionTest
{
    /// <summary>
    /// Seconds to let pass after Start or a claim before the next quest can be expected to be
    /// current.
    /// </summary>
    private const float Pause = 1.1f;

    private readonly List<string> _story = [];
    private UI_QuestDisplay _display = null!;

    [Theory]
    [InlineData(Quest_CollectOrConsumeResource.ResourceQuestType.Collect, "105/100", true)]
    [InlineData(Quest_CollectOrConsumeResource.ResourceQuestType.Consume, "20/100", false)]
    public void Only_changes_in_the_wanted_direction_count(
        Quest_CollectOrConsumeResource.ResourceQuestType type,
        string progress,
        bool claimable
    )
    {
        // Set before Start, so these 40 do not count as collected.
        Money.Amount = 40;
        Start(
            new Quest_CollectOrConsumeResource
            {
                _resource = Money,
                _questType = type,
                _maxCount = 100,
            }
        );

        // The steps from 40 are +50, -20 and +55. Collecting adds up 105, and consuming counts
        // only the 20.
        Array.ForEach([90, 70, 125], amount => Money.Amount = amount);
        Seconds(0.2f);

        Assert.Equal(progress, _display._progressText.Text);
        // The bar stops at full for 105 of 100, although the text shows the real count.
        Assert.Equal(claimable ? 1f : 0.2f, _display._progressFill.Fill, 3);
        Assert.Equal(claimable, _display._claimObject.IsActive);
    }

    [Fact]
    public void A_double_tap_claims_once_and_the_chain_runs_to_its_end()
    {
        Start(Collect(reward: 5), Collect());
        // Nothing is collected yet, so this claim must be ignored. If it went through, the story
        // would hold an extra entry.
        _display.Claim();
        Money.Amount = 10;

        // The second tap and the preview arrive while the chain is moving on. 10 plus a single
        // reward of 5 gives 15, and that reward must not count for the next quest.
        _display._claimButton.Clicked.Raise();
        _display._claimButton.Clicked.Raise();
        _display.Preview();
        Seconds(Pause);
        Assert.Equal((15, "0/10"), (Money.Amount, _display._progressText.Text));

        // Raised from 15, because setting 10 would be a loss and not count.
        Money.Amount += 10;
        _display.Claim();
        Seconds(Pause);

        Assert.Equal(["Started 0", "Completed 0", "Started 1", "Completed 1"], _story);
        Assert.Null(QuestSystem.CurrentQuest);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_restart_begins_the_last_saved_quest_from_zero(bool saveOnComplete, int index)
    {
        var first = Collect();
        // With the flag on, claiming the first quest saves the step to index 1. With it off, the
        // restart falls back to index 0.
        first.SaveOnComplete = saveOnComplete;
        Start(first, Collect());
        Money.Amount = 10;
        _display.Claim();
        Seconds(Pause);
        // Unfinished progress, which the restart must drop.
        Money.Amount += 7;

        Restart();
        // New quest objects, so any count left over could only come from saved data.
        Start(Collect(), Collect());

        Assert.Equal((index, "0/10"), (QuestSystem.CurrentIndex, _display._progressText.Text));
    }

    [Fact]
    public void A_finished_quest_can_still_be_claimed_after_a_restart()
    {
        Start(Collect(), Collect());
        Money.Amount = 10;

        // Here the restart comes between finishing and claiming, and the finished state must
        // survive it.
        Restart();
        Start(Collect(), Collect());
        Assert.True(_display._claimObject.IsActive);
        _display.Claim();
        Seconds(Pause);

        Assert.Equal((1, "0/10"), (QuestSystem.CurrentIndex, _display._progressText.Text));
    }

    [Fact]
    public void A_paused_quest_waits_for_a_request_made_while_it_is_paused()
    {
        var paused = Collect();
        paused.PauseQuestSystemBeforeBegin = true;
        Start(Collect(), paused);
        // Made while the first quest is still running, so this request must not be stored and
        // release the later pause.
        QuestSystem.ContinueQuests();
        Frames();
        Money.Amount = 10;
        _display.Claim();

        // Several times the usual Pause, so a quest that is merely slow to start would have
        // appeared by now.
        Seconds(5f);
        Assert.DoesNotContain("Started 1", _story);

        QuestSystem.ContinueQuests();
        Frames();
        Assert.Contains("Started 1", _story);
    }

    [Fact]
    public void A_quest_done_before_it_began_is_claimable_and_deaf_after_its_claim()
    {
        var group = Upgrades(levels: 3);
        // One level is bought before the quest exists and already meets its goal. The quest is
        // then claimable from the start and, despite _autoClaim, waits for the player.
        Buy(group);
        Start(
            new Quest_UpgradeStat
            {
                _upgradeGroup = group,
                _upgradeId = "line",
                _maxUpgradeIndex = 1,
                _autoClaim = true,
                _claimHandler = Reward(5),
            }
        );
        Assert.True(_display._claimObject.IsActive);

        _display.Claim();
        // If the quest still listened after its claim, this upgrade could pay the reward a second
        // time.
        Buy(group);

        Assert.Equal(5, Money.Amount);
    }

    [Fact]
    public void A_self_claiming_quest_does_not_count_its_own_reward()
    {
        var quest = Collect(reward: 5);
        // The reward is paid in the resource being counted, so it raises the balance during the
        // claim. The total has to stop at 10 + 5.
        quest._autoClaim = true;
        Start(quest);

        Money.Amount = 10;

        Assert.Equal(15, Money.Amount);
    }

    [Fact]
    public void A_quest_stops_counting_when_its_level_is_gone()
    {
        var quest = Collect();
        Start(quest);

        // The test keeps its own reference to the quest, so a listener left behind would show up
        // in Count.
        QuestSystem.Instance.SceneObject.DestroyNow();
        Money.Amount = 10;

        Assert.Equal(0, quest.Count);
    }

    [Fact]
    public void A_preview_is_refused_while_the_shots_are_still_queued()
    {
        // The start timer of 2 seconds keeps a requested shot waiting, which leaves time for a
        // second request.
        var camera = Build(root =>
            root.Add(
                new AttentionCamera
                {
                    _camera1 = Widget<VirtualCamera>(root),
                    _camera2 = Widget<VirtualCamera>(root),
                    _startTimer = 2f,
                }
            )
        );
        var shots = 0;
        camera.OnAttentionChanged.AddListener(() => shots++);
        var quest = Collect();
        Start(quest);
        // Assigned after Start, which switches off the attention flags on the data it finds, so
        // the quest's beginning adds no shot to the count.
        quest._attentionTargetData = new()
        {
            CameraSettings = [AttentionCameraSettings.Overhead(camera.Transform)],
        };

        // Of these two only the first gives a shot. After 5 seconds the queue is free again and
        // the third request gives the second shot. The refused one must not reach the camera, or
        // the log would mention the queue.
        _display.Preview();
        _display.Preview();
        Seconds(5f);
        _display.Preview();
        Frames(2);

        Assert.Equal(2, shots);
        Assert.DoesNotContain(Logged, line => line.ToString()!.Contains("already in queue"));
    }

    [Fact]
    public void The_hint_comes_at_once_for_the_first_quest_and_late_for_the_next()
    {
        Start(Collect(), Collect());
        var hint = Box(_display._claimObject);
        _display.SceneObject.Add(new UI_QuestHintDisplay { _hintObject = hint, _hintShowDelay = 3f });

        Money.Amount += 10;
        Frames(2);
        Assert.True(hint.IsActive);

        _display.Claim();
        Seconds(Pause);
        Money.Amount += 10;
        // 2.9 seconds is just short of the 3 second delay and 3.1 just past it. For the first
        // quest the same hint needed only two frames.
        Seconds(2.9f);
        Assert.False(hint.IsActive);
        Seconds(0.2f);
        Assert.True(hint.IsActive);
    }

    [Fact]
    public void A_finished_quest_slides_and_claims_itself_and_the_next_starts_in_place()
    {
        Start(Collect(), Collect());
        // Two helpers act on the same finished quest: one slides the card to the target, the other
        // claims after a delay. Each has its own particles, played at the card.
        var card = Build(root =>
        {
            var card = root.Child("Card").Transform;
            var particles = root.Add(new UI_QuestCompletionParticles { _playablePoint = card });
            var target = root.Child("Target", at: new(0f, 50f, 0f)).Transform;
            root.Add(
                new UI_QuestDisplay_AutoClaimer
                {
                    _questDisplay = _display,
                    _completionParticles = particles,
                    _delay = 1f,
                }
            );
            root.Add(
                new UI_QuestDisplayAttentionAnimation
                {
                    _questDisplay = _display,
                    _completionParticles = root.Child("Sparks")
                        .Add(new UI_QuestCompletionParticles { _playablePoint = card }),
                    _animatedTransform = card,
                    _targetPoint = target,
                    _delay = 0.2f,
                    _moveDuration = 0.3f,
                }
            );
            return card;
        });
        Frames();

        Money.Amount = 10;
        // The slide starts at 0.2 and ends at 0.5 seconds, while the claim comes at 1. At 0.9 the
        // card is at height 50 and the first quest is still current.
        Seconds(0.9f);
        Assert.Equal((0, 50f), (QuestSystem.CurrentIndex, card.Position.Y));

        // Passes the claim at 1 second and then the usual Pause. The next quest must find the card
        // back at height 0.
        Seconds(0.2f + Pause);
        Assert.Equal((1, 0f), (QuestSystem.CurrentIndex, card.Position.Y));
    }

    private QuestClaimHandler_ResourceReward Reward(int amount) =>
        new() { _resource = Money, _amount = amount };

    /// <summary>
    /// The default reward of 0 keeps claims from moving the balance that the tests count with.
    /// </summary>
    private Quest_CollectOrConsumeResource Collect(int reward = 0) =>
        new()
        {
            _resource = Money,
            _maxCount = 10,
            _claimHandler = Reward(reward),
        };

    /// <summary>
    /// Subscribes before the scene is built, so that "Started 0" is recorded too. Attention flags
    /// are cleared first to keep camera shots out of tests that do not ask for them.
    /// </summary>
    private void Start(params QuestBase[] quests)
    {
        Array.ForEach(
            quests,
            quest =>
                quest._attentionTargetData.CameraAttentionFlags = QuestAttentionTargetData.AttentionFlags.None
        );
        QuestSystem.OnQuestBegin += Record;
        QuestSystem.OnQuestClaim += Record;

        _display = Build(root =>
        {
            root.Add(new QuestSystem { _quests = quests });
            return root.Add(
                new UI_QuestDisplay
                {
                    _progressFill = Widget<Image>(root),
                    _displayText = Widget<Label>(root),
                    _progressText = Widget<Label>(root),
                    _displayObject = Box(root),
                    _claimObject = Box(root),
                    _claimButton = Widget<Button>(root),
                    _previewButton = Widget<Button>(root),
                }
            );
        });
        Seconds(Pause);
    }

    private void Record(QuestStatusEventArgs args) => _story.Add($"{args.Status} {args.QuestIndex}");
}
