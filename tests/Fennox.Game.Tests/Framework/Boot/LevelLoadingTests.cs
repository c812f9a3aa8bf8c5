/*
 * Drives level loading, saving and resuming through the real managers on a stage with a boot scene
 * and two level scenes. StartGame registers the scenes and loads the boot scene, whose loader goes
 * on to a level; Enter then switches levels and waits for the load to end. Each level holds a
 * Woodpile whose count goes through SaveManager, so a count that turns up in the wrong level shows
 * that state has leaked. Event handlers write to _story, which makes the order of events something
 * a test can compare.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class LevelLoadingTests : GameTest
{
    private readonly List<string> _story = [];

    /// <summary>
    /// Looked up afresh at each use, because a level switch replaces the pile and a kept reference
    /// would still point to the old level's.
    /// </summary>
    private static Woodpile Pile => Stage.Find<Woodpile>()!;

    [Fact]
    public void A_load_saves_and_unpauses_then_announces_the_level_before_it_wakes()
    {
        StartGame();
        // The pause gives the recorded speed a meaning: it reads 1 only if loading has lifted the
        // pause before it announces its start.
        GamePauser.SetPause(true);
        // The handlers are attached after StartGame, so the first load leaves no lines in the
        // story.
        LevelManager.LevelSwitched += () => _story.Add("switched");
        SaveManager.OnUpload += () => _story.Add("saved");
        SceneLoader.LoadingBegan += () => _story.Add($"began at speed {Clock.TimeScale}");
        SceneLoader.LoadingProgressChanged += progress => _story.Add($"progress {progress}");
        GlobalEvents.LevelLoaded += level => _story.Add($"loaded {level}");
        Stage.SceneLoaded += scene => _story.Add($"woke {scene.Name}");
        SceneLoader.LoadingCompleted += () => _story.Add("completed");

        Enter(2);

        Assert.Equal(
            [
                "switched",
                "saved",
                "began at speed 1",
                "progress 0",
                "loaded 2",
                "woke S_Level_2",
                "progress 1",
                "completed",
            ],
            _story
        );
    }

    [Fact]
    public void Each_level_keeps_its_own_state_and_the_last_one_played_is_resumed()
    {
        StartGame();
        Assert.Equal(1, LevelManager.GetActiveLevel());
        // Nothing saves the 7 by hand. The switch to level 2 raises OnUpload while this pile is
        // still there, and that stores it under level 1.
        Pile.Logs = 7;

        Enter(2);
        // Level 2 has no stored count yet, so the download gives the int default of 0 and not the
        // 7 of level 1.
        Assert.Equal(0, Pile.Logs);
        Pile.Logs = 3;

        Restart();
        StartGame();
        Assert.Equal((2, 3), (LevelManager.GetActiveLevel(), Pile.Logs));

        Enter(1);
        Assert.Equal(7, Pile.Logs);
    }

    [Fact]
    public void A_save_asked_for_during_the_switch_waits_until_the_old_level_is_gone()
    {
        StartGame();
        Pile.Logs = 7;
        // At this moment level 2 is already announced but the old pile with 7 logs has not gone. A
        // save carried out at once would let that pile write 7 into level 2, so both the pause and
        // the forced save have to be held back.
        GlobalEvents.LevelLoaded += _ =>
        {
            GameLoop.SetPaused(true);
            GameLoop.SetPaused(false);
            SaveManager.ForceSave();
        };

        Enter(2);

        Assert.Equal(0, Pile.Logs);
        // With a number StoredText reads that level's own data, and without one the data shared by
        // all levels, where the level to resume is kept.
        Assert.Contains("\"logs\": 0", StoredText(2));
        Assert.Contains("\"previouslyPlayedLevel\": 2", StoredText());
    }

    [Fact]
    public void A_level_that_is_not_in_the_build_changes_nothing()
    {
        StartGame();
        LevelManager.LevelSwitched += () => _story.Add("switched");

        LevelManager.LoadLevel(99);

        ExpectError("Scene with name S_Level_99 is not included in build settings");
        Assert.Empty(_story);
        Assert.False(Stage.IsLoading);
    }

    [Fact]
    public void A_save_that_names_an_unknown_level_starts_in_the_first()
    {
        // Stored before the boot scene runs, since the loader reads it there. The unknown level is
        // reported and level 1 is loaded in its place.
        SaveManager.Upload("previouslyPlayedLevel", 99);

        StartGame();

        ExpectError("S_Level_99");
        Assert.Equal(1, LevelManager.GetActiveLevel());
    }

    [Fact]
    public void LevelUp_opens_the_next_level_for_good()
    {
        LevelManager.LevelChanged += () => _story.Add($"open up to {LevelManager.GetLastLevel()}");

        LevelManager.LevelUp();
        // After the restart the value can only come from storage, which proves that the unlock was
        // saved.
        Restart();

        Assert.Equal(["open up to 2"], _story);
        Assert.Equal(2, SaveManager.Download<int>("lastUnlockedLevel"));
    }

    [Fact]
    public void Loadables_load_by_their_order_even_when_hidden_or_after_a_failure()
    {
        Build(root =>
        {
            // The two loadables of order 20 must keep the order in which they were added, so the
            // sort has to be stable. The one of order 10 throws, which is logged and must not stop
            // those after it, and the one of order 0 counts although its object is inactive.
            root.Add(new Loadable(20, () => _story.Add("third")));
            root.Add(new Loadable(20, () => _story.Add("fourth")));
            root.Add(new Loadable(10, () => throw new InvalidOperationException("second fails")));
            root.Child("Hidden").Add(new Loadable(0, () => _story.Add("first"))).SceneObject.SetActive(false);
            root.Add(new SceneObjectsLoader());
        });

        ExpectError("second fails");
        Assert.Equal(["first", "third", "fourth"], _story);
    }

    private void StartGame()
    {
        Stage.Register("Boot", () => new SceneObject("Loader").Add(new GameplaySceneLoader()));
        Stage.Register("S_Level_1", () => new SceneObject("Pile").Add(new Woodpile()));
        Stage.Register("S_Level_2", () => new SceneObject("Pile").Add(new Woodpile()));
        Stage.Load("Boot");
        Frames();
        // The boot scene starts a level load of its own, so the game is ready only when that one
        // has ended too.
        FinishLoading();
    }

    private void Enter(int level)
    {
        LevelManager.LoadLevel(level);
        FinishLoading();
    }

    private void FinishLoading() => Until(() => !Stage.IsLoading);

    private sealed class Woodpile : Component
    {
        public int Logs { get; set; }

        protected override void OnWake()
        {
            // Reads the count of the level that is current on waking, so the level must have been
            // switched before its scene wakes.
            Logs = SaveManager.Download<int>("logs");
            SaveManager.OnUpload += Upload;
        }

        /// <summary>
        /// Without this a pile from a level already left would go on writing its count into the
        /// level that follows.
        /// </summary>
        protected override void OnDestroy() => SaveManager.OnUpload -= Upload;

        private void Upload() => SaveManager.Upload("logs", Logs);
    }

    private sealed class Loadable(int order, Action load) : Component, ILoadable
    {
        public int LoadOrder => order;

        public void Load() => load();
    }
}
