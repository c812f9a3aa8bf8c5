/*
 * Checks how served remote values reach the shipped ones and how a running A/B test shows up in
 * analytics records. Tests seed a local value, put a served one in the outside settings, then call
 * Refresh, which starts the channels and waits for the update's callback. The local value must be
 * set before that call, because a served key with no shipped counterpart is ignored.
 */
using Fennox.Engine.Scenes;
using Fennox.Services;
using Orvella.Analytics;
using Orvella.Analytics.Server.Model;
using Orvella.Analytics.Session;
using Orvella.Core.AnalyticsV2.Handlers;
using Orvella.Statics;

namespace Orvella.Tests.Analytics;

public sealed class AbRefreshTests : AnalyticsTest
{
    /// <summary>
    /// Surrounding spaces, quotes and square brackets are stripped, while the dash and semicolon
    /// stay. A value that is unusable, absent or equal to the shipped "30" leaves it alone and
    /// reports no change.
    /// </summary>
    [Theory]
    [InlineData(" 3 ", "3", true)]
    [InlineData("\"a-b;[c]\"", "a-b;c", true)]
    [InlineData("30", "30", false)]
    [InlineData(" 나무 ", "30", false)]
    [InlineData(null, "30", false)]
    public void A_served_value_is_cleaned_and_replaces_the_shipped_one(
        string? served,
        string expected,
        bool changes
    )
    {
        RemoteValues.Set(("IS_INTERVAL", "30"));
        OutsideServices.Settings.RemoteValues["IS_INTERVAL"] = served;
        OutsideServices.Settings.RemoteValues["NOT_SHIPPED"] = "1";

        Assert.Equal(changes, Refresh());
        Assert.Equal(expected, DataBase.Get<RemoteConfig>("IS_INTERVAL")!.value);
        Assert.False(DataBase.ContainsKey<RemoteConfig>("NOT_SHIPPED"));
    }

    [Fact]
    public void The_running_test_is_named_in_later_server_records()
    {
        SessionTimeTracker.Initialize();
        RemoteValues.Set(("BN_ON", "1"));
        OutsideServices.Settings.RemoteValues["AB_TEST"] = "BN_ON";
        // The reported ab_config joins the key named by AB_TEST with its served value, giving
        // "BN_ON_0".
        OutsideServices.Settings.RemoteValues["BN_ON"] = "0";
        var before = OvAnalyticHelper.CollectBasicInfo<BaseData>();

        Refresh();

        var after = OvAnalyticHelper.CollectBasicInfo<BaseData>();
        Assert.Equal(
            ("off", "", "on", "BN_ON_0"),
            (before.ab_status, before.ab_config, after.ab_status, after.ab_config)
        );
    }

    [Fact]
    public void Without_its_template_the_service_does_not_start()
    {
        AssetLibrary.AddLazy(ABTestHelper.TemplatePath, () => null);

        ABTestHelper.Init();
        Frames(3);

        ExpectError("template");
        Assert.False(ABTestHelper.IsInited);
    }

    private bool? Refresh()
    {
        StartChannels();
        // Null means the callback has not yet run, so the wait ends on false as well as on true.
        bool? changed = null;
        ABTestHelper.UpdateRemoveConfig(result => changed = result);
        Until(() => changed is not null);
        return changed;
    }
}
