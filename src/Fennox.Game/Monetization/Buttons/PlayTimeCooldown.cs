/*
 * Drives the inherited cool-down by frames and keeps it across sessions. OnWake fills the timer,
 * loads the stored state over it and joins the save event, which calls SaveInterval until
 * OnDestroy. Since OnFrame does the counting, time spent with the game closed does not shorten the
 * wait.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>A cool-down that counts play time only, and is stored with every save under two authored keys.</summary>
public abstract class PlayTimeCooldown : CooldownDisplay
{
    [Authored]
    internal string _intervalSaveKey = "";

    [Authored]
    internal string _cooldownSaveKey = "";

    /// <summary>
    /// Used for loading and saving alike, so an override moves both, for example to one database
    /// for all levels.
    /// </summary>
    protected virtual int DatabaseId => ForestManager.DataBaseId;

    protected override void OnWake()
    {
        // Comes before loading, so that a button with nothing stored starts with a full interval.
        Timer = _intervalDuration;
        if (_canSaveInterval)
        {
            LoadInterval();
            SaveManager.OnUpload += SaveInterval;
        }
    }

    protected override void OnFrame() => HandleCooldown();

    protected override void OnDestroy() => SaveManager.OnUpload -= SaveInterval;

    protected void LoadInterval()
    {
        if (!_canSaveInterval)
        {
            return;
        }

        if (SaveManager.TryDownload<bool>(_cooldownSaveKey, out var wasOnCooldown, DatabaseId))
        {
            _buttonOnCooldown = wasOnCooldown;
        }

        // The seconds count only for a running cool-down; an idle button keeps its current timer,
        // whatever number is stored.
        if (
            _buttonOnCooldown
            && SaveManager.TryDownload<float>(_intervalSaveKey, out var secondsLeft, DatabaseId)
        )
        {
            Timer = secondsLeft;
        }
    }

    protected void SaveInterval()
    {
        if (!_canSaveInterval || Timer <= 0f)
        {
            return;
        }

        SaveManager.Upload(_intervalSaveKey, Timer, DatabaseId);
        // Written when false too, or a cool-down that has ended would come back from the old flag
        // at the next load.
        SaveManager.Upload(_cooldownSaveKey, _buttonOnCooldown, DatabaseId);
    }
}
