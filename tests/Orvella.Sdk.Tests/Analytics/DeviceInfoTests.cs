/*
 * Checks what is remembered about a device and its installation: country, attribution id,
 * acquisition channel, and days since installation and of play. State lives in two JSON files that
 * outlast Restart, and most tests use a restart to tell saved values from those held in memory.
 * LookUp points the country endpoint at a local server, or at none, and blocks until
 * initialization reports back.
 */
using Fennox.Engine;
using Fennox.Engine.Storage;
using Fennox.Services;
using Fennox.Services.Web;
using Orvella.Analytics.DeviceInfo;

namespace Orvella.Tests.Analytics;

public sealed class DeviceInfoTests : EngineTest
{
    private const string InstallationFile = "device_installation_info.json";

    [Fact]
    public void The_country_is_looked_up_once()
    {
        using var server = new LoopbackServer("DE\n");
        LookUp(server);
        Restart();

        var isDone = false;
        DeviceInfoManager.Initialize(() => isDone = true);

        // The callback has already run when Initialize returns, because the stored country needs
        // no request. The single request on the server comes from the first run, and the newline
        // in its answer was trimmed.
        Assert.True(isDone);
        Assert.Equal(("DE", Host.DeviceId), (DeviceInfoManager.CountryCode, DeviceInfoManager.DeviceId));
        Assert.Equal("/country", Assert.Single(server.Requests).Path);
    }

    [Theory]
    [InlineData(LoopbackServer.Manner.Refuse, "DE")]
    [InlineData(LoopbackServer.Manner.Rubbish, "DE")]
    [InlineData(LoopbackServer.Manner.Answer, "<html>Please log in</html>")]
    [InlineData(LoopbackServer.Manner.Answer, "")]
    public void Anything_but_two_letters_is_a_failed_lookup_that_the_next_start_repeats(
        LoopbackServer.Manner manner,
        string reply
    )
    {
        using var server = new LoopbackServer(reply) { Behaviour = manner };
        LookUp(server);
        // Saving the id after the failed lookup writes device data while the country is "Unknown".
        // The restart then shows that the id was kept and that "Unknown" did not count as a stored
        // country, since the lookup ran again and gave "US".
        DeviceInfoManager.SetAttributionId("device");

        ExpectError("Error fetching country code: ");
        Assert.Equal("Unknown", DeviceInfoManager.CountryCode);

        Restart();
        LookUp(server: null);
        Assert.Equal(("US", "device"), (DeviceInfoManager.CountryCode, DeviceInfoManager.AttributionId));
    }

    [Fact]
    public void A_stalled_lookup_is_abandoned_at_quit_without_an_error()
    {
        using var server = new LoopbackServer { Behaviour = LoopbackServer.Manner.Stall };
        OutsideServices.Settings.Endpoints[Endpoint.CountryLookup] = server.Address;
        DeviceInfoManager.Initialize();
        // Quitting before the request has arrived would not exercise a lookup in progress, so the
        // test waits for the server to see it.
        UntilOtherThreads(() => server.Requests.Count == 1);

        GameLoop.Quit();

        Assert.Null(DeviceInfoManager.CountryCode);
    }

    [Theory]
    [InlineData("2.10.0", false, true)]
    [InlineData("2.10.1", false, false)]
    [InlineData("1.4.00", false, false)]
    [InlineData("1.4.0.0", false, false)]
    [InlineData("1.4", true, true)]
    public void Only_releases_and_development_builds_are_valid(string version, bool development, bool valid)
    {
        (Host.Version, Host.IsDevelopmentBuild) = (version, development);

        Assert.Equal(valid, DeviceInfoManager.IsVaildBuildVersion());
    }

    [Fact]
    public void Days_are_counted_since_installation_and_as_days_of_play()
    {
        var counted = new List<(int, int)>();
        // The steps add up to days 0, 0, 1 and 5. Active days start at 0 and grow by one for each
        // new day with a recorded access, so the four-day gap adds 1 and the last pair is (5, 2).
        foreach (var daysLater in new[] { 0, 0, 1, 4 })
        {
            Time.Advance(TimeSpan.FromDays(daysLater));
            DeviceInstallationInfo.RecordAccessDate();
            counted.Add(
                (
                    DeviceInstallationInfo.GetDaysSinceInstallation(),
                    DeviceInstallationInfo.GetActiveDaysCount()
                )
            );
            Restart();
        }

        Assert.Equal([(0, 0), (0, 0), (1, 1), (5, 2)], counted);
    }

    [Fact]
    public void An_old_file_is_read_in_utc_and_its_combined_channel_is_split()
    {
        DataFiles.WriteText(
            InstallationFile,
            """{"userAcquisitionChannel":"Some Network my_campaign_7","installationDate":"2030-03-05T01:00:00+14:00"}"""
        );

        // An already stored channel wins, so "Later" is not taken over.
        DeviceInstallationInfo.SetUserAcquisitionChannel("Later", "later");

        Assert.Equal(DateTimeKind.Utc, DeviceInstallationInfo.InstallationDate.Kind);
        Assert.Equal(0, DeviceInstallationInfo.GetDaysSinceInstallation());
        Assert.Equal(
            ("Some Network", "my_campaign_7"),
            (DeviceInstallationInfo.UserAcquisitionChannel, DeviceInstallationInfo.UserAcquisitionCampaign)
        );
    }

    /// <summary>
    /// Covers an empty file, JSON that breaks off, and valid JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"countryCode\": \"D")]
    [InlineData("[1, 2]")]
    public void Damaged_files_are_reported_and_replaced(string content)
    {
        DataFiles.WriteText(InstallationFile, content);
        DataFiles.WriteText("device_info.json", content);

        for (var run = 0; run < 2; run++)
        {
            LookUp(server: null);
            Assert.Equal(
                ("US", 0),
                (DeviceInfoManager.CountryCode, DeviceInstallationInfo.GetDaysSinceInstallation())
            );
            Restart();
        }

        // Two errors over two runs means one for each file in the first run. The second run finds
        // readable files.
        Assert.Equal(2, ExpectError("Failed to load device"));
    }

    private void LookUp(LoopbackServer? server)
    {
        OutsideServices.Settings.Endpoints[Endpoint.CountryLookup] = server?.Address;
        using var done = new ManualResetEventSlim();
        // The callback sets the event while this thread is blocked, so it cannot depend on a frame
        // being stepped here.
        DeviceInfoManager.Initialize(done.Set);
        Assert.True(done.Wait(TimeSpan.FromSeconds(30)));
    }
}
