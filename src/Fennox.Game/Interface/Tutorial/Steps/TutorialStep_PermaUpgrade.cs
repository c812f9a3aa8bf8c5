/*
 * Puts the hand on the first upgrade row at the start, then counts each update that the whole
 * upgrade group reports.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Interface;

/// <summary>Points at the first permanent upgrade, and counts the purchases in its group.</summary>
public sealed class TutorialStep_PermaUpgrade : TutorialStepCounterBase
{
    [Authored]
    internal Transform _buttonsParent = null!;

    [Authored]
    internal StatUpgradeGroup _upgradeGroup = null!;

    protected override void StartListening()
    {
        var firstRow = _buttonsParent.SceneObject.GetInChildren<PlayerProfile_UpgradeButton>(
            includeInactive: true
        );
        // Without a row the hand stays as it was, and the step still listens and can complete.
        PointOnScreenAt(firstRow?._upgradeButton.Transform);
        _upgradeGroup.Updated += IncreaseCounter;
    }

    protected override void StopListening() => _upgradeGroup.Updated -= IncreaseCounter;
}
