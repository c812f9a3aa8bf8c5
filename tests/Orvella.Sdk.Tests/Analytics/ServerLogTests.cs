/*
 * Runs the server log against a loopback HTTP server and checks what is posted, what stays in the
 * save files and what happens when a post fails. The constructor points the ServerLog endpoint at
 * that server, and each test logs records, then waits for a post by its index in order of arrival.
 * Stacked records carry running numbers, so a lost, repeated or reordered one shows in the posted
 * rows. Reconnect plays the next run of the game: it starts again and then sets the endpoint anew,
 * which must happen before more is logged.
 */
using System.Diagnostics;
using Fennox.Engine;
using Fennox.Services;
using Fennox.Services.Web;
using Newtonsoft.Json.Linq;
using Orvella.Analytics;
using Orvella.Analytics.Server;
using Orvella.Analytics.Session;
using Orvella.Core;
using Orvella.Core.AnalyticsV2.Handlers;
using Table = Orvella.Analytics.Server.Logger.ETableType;

namespace Orvella.Tests.Analytics;

public sealed class ServerLogTests : AnalyticsTest
{
    private const string Failure = "[Orvella.Analytics.Server.Logger] ERROR : ";

    private readonly LoopbackServer _server = new("{}");

    public ServerLogTests() => Connect();

    /// <summary>
    /// The base class is disposed first, so the server is still listening while the game shuts
    /// down.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Nine_records_survive_a_restart_and_leave_with_the_tenth()
    {
        Stack(1, 9);
        // An empty record must not count. If it did, it would be the tenth and the batch would
        // leave before the restart.
        Logger.StackedLog(Table._iaa, "");
        Reconnect();
        Stack(10, 10);

        var records = string.Join(',', Enumerable.Range(1, 10).Select(Record));
        Assert.Equal(
            $$"""{"api_v":241210,"bundle_id":"{{Host.PackageId}}","t_id":"_iaa","data":[{{records}}]}""",
            Post(0).Text
        );
        Assert.Equal(("POST", "/write_records_v2"), (Post(0).Method, Post(0).Path));
        Assert.Equal("application/json; charset=utf-8", Post(0).Headers["Content-Type"]);
        Assert.Equal("0", FileSaveUtil.Load("lg_pfs_iaa", true, true));
    }

    /// <summary>
    /// Records are stored from index 0, so lg_pfs_iaa_1 holds record 2. Losing it leaves 1, 3 and
    /// 4; with 5 that makes four, and 6 to 11 bring the batch to ten. The gap therefore delays the
    /// post until record 11 instead of sending nine rows.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"n\":")]
    public void A_missing_or_damaged_record_costs_no_other(string? damaged)
    {
        Stack(1, 4);
        FileSaveUtil.Delete("lg_pfs_iaa_1", true);
        if (damaged is not null)
        {
            FileSaveUtil.Save("lg_pfs_iaa_1", damaged, true, true);
        }

        Reconnect();
        Stack(5, 5);
        Reconnect();
        Stack(6, 11);

        Assert.Equal([1, 3, 4, 5, 6, 7, 8, 9, 10, 11], Rows(0).Select(row => (int)row["n"]!));
    }

    [Fact]
    public void A_refused_table_is_switched_off_and_the_others_go_on()
    {
        // Each reply names _ga with code 888, even the reply to the _iap post, so a refusal counts
        // for the table it names and not for the one just posted.
        _server.Respond = _ => (200, """{"table":"_ga","code":888}""");
        Logger.Log(Table._ga, Record(1));
        Logger.Log(Table._iap, Record(2));
        Post(1);

        Logger.Log(Table._ga, Record(3));
        Logger.Log(Table._pf, Record(4));
        Logger.Log(Table._iap, Record(5));

        // The third request must carry record 5, so neither record 3 nor record 4 may be sent
        // ahead of it.
        Assert.Equal(5, (int)Rows(2)[0]["n"]!);
    }

    [Theory]
    [InlineData(LoopbackServer.Manner.Refuse, 200, "{}")]
    [InlineData(LoopbackServer.Manner.Rubbish, 200, "{}")]
    [InlineData(LoopbackServer.Manner.Answer, 500, "{}")]
    [InlineData(LoopbackServer.Manner.Answer, 200, "<html>")]
    [InlineData(LoopbackServer.Manner.Answer, 200, "")]
    public void A_failed_post_switches_the_log_off_until_the_next_run(
        LoopbackServer.Manner manner,
        int status,
        string reply
    )
    {
        (_server.Behaviour, _server.Respond) = (manner, _ => (status, reply));
        Logger.Log(Table._iap, Record(1));
        // The server may be mended just after the failure is logged; sooner, the first post could
        // still meet a healthy server and succeed.
        UntilOtherThreads(() => Logged.Exists(line => line.IsFailure));
        var postsSoFar = _server.Requests.Count;
        (_server.Behaviour, _server.Respond) = (LoopbackServer.Manner.Answer, _ => (200, "{}"));

        // While the log is off, a direct record and a full batch of ten are both dropped. The next
        // post must then be record 3, and the stored count must read 0.
        Logger.Log(Table._iap, Record(2));
        Stack(1, 10);
        Reconnect();
        Logger.Log(Table._iap, Record(3));

        Assert.Equal(1, ExpectError(Failure));
        Assert.Equal(3, (int)Rows(postsSoFar)[0]["n"]!);
        Assert.Equal("0", FileSaveUtil.Load("lg_pfs_iaa", true, true));
    }

