/*
 * Plays through the wardrobe: backs out of purchases, dresses the character and the tractor,
 * recolours one part, and checks the result in the world. Play fixes the order and hands each
 * check to a helper that works through the bot. The id lists and the skin index are shared by the
 * dressing steps and by ExpectLook, so what is put on and what is looked for cannot drift apart.
 * The look is read from meshes and paint tints, after dressing, after a relaunch and after
 * travelling to another level.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;

namespace Fennox.Playtest.Scenarios;

/// <summary>Dresses the character and the tractor from every tab, and looks for the result in the world.</summary>
internal sealed class Customize()
    : Scenario("customize", "dress the character and the tractor, and keep the look")
{
    /// <summary>
    /// Serves as the position among the skin buttons and as the index into Dyes.Skin, so the check
    /// holds only while both are in the same order.
    /// </summary>
    private const int SkinTone = 3;

    /// <summary>
    /// ExpectLook searches for these on both the walker and the tractor, but for Parts on the
    /// tractor alone.
    /// </summary>
    private static readonly string[] Clothes = ["buns", "moustache", "cowboy", "suit", "shorts", "sneakers"];
    private static readonly string[] Parts =
    [
        "racer",
        "monster-wheels",
        "chequered",
        "cog",
        "shark",
        "crystal",
    ];

    public override void Play(Bot bot)
    {
        // The gems left after dressing must fall short of the steamer's price, or the wait for
        // "Not Enough Gems" further down times out.
        bot.LaunchFrom(SavedGames.Rich.WithGems(195).WithGlobal("level_2_unlocked", true));
        bot.DismissPanels();
        bot.Click("Style");
        bot.Wait(0.6f);
        bot.Screenshot("wardrobe");

        TurnModel(bot);
        ExpectNoCharge(
            bot,
            "viking",
            () =>
            {
                bot.Click("Choose/Buy button");
                bot.Click("No button");
            }
        );
        ExpectNoCharge(
            bot,
            "cowboy",
            () =>
            {
                bot.Click("Choose/Unlock button");
                bot.SkipAd();
            }
        );

        bot.Click("Bodies/Woman/female button");
        bot.Click(Stage.FindAll<CustomizationCharacterSkinColorButton>().ElementAt(SkinTone));
        foreach (var id in Clothes.Concat(Parts))
        {
            bot.Wear(id);
            bot.Wait(0.3f);
            bot.Screenshot($"wearing-{id}");
        }

        // The racer is the one item given another colour, and ExpectLook makes an exception for
        // that id; change both together.
        UnlockLastColour(bot, "racer");
        ExpectNoCharge(
            bot,
            "steamer",
            () =>
            {
                bot.Click("Choose/Buy button");
                bot.WaitUntil(() => Sight.ShowsText("Not Enough Gems"), 2f);
            }
        );
        bot.DismissPanels();
        ExpectLook(bot, "dressed");

        bot.Relaunch();
        ExpectLook(bot, "restarted");

        bot.TravelTo(SunnyDunes.Plan);
        ExpectLook(bot, "travelled");
        bot.Click("Profile");
        bot.Wait(0.5f);
        bot.Screenshot("portrait");
    }

    /// <summary>
    /// Inactive objects are included because the male body is expected to be switched off and still
    /// has to be found. A path that matches nothing throws.
    /// </summary>
    private static SceneObject Find(string path) =>
        Stage
            .FindAll<Component>(includeInactive: true)
            .First(component => component.SceneObject.Path == path)
            .SceneObject;

    private static void TurnModel(Bot bot)
    {
        var model = Stage.FindAll<CustomizationCharacterRotator>().Single()._character;
        var grip = Sight.CentreOf(Stage.FindAll<PressRelay>().Single());
        bot.Drag(grip, grip + new Vector2(120, 0));
        bot.Expect(model.Forward.Z < 0f, "the model to turn its back");
        bot.Screenshot("turned");
        // The model must swing back by itself: a forward Z above 0.999 is within about 3 degrees
        // of facing front.
        bot.WaitUntil(() => model.Forward.Z > 0.999f, 4f);
    }

    private static void ExpectNoCharge(Bot bot, string id, Action backOut)
    {
        var item = bot.TryOn(id);
        // Taken after trying on, so the comparison covers just what backOut does.
        var before = bot.Holdings;
        backOut();
        bot.Expect(!item.IsBought() && bot.Holdings == before, $"{id} to stay unbought, at no cost");
    }

    private static void UnlockLastColour(Bot bot, string id)
    {
        bot.TryOn(id);
        bot.Click("More colours");
        bot.Wait(0.4f);
        bot.Screenshot("colours");
        // The highest sibling index marks the last card, which ExpectLook later matches with the
        // last entry of the item's colour list.
        bot.Click(Stage.FindAll<UI_CustomizationColorCard>().MaxBy(card => card.Transform.SiblingIndex)!);
        bot.WatchAd();
    }

    private static void ExpectLook(Bot bot, string when)
    {
        bot.DismissPanels();
        bot.Wait(1f);
        bot.Screenshot(when);

        var body = Find("World/Player/Visual/Female");
        var tractor = Find("World/Tractor").GetAllInChildren<MeshRenderer>(includeInactive: true).ToList();
        var walker = body.GetAllInChildren<MeshRenderer>().ToList();
        bot.Expect(body.IsActive && !Find("World/Player/Visual/Male").IsActive, $"the woman, when {when}");
        bot.Expect(
            walker.Exists(part => part.MaterialOf(MeshBuilder.PaintSlot).Tint == Dyes.Skin[SkinTone]),
            $"her skin colour, when {when}"
        );

        foreach (var (ids, model) in new[] { (Clothes, walker), (Clothes, tractor), (Parts, tractor) })
        {
            foreach (var item in ids.Select(bot.Item))
            {
                // For the racer ^1 picks the last variant, the one unlocked by video; other items
                // are expected in variant 0. Mesh and tint must match on the same part, so the
                // right shape in a wrong colour fails.
                var colour = item.ItemColorVariantsList[item.Id == "racer" ? ^1 : 0].Color;
                bot.Expect(
                    model.Exists(part =>
                        part.Mesh == item.Mesh && part.MaterialOf(MeshBuilder.PaintSlot).Tint == colour
                    ),
                    $"{item.Id} in its colour, when {when}"
                );
            }
        }
    }
}
