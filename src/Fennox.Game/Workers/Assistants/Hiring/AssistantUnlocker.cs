/*
 * Ties each assistant's visibility to an upgrade line through three arrays that share one index.
 * ReceiveSystem supplies the upgrade groups, OnWake looks up the lines in them, and each upgrade
 * of a line refreshes all assistants.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using StatSystem;

namespace Fennox.Workers;

/// <summary>Shows each assistant once its upgrade line has left the first level.</summary>
public sealed class AssistantUnlocker : Component, ISubSystemReceiver
{
    [Authored]
    internal UpgradeIdsDropDown[] _upgradeIds = [];

    /// <summary>One for each entry of <see cref="_upgradeIds"/>.</summary>
    [Authored]
    internal SceneObject[] _assistants = [];

    private BaseStatUpgradeData?[] _lines = [];

    public void ReceiveSystem(ISubSystem?[] subSystems)
    {
        // Runs over the systems received, so there must be at least as many upgrade entries. A
        // system that is no StatUpgradeGroup leaves null in its entry.
        for (var i = 0; i < subSystems.Length; i++)
        {
            _upgradeIds[i].Upgrade = (subSystems[i] as StatUpgradeGroup)!;
        }
    }

    public void UnlockAssistant()
    {
        for (var i = 0; i < _lines.Length; i++)
        {
            // A missing line gives null, and null > 0 is false, so its assistant stays hidden.
            // Index 0 hides as well; 1 shows.
            _assistants[i].SetActive(_lines[i]?.CurrentUpgradeIndex > 0);
        }
    }

    protected override void OnWake()
    {
        // Looked up only here, so groups received later do not reach the lines.
        _lines = [.. _upgradeIds.Select(entry => entry.Upgrade?.GetUpgradeById(entry.UpgradeId))];
        foreach (var line in _lines)
        {
            line?.OnUpgrade += UnlockAssistant;
        }

        UnlockAssistant();
    }

    protected override void OnDestroy()
    {
        foreach (var line in _lines)
        {
            line?.OnUpgrade -= UnlockAssistant;
        }
    }
}
