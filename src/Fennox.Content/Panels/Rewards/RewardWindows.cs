using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Framework;

namespace Fennox.Content.Panels;

/// <summary>The windows that open by themselves with a present. They have no close button: a claim closes them.</summary>
public sealed class RewardWindows
{
    public RewardWindows(Level level)
    {
        var table = new RewardTable(level.Assets, level.Plan.PriceScale);
        LevelUp = LevelUpWindow.Build(level, table);
        Offline = OfflineWindow.Build(level, table);
        LoginBonus = LoginBonusWindow.Build(level, table);

        foreach (var window in (Window[])[LevelUp, Offline, LoginBonus])
        {
            window.Modal.Close.Root.Hidden();
        }

        if (level.Plan.Number == 1)
        {
            KeepFromNewcomers(level, Offline);
            KeepFromNewcomers(level, LoginBonus);
        }
    }

    public Window LevelUp { get; }

    public Window Offline { get; }

    public Window LoginBonus { get; }

    // Somebody who left before the first building is still being taught, and must come back to that lesson.
    private static void KeepFromNewcomers(Level level, Window window)
    {
        var opener = window.Root.Require<OpenCloseEventListener>();
        opener.Enabled = false;
        level.Yard.Lots[UnlockIds.Workshop].Unlockable.OnUnlocked_Loaded.Add(() => opener.Enabled = true);
    }
}
