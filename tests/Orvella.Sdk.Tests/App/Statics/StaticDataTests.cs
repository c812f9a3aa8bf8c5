/*
 * Checks how static sheets are found, parsed and read, both packed and downloaded, along with the
 * helpers for remote values, texts and event windows that build on them. The constructor packs a
 * version index and a RemoteConfig sheet, then initialises Helper, which the loads depend on. A
 * test adds or replaces assets, loads through Load or StartDownload, and queries DataBase.
 */
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Web;
using Orvella.Core;
using Orvella.Shell;
using Orvella.Statics;
using Orvella.Toolkit;

namespace Orvella.Tests.Shell;

public class StaticDataTests : EngineTest
{
    public StaticDataTests()
    {
        // "Missing" names a sheet that is not packed, and loading must still succeed around it.
        // DISWPData_1 is left for the tests to add.
        AssetLibrary.Add("text/statics/versions", """{"Missing":1,"RemoteConfig":3,"DISWPData":1}""");
        // Holds the awkward rows: a header with a key column but no id, an entry that is no
        // object, a text that is no number, and a repeated key. The later A wins, so A reads as
        // 25.
        AssetLibrary.Add(
            "text/statics/RemoteConfig_3",
            """[{"key":""},{"key":"A","value":"1"},7,{"key":"B","value":"x"},{"id":1,"key":"A","value":25}]"""
        );
        Helper.Init(new Parser());
    }

    [Fact]
    public void Packed_sheets_are_indexed_as_their_headers_say()
    {
        AssetLibrary.Add("text/statics/DISWPData_1", """[{"id":0},{"id":2,"day":5},{"id":0},{"id":1}]""");

        Assert.True(Load());

        Assert.Equal(["A", "B"], DataBase.GetKeys<RemoteConfig>());
        // The header has no id column, so the row with id 1 is not indexed by id.
        Assert.Equal(0, DataBase.GetCount<RemoteConfig>());
        Assert.Equal(
            (25, 0, ""),
            ("A".RemoteConfigAsInt(), "B".RemoteConfigAsInt(), "C".RemoteConfigAsString())
        );
        // Ids keep the order of the file, and the second row with id 0 is left out.
        Assert.Equal([2, 1], DataBase.GetIds<DISWPData>());
        Assert.Equal(5, DataBase.Get<DISWPData>(2)?.day);
    }

    /// <summary>
    /// The sheet is empty, has a header but no rows, or is cut off in the middle of the JSON.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""[{"id":0}]""")]
    [InlineData("""[{"id":0},{"id":1""")]
    public void A_broken_sheet_is_one_error_and_the_others_load(string sheet)
    {
        AssetLibrary.Add("text/statics/DISWPData_1", sheet);

        Assert.True(Load());

        // The Korean message says that DISWPData is empty, and it must be logged once.
        Assert.Equal(1, ExpectError("Static - DISWPData이 비어있습니다."));
        Assert.True(DataBase.ContainsKey<RemoteConfig>("A"));
    }

    [Fact]
    public void A_broken_index_loads_nothing()
    {
        AssetLibrary.Add("text/statics/versions", "{oops");

        Assert.False(Load());
        Assert.Empty(DataBase.GetKeys<RemoteConfig>());
    }

    [Fact]
    public void The_server_supplies_the_sheets_that_are_not_packed()
    {
        using var server = new LoopbackServer();
        // RemoteConfig has the packed version 3, so it is not requested. DISWPData is at 9 with
        // nothing packed, so its data is fetched after the index.
        server.Respond = request =>
            (
                200,
                request.Path.EndsWith("versions.json")
                    ? """{"RemoteConfig":3,"DISWPData":9}"""
                    : """[{"id":0},{"id":4}]"""
            );
        OutsideServices.Settings.Endpoints[Endpoint.Backend] = server.Address;
        AssetLibrary.Add(BuildSetting.AssetPath, new BuildSetting { _code = "fx" });
        var loaded = false;

        StartDownload(result => loaded = result);
        UntilOtherThreads(() => loaded);

        Assert.Equal(
            ["/statics/fx/versions.json", "/statics/fx/DISWPData/data.json"],
            server.Requests.Select(request => request.Path)
        );
        Assert.Equal([4], DataBase.GetIds<DISWPData>());
        Assert.Equal(Helper.staticVersions, FileSaveUtil.Load("versions.txt", false, false));
    }

    [Fact]
    public void A_silent_server_gives_way_to_the_packed_sheets()
    {
        OutsideServices.Web = new WebStandIn { Mode = StandInMode.Silent };
        var loaded = false;

        StartDownload(result => loaded = result);
        // The loader must give up on the server within 15.5 seconds and still report success.
        Until(() => loaded, withinSeconds: 15.5f);

        Assert.Equal(25, "A".RemoteConfigAsInt());
    }

    [Fact]
    public void A_text_follows_the_stored_language_and_falls_back_to_its_key()
    {
        // The doubled backslash leaves a backslash and an n in the parsed text; Locale turns them
        // into a line break and fills in {0}.
        DataBase.Parse<Locale>("""[{"key":""},{"key":"HI","en":"Hi {0}","de":"Hallo\\n{0}"}]""");
        Assert.Equal("Hi Ann", "HI".Locale("Ann"));

        App.Language = AppLanguage.German;
        Assert.Equal(("Hallo\nAnn", "BYE"), ("HI".Locale("Ann"), "BYE".Locale()));

        Restart();
        Assert.Equal((AppLanguage.German, true), (App.Language, App.IsChangedLanguage));
    }

    /// <summary>
    /// The window closes at 12:00 and EXTRA adds 90 minutes, so grace runs to 13:30. At 12 both
    /// hold, at 13 only grace, at 14 neither; the switch OFF has no value, which turns both off.
    /// </summary>
    [Theory]
    [InlineData("ON", 12, true, true)]
    [InlineData("ON", 13, false, true)]
    [InlineData("ON", 14, false, false)]
    [InlineData("OFF", 12, false, false)]
    public void An_event_window_has_a_grace_period(string switchKey, int hour, bool live, bool grace)
    {
        RemoteValues.Set(
            ("ON", "1"),
            ("FROM", "2030/01/01/10/00"),
            ("TO", "2030/01/01/12/00"),
            ("EXTRA", "90")
        );

        var timer = ActiveTimer.CreateFromRemoteConfig(
            switchKey,
            "FROM",
            "TO",
            "EXTRA",
            () => new DateTime(2030, 1, 1, hour, 0, 0)
        );

        Assert.Equal((live, grace), (timer.IsLivePeriod, timer.IsGracePeriod));
    }

    /// <summary>
    /// Packed sheets load within the call, so the result is there on return. Null means that the
    /// callback did not run, which fails Assert.True and Assert.False alike.
    /// </summary>
    private static bool? Load()
    {
        bool? loaded = null;
        Helper.Load(result => loaded = result);
        return loaded;
    }

    /// <summary>
    /// A coroutine needs a component to run on, so a bare one is built to host the download.
    /// </summary>
    private static void StartDownload(Action<bool> callback) =>
        Build(root => root.Add(new BehaviourBase()))
            .StartRoutine(Helper.Instance!.Co_LoadFromServer(callback));
}
