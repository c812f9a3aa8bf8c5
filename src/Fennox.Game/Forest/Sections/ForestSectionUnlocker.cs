using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using StatSystem;

namespace Fennox.Forest;

/// <summary>Opens a forest section by section as an upgrade line is bought, and regrows trees for a player who is stuck.</summary>
public sealed class ForestSectionUnlocker : Component
{
    public const string UNLOCK_ANIMATION_KEY = "Unlock";

    private const float OpeningSeconds = 2.2f;

    /// <summary>A section with no more trees than this counts as bare.</summary>
    private const int BareSectionTrees = 7;

    [Authored]
    internal string _upgradeId = "";

    [Authored]
    internal StatUpgradeGroup _upgrade = null!;

    /// <summary>In the order of their sections.</summary>
    [Authored]
    internal ForestBlocker[] _blockers = [];

    /// <summary>What the player saves up for once the line is at its highest level.</summary>
    [Authored]
    internal IntAsset _nextLevelPrice = null!;

    private readonly Wait _deactivationDelay = Wait.Seconds(OpeningSeconds);
    private BaseStatUpgradeData _upgradeData = null!;

    /// <summary>Raised at a purchase, once for every gate that is neither the current nor the next one.</summary>
    public event Action? SectionUnlocked;

    private int CurrentSection => _upgradeData.CurrentUpgradeIndex;

    public Transform? GetFirstActiveTrigger() =>
        Array.Find(_blockers, gate => gate.Trigger is { IsActive: true })?.Trigger?.Transform;

    public void InitializeBlockers()
    {
        foreach (var gate in _blockers)
        {
            if (IsShown(gate))
            {
                Show(gate);
            }
            else
            {
                gate.Model.SetActive(false);
            }

            UpdateSection(gate);
        }
    }

    public void UpdateBlockers()
    {
        foreach (var gate in _blockers)
        {
            if (IsShown(gate))
            {
                // An earlier purchase hid it while it was still far ahead.
                gate.SceneObject.SetActive(true);
                Show(gate);
            }
            else
            {
                Remove(gate);
                SectionUnlocked?.Invoke();
            }

            UpdateSection(gate);
        }

        GlobalEvents.ForestEvents.PublishForestUnlock(CurrentSection);
    }

    /// <summary>Decides, in the next frame, whether the current section regrows.</summary>
    public void CheckBlocker()
    {
        if (SceneObject.IsActive)
        {
            StartRoutine(SwitchRegrowth());
        }
    }

    public void DeactivateBlocker(ForestBlocker gate) => StartRoutine(Open(gate));

    /// <summary>Tells the level that a gate in sight is opening; any effect is up to the listeners.</summary>
    public void PlayUnlockParticles(ForestBlocker gate)
    {
        if (gate.SceneObject.IsActiveSelf)
        {
            ForestManager.Instance.ForestUnlockConditionSatisfied?.Invoke();
        }
    }

    protected override void OnWake()
    {
        _upgradeData =
            _upgrade.GetUpgradeById(_upgradeId)
            ?? throw new InvalidOperationException($"No upgrade line has the id \"{_upgradeId}\".");
        _upgradeData.OnUpgrade += UpdateBlockers;
        ChoppablesManager.Instance.ChoppableChopped += CheckBlocker;

        foreach (var gate in _blockers)
        {
            gate.OriginalScale = gate.Transform.LocalScale;
            gate.OriginalPosition = gate.Transform.LocalPosition;
        }

        InitializeBlockers();
        GlobalEvents.ForestEvents.SetForestTileCount(CurrentSection);
    }

    // Not at the wake, when trees felled on an earlier visit have yet to remove themselves.
    protected override void OnStart() => CheckBlocker();

    protected override void OnDestroy()
    {
        _upgradeData?.OnUpgrade -= UpdateBlockers;
        ChoppablesManager.Instance.ChoppableChopped -= CheckBlocker;
    }

    private static void Show(ForestBlocker gate)
    {
        gate.Model.SetActive(true);
        gate.Transform.LocalScale = gate.OriginalScale;
        gate.Transform.LocalPosition = gate.OriginalPosition;
        gate.Trigger?.SetActive(true);
    }

    private bool IsShown(ForestBlocker gate) =>
        gate.UpgradeIndex == CurrentSection || gate.UpgradeIndex == CurrentSection + 1;

    private void Remove(ForestBlocker gate)
    {
        var wasCurrent = gate.UpgradeIndex == CurrentSection - 1;
        if (wasCurrent && gate.SceneObject.IsActiveSelf)
        {
            DeactivateBlocker(gate);
        }
        else
        {
            gate.SceneObject.SetActive(false);
        }
    }

    private void UpdateSection(ForestBlocker gate)
    {
        gate.Trees?.SetActive(CurrentSection >= gate.UpgradeIndex);
        gate.Enabled = gate.UpgradeIndex == CurrentSection;
    }

    private IEnumerator Open(ForestBlocker gate)
    {
        PlayUnlockParticles(gate);
        if (gate.Trigger is null)
        {
            yield break;
        }

        gate.UIFXController.AnimateBeforeDisable();
        foreach (var animator in gate.Animators)
        {
            animator.SetTrigger(UNLOCK_ANIMATION_KEY);
        }

        gate.FadeVisualBlocker(OpeningSeconds);

        yield return _deactivationDelay;
        gate.SceneObject.SetActive(false);
    }

    private IEnumerator SwitchRegrowth()
    {
        yield return null;

        if (CurrentSection >= _blockers.Length)
        {
            yield break;
        }

        // A section that was bare when the level loaded has no chop left that would prune its list.
        var gate = _blockers[CurrentSection];
        gate.FilterList();
        gate.AdditionalTreesSpawner.IsActive = gate.Choppables.Count <= BareSectionTrees && !CanPayNextStep();
    }

    private bool CanPayNextStep()
    {
        var agent = _upgradeData.GetUpgradeAgent();
        return agent.IsMaxLevel
            ? ForestManager.Instance.GetResource(ResourceType.Money)?.Amount >= _nextLevelPrice.Value
            : agent.CanAffordUpgrade;
    }
}