    [Fact]
    public void A_stalling_server_holds_up_neither_the_game_nor_its_end()
    {
        _server.Behaviour = LoopbackServer.Manner.Stall;
        Logger.Log(Table._iap, Record(1));
        // Waiting for the request to arrive ensures that the server is already stalling when the
        // stopwatch starts.
        Post(0);

        var watch = Stopwatch.StartNew();
        Logger.Log(Table._iap, Record(2));
        GameLoop.Quit();

        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);
    }

    [Fact]
    public void A_purchase_leaves_at_once_with_the_shared_columns_first_unless_the_version_is_no_release()
    {
        SessionTimeTracker.Initialize();
        Host.Version = "1.2.3";
        // This purchase comes first on purpose: if version 1.2.3 were logged, it would be Post(0)
        // and the check for gems would fail.
        OvAnalyticHelper.Log(OvAnalyticHelper.ItemCategory.inapp, "unreleased", 1f);
        Host.Version = "1.2.0";
        OvAnalyticHelper.Log(OvAnalyticHelper.ItemCategory.inapp, "gems", 6.99f);

        Assert.Contains(
            """[{"date":"2030-03-04","install_date":"2030-03-04","country":"","cohort":0,""",
            Post(0).Text
        );
        Assert.EndsWith(
            ""","adjust_id":"","category":"inapp","pid":"gems","price":6.99,"count":0}]}""",
            Post(0).Text
        );
    }

    /// <summary>
    /// An own parameter replaces the shared column in place, so os keeps its position before
    /// session_count. Empty texts are left out, which is why country is missing from the row. The
    /// integer 0 becomes the text "0", while 0.5 stays a number.
    /// </summary>
    [Fact]
    public void A_custom_event_is_a_row_of_texts_that_its_parameters_may_override()
    {
        SessionTimeTracker.Initialize();
        BuildSettings._bundleId = "some.other.app";

        AnalyticsSender.CustomEvent.Send(
            "chop",
            [new("os", "own"), new("empty", "")],
            [new("zero", 0)],
            [new("half", 0.5)],
            useOvAPI: true,
            immediately: true
        );

        Assert.Contains("""[{"event_name":"chop","paying_user":"0",""", Post(0).Text);
        Assert.Contains(""","os":"own","session_count":"1",""", Post(0).Text);
        Assert.EndsWith(""","api_v":"241210","zero":"0","half":0.5}]}""", Post(0).Text);
        Assert.Null(Rows(0)[0]["country"]);
    }

    /// <summary>
    /// The text serves as both name and value, so both need escaping. Written raw, the third case
    /// would close its string early and add an admin member to the parsed object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("say \"\"hi\"\"")]
    [InlineData("\",\"admin\":\"1")]
    [InlineData("back\\slash\n")]
    public void The_flat_writer_keeps_any_text_intact(string text)
    {
        var json = Logger.DictionaryToJson(
            new()
            {
                ["none"] = null,
                [text] = text,
                ["nan"] = double.NaN,
                ["on"] = true,
            }
        );

        Assert.Equal(
            [(text, text), ("nan", "NaN"), ("on", "True")],
            JObject.Parse(json).Properties().Select(member => (member.Name, member.Value.ToString()))
        );
    }

    private static string Record(int number) => $$"""{"n":{{number}}}""";

    private static void Stack(int first, int last)
    {
        for (var number = first; number <= last; number++)
        {
            Logger.StackedLog(Table._iaa, Record(number));
        }
    }

    /// <summary>
    /// Waits until more than index requests have arrived. The index counts posts of all tables
    /// together.
    /// </summary>
    private LoopbackServer.Request Post(int index)
    {
        UntilOtherThreads(() => _server.Requests.Count > index);
        return _server.Requests[index];
    }

    private JArray Rows(int post) => (JArray)JObject.Parse(Post(post).Text)["data"]!;

    private void Connect() => OutsideServices.Settings.Endpoints[Endpoint.ServerLog] = _server.Address;

    private void Reconnect()
    {
        StartAgain();
        Connect();
    }
}
