/*
 * Checks the game's use of the publisher's SDK: its remote settings, its advertisements and its
 * cheat menu. The constructor installs the game for each test, and a test that needs the running
 * loop or altered settings prepares these itself. The advertisement test goes from a changed
 * settings sheet through loading and showing to the granted reward.
 */
using Fennox.Content.Data;
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;
using Fennox.Services.Ads;
using Fennox.Testing;
using Newtonsoft.Json.Linq;
using Orvella.Ads;
using Orvella.Liftgate.Ads;
using Orvella.Shell;
using Orvella.Statics;
using Orvella.Util.Cheat;

namespace Fennox.Content.Tests.Scenes;

public class PublisherTests : EngineTest
{
    private const string RemoteSheet = "text/statics/RemoteConfig_3";

    public PublisherTests() => FennoxGame.Install();

    private enum CheatGroup
    {
        Everything,
    }

    [Fact]
    public void Every_key_that_the_sdk_declares_is_shipped_because_a_server_cannot_add_one()
    {
        // Literal fields are the constants of the class, and their values are the keys. A constant
        // that is not a string would make the cast throw.
        var declared = typeof(RemoteConfig)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!);

        // Lists the declared keys that have no shipped row. Extra rows are allowed.
        Assert.Empty(declared.Except(RemoteDefaults.Rows.Select(row => row.Key)));
    }

    [Fact]
    public void The_shipped_unit_lists_are_enough_to_switch_the_optimizer_on()
    {
        var sheet = JArray.Parse(AssetLibrary.Load<string>(RemoteSheet)!);
        // The optimizer is switched on in the sheet and the sheet is put back under the same path
        // before the loop starts, so that loading reads the changed value.
        sheet.Single(row => $"{row["key"]}" == RemoteConfig.AD_OPTIMIZER_ENABLED)["value"] = "1";
        AssetLibrary.Add(RemoteSheet, sheet.ToString());
        GameLoop.Start();
        Until(() => Loader.IsDone && AdsManager.RewardedAdIsAvailable());

        var isRewarded = false;
        AdsManager.Instance.AdsService.ShowRewardedAd(
            "test",
            ERewardedPlacement.Money,
            () => isRewarded = true,
            null
        );
        // The advertisement must first appear on the screen; the reward is awaited only after
        // that.
        Until(() => AdScreen.FullScreen is not null);
        Until(() => isRewarded);

        Assert.Contains("rewarded-high", MediationOptimizerAdapter.GetRewardString());
    }

    [Fact]
    public void The_cheat_menu_has_a_row_for_each_kind_of_cheat()
    {
        var cheats = CheatManager<CheatGroup>.Instance;
        // The rows are only shown and counted, never operated, so no callbacks are given. The
        // label alone needs a function, for its text.
        cheats.RegisterButton(CheatGroup.Everything, "Button", "Does a thing", null);
        cheats.RegisterCheckBox(CheatGroup.Everything, "Check box", "", null);
        cheats.RegisterInputField(CheatGroup.Everything, "Input", "", null);
        cheats.RegisterSlider(CheatGroup.Everything, "Slider", "", null);
        cheats.RegisterLabel(CheatGroup.Everything, "Label", "", () => "42");
        cheats.RegisterDropdown(CheatGroup.Everything, "List", "", ["Oak", "Pine"], null);
        cheats.Show();
        Frames(2);

        // The items belong to a group, so the group's button is pressed before the six rows, one
        // for each registration above, are counted.
        Stage
            .FindAll<CheatGroupButton>()
            .Single(group => group._textName.Text == "Everything")
            ._groupBtn.Clicked.Raise();
        Frames(2);

        Assert.Equal(6, Stage.FindAll<CheatItemView>().Count());
        Assert.DoesNotContain(Stage.FindAll<Label>(), label => label.Overflows);
    }
}
