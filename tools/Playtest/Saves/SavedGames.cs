using Fennox.Content.Data;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;

namespace Fennox.Playtest.Saves;

/// <summary>The saves that scenarios start from; each can be added to before it is launched.</summary>
internal static class SavedGames
{
    /// <summary>A player who needs no more teaching, and owns nothing. The other saves build on this one.</summary>
    public static PreparedSave Taught =>
        new PreparedSave().WithLessons(LessonIds.All).WithGlobal("touched", true);

    public static PreparedSave Rich => Taught.WithMoney(20_000).WithGems(500).WithStars(12);

    /// <summary>Every station of level 1 stands, but nobody is hired and nothing is upgraded.</summary>
    public static PreparedSave BuiltUp =>
        Rich.WithUnlocked(
            UnlockIds.Workshop,
            UnlockIds.Gym,
            UnlockIds.Office,
            UnlockIds.Converter,
            UnlockIds.MiniParking
        );

    /// <summary>Starts the game from a save, and waits until its level can be played.</summary>
    public static void LaunchFrom(this Bot bot, PreparedSave save)
    {
        save.Write();
        bot.Launch();
        bot.WaitForLevel();
    }
}
