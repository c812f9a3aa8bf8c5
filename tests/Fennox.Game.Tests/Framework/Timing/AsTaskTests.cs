/*
 * Checks that a web call and an operating system process can both be awaited through AsTask. The
 * web task stays open until the call is completed and then yields a success flag with the body or
 * the error text; the process yields its exit code.
 */
using System.Diagnostics;
using Fennox.Framework;
using Fennox.Services;
using Fennox.Services.Web;

namespace Fennox.Game.Tests.Framework;

public sealed class AsTaskTests
{
    [Theory]
    [InlineData(200, true, "body")]
    [InlineData(404, false, "HTTP status 404")]
    public async Task A_web_request_completes_with_its_text_or_its_error(
        int status,
        bool success,
        string text
    )
    {
        using var call = new ServiceCall<WebReply>();
        var task = call.AsTask();
        Assert.False(task.IsCompleted);

        call.Complete(WebReply.WithStatus(status, "body"));

        Assert.Equal((success, text), await task);
    }

    [Fact]
    public async Task A_process_completes_with_its_exit_code()
    {
        using var process = Process.Start("sh", ["-c", "exit 3"]);

        Assert.Equal(3, await process.AsTask());
    }
}
