/*
 * Ties the profile lesson to the close event of the level-up window. Completion is checked once,
 * on wake: a finished lesson is never subscribed, so later closes do nothing here.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Requests the lesson on the player's profile when the level-up window closes.</summary>
public sealed class PlayerProfileTutorialStarter : Component
{
    [Authored]
    internal OpenCloseEventSO _levelUpOpenCloseSO = null!;

    [Authored]
    internal TutorialGroup _playerProfile = null!;

    public void StartTutorial() => TutorialSystem.Instance.RequestTutorialGroupActivation(_playerProfile);

    protected override void OnWake()
    {
        if (!_playerProfile.IsCompleted())
        {
            _levelUpOpenCloseSO.OnClose += StartTutorial;
        }
    }

    /// <summary>
    /// Runs even if OnWake did not subscribe, as removing a handler that was never added has no
    /// effect.
    /// </summary>
    protected override void OnDestroy() => _levelUpOpenCloseSO.OnClose -= StartTutorial;
}
