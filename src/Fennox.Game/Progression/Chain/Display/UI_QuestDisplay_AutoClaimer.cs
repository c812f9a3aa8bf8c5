/*
 * Schedules the display's Claim after _delay each time a quest becomes claimable, and plays the
 * particles on each claim. Claim tests the quest again when it runs, so a quest the player has
 * claimed in the meantime is not claimed twice.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Claims each finished quest for the player after a short while.</summary>
public sealed class UI_QuestDisplay_AutoClaimer : Component
{
    [Authored]
    internal UI_QuestDisplay _questDisplay = null!;

    [Authored]
    internal UI_QuestCompletionParticles _completionParticles = null!;

    [Authored]
    internal float _delay;

    protected override void OnStart()
    {
        _questDisplay.Claimed += _completionParticles.Play;
        _questDisplay.BecameClaimable += ClaimLater;
    }

    protected override void OnDestroy()
    {
        _questDisplay.Claimed -= _completionParticles.Play;
        _questDisplay.BecameClaimable -= ClaimLater;
    }

    private void ClaimLater() => this.InvokeDelayed(_questDisplay.Claim, _delay);
}
