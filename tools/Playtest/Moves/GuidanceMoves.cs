using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Moves;

/// <summary>Doing what the tutorial points at, and nothing else.</summary>
internal static class GuidanceMoves
{
    /// <summary>How long the bot keeps to one thing before it looks at the screen again.</summary>
    private const float GlanceSeconds = 0.3f;

    private const float OnTheSpot = 0.5f;

    extension(Bot bot)
    {
        /// <summary>The id of the lesson that is being taught, if any.</summary>
        public string? Lesson =>
            TutorialSystem.Instance.TutorialGroups.FirstOrDefault(group => group.RunningStep is not null)?.Id;

        public bool HasLearnt(string lesson) =>
            TutorialSystem.Instance.TutorialGroups.Single(group => group.Id == lesson).IsCompleted();

        /// <summary>Follows the tutorial until no lesson is left running. With none running it does nothing.</summary>
        public void FollowTutorial(float seconds = 300f) =>
            bot.FollowGuidance(() => bot.Lesson is null, seconds);

        public void FollowGuidance(Func<bool> isDone, float seconds = 300f)
        {
            var deadline = bot.SecondsPlayed + seconds;
            while (!isDone())
            {
                bot.Expect(
                    bot.SecondsPlayed < deadline,
                    $"to be led on from \"{Hint}\" in the lesson {bot.Lesson}"
                );
                bot.FollowOneCue();
            }

            bot.LetGo();
        }

        /// <summary>Presses what the hand is on, or else gets past a panel, or else heads for the arrow.</summary>
        public void FollowOneCue()
        {
            var hand = UI_AttentionPointer.Instance.Target
                is UiRect { IsDestroyed: false, SceneObject.IsActive: true } rect
                ? rect
                : null;
            var pressed = hand is null ? null : Canvases.HitTest(hand.ScreenCenter)?.Transform;
            var arrow = Stage.FindAll<WorldSpaceAttentionPointer>().Single().Target;
            var closer = bot.PanelCloser;

            if (hand is not null && pressed is not null && (pressed.IsWithin(hand) || closer is null))
            {
                bot.Tap(hand.ScreenCenter);
            }
            else if (closer is not null)
            {
                bot.Tap(Sight.CentreOf(closer));
            }
            else if (arrow.IsAlive() && !AttentionCamera.HasAttention)
            {
                bot.HeadFor(arrow.Position);
            }
            else
            {
                bot.LetGo();
                bot.Wait(GlanceSeconds);
            }
        }

        private void Tap(Vector2 point)
        {
            bot.LetGo();
            bot.ClickAt(point);
            bot.Wait(2 * GlanceSeconds);
        }

        private void HeadFor(Vector3 place)
        {
            if (bot.IsDriving)
            {
                bot.Steer(place - bot.Tractor.Transform.Position);
                bot.Wait(GlanceSeconds);
            }
            else if ((place - bot.Walker.Transform.Position).Level.Length() > OnTheSpot)
            {
                bot.TryWalkTo(bot.Walker.Transform, place, OnTheSpot, GlanceSeconds, () => bot.IsDriving);
            }
            else
            {
                bot.Wait(GlanceSeconds);
            }
        }
    }

    /// <summary>The words on the hint card.</summary>
    public static string Hint => Stage.FindAll<TutorialGuide>().Single()._hintText.Text;
}
