/*
 * Shows the current quest on a card with two faces, one for a quest under way and one for a
 * finished quest, which lie on the same spot. The display component gets both faces and their
 * widgets, and further components add the entrance, the hint and the stars. The components live on
 * a box of their own, apart from the visible card in the column of goals. Rewards come in through
 * ShowReward, which writes them to both faces.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Progression;

namespace Fennox.Content.Panels;

/// <summary>The card of the chain's current quest. A click shows the way, and once the quest is done claims it.</summary>
public sealed class QuestCard
{
    public const float Width = 290;

    private const float Height = 86;
    /// <summary>
    /// The picture ends at 11 + 50 = 61 and the reward takes 8 + 56 = 64 from the right, so these
    /// margins keep the words just clear of both.
    /// </summary>
    private const float WordsLeft = 66;
    private const float WordsRight = 68;

    private readonly Theme _ui;
    /// <summary>
    /// AddFace adds one entry for each face to both lists, so a loop over them reaches the hidden
    /// face too.
    /// </summary>
    private readonly List<CaptionParts> _rewards = [];
    private readonly List<Image> _pictures = [];

    public QuestCard(Level level)
    {
        _ui = level.Assets.Ui;

        // Kept apart from the card's root, so that hiding the card doesn't hide the components
        // that have to bring it back.
        var owner = level.Hud.Screen.Box("Quest display");
        Root = level.Hud.Goals.Box("Quest", Place.Size(Width, Height));
        // The column places the root, so animations scale and move this inner box and leave the
        // card's slot alone.
        var card = Root.Box("Card");
        var running = AddFace(_ui.Card(card, Place.Fill()), "Preview");
        var done = AddFace(_ui.Card(card, Place.Fill(), Palette.Yellow.Lighter(0.55f)), "Done");
        var bar = _ui.Bar(running, Place.BottomBand(26, 17, WordsLeft, WordsRight));
        var claim = _ui.Button(done, Place.Inset(WordsLeft + 4, 19, WordsRight + 4, 13), "Claim");
        done.PlaysWhenShown(Motions.Pulse(claim.Root.Transform, 1.07f));

        // Both faces must exist by now: the pictures are copied into the display here, and one
        // added later would not be updated.
        Display = owner.Add(
            new UI_QuestDisplay
            {
                _questImages = [.. _pictures],
                _displayText = _ui.Label(
                    running,
                    Place.TopBand(30, 9, WordsLeft, WordsRight - 6),
                    "",
                    TextLook.Body.Sized(19).Left
                ),
                _progressFill = bar.Fill,
                _progressText = bar.Label,
                _fillDuration = 0.25f,
                _displayObject = running,
                _claimObject = done,
                _previewButton = _ui.Clickable(running),
                _claimButton = claim,
            }
        );
        // Makes the whole finished face claim, not only its button, just as the whole running face
        // serves as the preview button.
        _ui.Clickable(done).Clicked.Add(Display.Claim);

        owner.Add(
            new UI_QuestDisplayAnimator
            {
                _questDisplay = Display,
                _questParentObject = Root,
                _animatedTransform = card.Transform,
                _scaleUpSettings = new()
                {
                    EndScale = Vector3.One,
                    Ease = Ease.OutBack,
                    Duration = 0.35f,
                },
            }
        );
        // The hand belongs to the finished face, so it can't be seen while the quest is still
        // running.
        owner.Add(
            new UI_QuestHintDisplay { _hintShowDelay = 5f, _hintObject = AddHint(done, level.Assets.Icons) }
        );
        AddReminder(level, owner, card);
    }

    /// <summary>Hidden while there is no quest.</summary>
    public SceneObject Root { get; }

    public UI_QuestDisplay Display { get; }

    /// <summary>
    /// Writes to both faces, so the reward is already right when the card changes from one to the
    /// other.
    /// </summary>
    public void ShowReward(Price reward)
    {
        foreach (var shown in _rewards)
        {
            shown.Icon.Sprite = reward.Resource.Icon;
            shown.Label.Text = $"{reward.Amount}";
        }
    }

    /// <summary>
    /// Names a bare card and gives it the parts that both faces share. The pictures and texts start
    /// empty until a quest and its reward arrive.
    /// </summary>
    private SceneObject AddFace(SceneObject face, string name)
    {
        var reward = face.Box("Reward", Place.Right(56, 64, x: 8, y: 4));

        face.Name = name;
        _pictures.Add(_ui.Icon(face, Place.Left(50, 50, x: 11, y: 3), null));
        _rewards.Add(
            new(
                Root: reward,
                Icon: _ui.Icon(reward, Place.Top(42, 42), null),
                Label: _ui.Label(reward, Place.BottomBand(26), "", TextLook.Small.Sized(19))
            )
        );
        return face;
    }

    private SceneObject AddHint(SceneObject done, IconLibrary icons)
    {
        var hand = _ui.Icon(done, Place.Center(56, 56, x: 66, y: -26), icons.Hand);
        hand.Transform.LocalEuler = new Vector3(0, 0, 35);
        return hand.SceneObject.PlaysWhenShown(Motions.Sway(hand.Rect, new(4, -5), 0.35f));
    }

    /// <summary>The chain waits for each claim: a newcomer is shown the card, and an old hand is simply paid.</summary>
    private void AddReminder(Level level, SceneObject owner, SceneObject card)
    {
        // Repeats the place of the goals column, 16 from the left and 88 from the top, because the
        // owner lies outside that column. If the column moves, this must move with it, or the
        // stars will burst beside the card.
        var burst = owner.Box("Burst", Place.TopLeft(Width, Height, Hud.Margin, 88));
        var particles = burst.Add(
            new UI_QuestCompletionParticles
            {
                _playableId = EffectIds.ScreenStars,
                _playablePoint = burst.Transform,
            }
        );

        // Just one of the two reminders is added. Outside the tutorial the claimer gets a delay of
        // 12, and the return keeps the attention animation away.
        if (!level.Plan.Goals.FollowsTutorial)
        {
            owner.Add(
                new UI_QuestDisplay_AutoClaimer
                {
                    _questDisplay = Display,
                    _completionParticles = particles,
                    _delay = 12f,
                }
            );
            return;
        }

        // The target is a point without size, 400 below the top edge. Only the inner card is given
        // to the animation, so its slot in the column stays put.
        owner.Add(
            new UI_QuestDisplayAttentionAnimation
            {
                _questDisplay = Display,
                _completionParticles = particles,
                _animatedTransform = card.Transform,
                _targetPoint = owner.Box("Eye level", Place.TopLeft(0, 0, y: 400)).Transform,
                _delay = 40f,
                _moveDuration = 0.6f,
            }
        );
    }
}
