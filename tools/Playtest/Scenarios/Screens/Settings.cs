/*
 * Changes settings through the interface and compares what the game itself does, not what the
 * controls show, before and after a restart. Play makes the changes in the Changes table one by
 * one and keeps the effect of each, then renames the player, follows the outside links and has the
 * tractor rescued. After the relaunch it reads the same effects again and looks for the new name
 * in the profile.
 */
using Fennox.Content.Scenes;
using Fennox.Engine;
using Fennox.Engine.Audio;
using Fennox.Engine.Cameras;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;

namespace Fennox.Playtest.Scenarios;

/// <summary>Moves every control of the settings and renames the player, and sees it all hold after a restart.</summary>
internal sealed class Settings() : Scenario("settings", "change every setting and the name, and restart")
{
    private const string PlayerName = "Woody";

    // csharpier-ignore
    private static readonly Change[] Changes =
    [
        new("Game", "Sound/Slot/Toggle", () => Mixer[AudioManager.SfxGroup].Decibels),
        new("Game", "Music/Slot/Toggle", () => Mixer[AudioManager.MusicGroup].Decibels),
        new("Game", "Vibration/Slot/Toggle", () => Haptics.IsEnabled),
        new("Game", "Zoom/Slot/Slider", () => Camera.Main!.FieldOfView),
        new("Graphics", "Shadows/Slot/Toggle", () => Stage.FindAll<Lighting>().First().CastsShadows),
        new("Graphics", "Sharpness/Slot/Slider", () => Quality.RenderScale),
        new("Graphics", "Frame rate/Slot/Previous", () => Host.TargetFrameRate),
        new("Help", "Arrow colour/Slot/Slider", () => Arrow.OwnMaterial.Tint),
        new("Help", "Arrow size/Slot/Slider", () => Arrow.GetBlendWeight(0)),
    ];

    /// <summary>
    /// Looked up at every use, as is Arrow, so that after the relaunch the effects are read from
    /// the new game's objects and not from those of the one that ended.
    /// </summary>
    private static Mixer Mixer => AudioManager.Instance._audioMixer;

    /// <summary>
    /// Single makes a second applier in the scene an error instead of a silent choice between the
    /// two.
    /// </summary>
    private static MeshRenderer Arrow => Stage.FindAll<BlendShapeApplier>().Single()._skinnedMeshList[0];

    public override void Play(Bot bot)
    {
        bot.LaunchFrom(SavedGames.Taught);
        bot.DismissPanels();

        bot.Click("Settings");
        // ConvertAll clicks through the table at once and in order, with the settings already
        // open. A lazy Select would put the clicks off until the results are read, after the
        // restart.
        var effects = Array.ConvertAll(Changes, change => Make(bot, change));
        bot.DismissPanels();
        Rename(bot);
        FollowLinks(bot);
        BeRescued(bot);

        bot.Relaunch();
        foreach (var (change, effect) in Changes.Zip(effects))
        {
            // Effects are boxed as object, so Equals is needed to compare the values; == would
            // compare references and fail even for equal numbers.
            bot.Expect(
                change.Effect().Equals(effect),
                $"{change.Path} to give {effect} again, not {change.Effect()}"
            );
        }

        bot.DismissPanels();
        bot.Click("Profile");
        bot.WaitUntil(() => Sight.ShowsText(PlayerName), 2f);
    }

    /// <summary>
    /// Changes one setting and returns its new effect for the comparison after the restart. A
    /// control that alters nothing is reported here, since an unchanged value would also pass that
    /// later comparison.
    /// </summary>
    private static object Make(Bot bot, Change change)
    {
        var before = change.Effect();
        bot.Wait(0.3f);
        bot.Click($"{change.Tab} button");

        var control = Sight.ControlsAt(change.Path).Single();
        // A slider that already stands in the middle would not move if clicked there. For one 200
        // wide the click goes 50 to the right of the centre, three quarters of the way along.
        var offCentre = control is Slider ? new Vector2(control.Rect.WorldBox.Width / 4, 0) : Vector2.Zero;
        bot.ClickAt(Sight.CentreOf(control) + offCentre);
        bot.Wait(0.3f);
        bot.Expect(!change.Effect().Equals(before), $"{change.Path} to have an effect");
        return change.Effect();
    }

    private static void Rename(Bot bot)
    {
        bot.Click("Profile");
        bot.Wait(0.4f);
        bot.TypeInto((InputField)Sight.ControlsAt("Name").Single(), PlayerName);
        bot.DismissPanels();
    }

    private static void FollowLinks(Bot bot)
    {
        foreach (
            var button in (string[])
                ["Settings", "Help button", "Privacy button", "Store page button", "Open store button"]
        )
        {
            bot.Click(button);
            bot.Wait(0.4f);
        }

        // The path passes two buttons that lead out of the game. Distinct keeps one address opened
        // twice from counting as both.
        bot.Expect(bot.OpenedAddresses.Distinct().Count() == 2, "the privacy and store pages to be opened");
        bot.OpenedAddresses.ForEach(address => bot.Milestone($"opened {address}"));
        bot.DismissPanels();
    }

    private static void BeRescued(Bot bot)
    {
        bot.Mount();
        bot.TrySteerTo(bot.Tractor.Transform, new Vector3(9f, 0f, Site.ClearingDepth), 1f, 6f);
        // Read after the steering ends, wherever that is, so the distance below measures only the
        // tow and not the drive.
        var stuckAt = bot.Tractor.Transform.Position;

        bot.DismissPanels();
        foreach (var button in (string[])["Settings", "Help button", "Rescue button", "Yes button"])
        {
            bot.Click(button);
            bot.Wait(0.4f);
        }

        bot.Wait(1.5f);
        bot.Screenshot("rescued");
        bot.Expect(Vector3.Distance(bot.Tractor.Transform.Position, stuckAt) > 4f, "the tractor to be towed");
        // Nothing has dismissed the panels since the last click, so this shows that the rescue
        // closes the settings by itself.
        bot.Expect(!Sight.ShowsText("Tractor stuck?"), "the settings to close");
    }

    /// <summary>A control, the tab that it is on, and what in the game it should change.</summary>
    private sealed record Change(string Tab, string Path, Func<object> Effect);
}
