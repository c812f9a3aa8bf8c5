/*
 * Checks that a country lookup ends in a single answer to its callback, whatever the web service
 * replies. With an endpoint set, the request goes to a loopback server; without one, a local
 * answer is given.
 */
using Fennox.Engine;
using Fennox.Services;
using Fennox.Services.Web;
using Orvella.Shell;
using static Orvella.Shell.CountryUtil;

namespace Orvella.Tests.Shell;

public class CountryUtilTests : EngineTest
{
    private readonly List<ECountry> _answers = [];

    /// <summary>
    /// The code is matched without regard to case, as "kr" shows. An unlisted country and a reply
    /// without one are quietly Unknown, while broken JSON and a failed status also log an error.
    /// </summary>
    [Theory]
    [InlineData(200, """{"country":"kr"}""", ECountry.Korea, null)]
    [InlineData(200, """{"country":"FI"}""", ECountry.Unknown, null)]
    [InlineData(200, "{}", ECountry.Unknown, null)]
    [InlineData(200, "<html>", ECountry.Unknown, "JSON 파싱 오류: ")]
    [InlineData(500, "", ECountry.Unknown, "IP 정보 조회 실패: ")]
    public void Every_reply_ends_in_one_answer(int status, string body, ECountry expected, string? error)
    {
        using var server = new LoopbackServer { Respond = _ => (status, body) };
        OutsideServices.Settings.Endpoints[Endpoint.CountryLookup] = server.Address;

        CountryUtil.TryGetCurrentCountry(_answers.Add);
        UntilOtherThreads(() => _answers.Count > 0);

        Assert.Equal([expected], _answers);
        Assert.Equal("/json", Assert.Single(server.Requests).Path);
        if (error is not null)
        {
            ExpectError(error);
        }
    }

    [Fact]
    public void The_stand_in_answers_until_the_app_quits()
    {
        CountryUtil.TryGetCurrentCountry(_answers.Add);
        Frames(2);
        GameLoop.Quit();

        // No frame runs after Quit, so this answer has to come within the call itself; a callback
        // left for a later frame would be lost.
        CountryUtil.TryGetCurrentCountry(_answers.Add);

        Assert.Equal([ECountry.UnitedStates, ECountry.Unknown], _answers);
        ExpectError("호스트");
    }
}
