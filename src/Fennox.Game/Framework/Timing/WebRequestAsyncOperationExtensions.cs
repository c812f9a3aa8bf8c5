using System.Diagnostics;
using Fennox.Services;
using Fennox.Services.Web;

namespace Fennox.Framework;

/// <summary>Lets work that is already under way be awaited.</summary>
public static class WebRequestAsyncOperationExtensions
{
    /// <summary>Completes with the downloaded text or, for a failed request, with the error's.</summary>
    public static async Task<(bool Success, string Text)> AsTask(this ServiceCall<WebReply> operation)
    {
        var reply = await operation.Answer.ConfigureAwait(false);
        return (reply.IsSuccess, reply.Error.IsNullOrEmpty() ? reply.Text : reply.Error);
    }

    /// <summary>Completes with the exit code of a started process.</summary>
    public static async Task<int> AsTask(this Process process)
    {
        await process.WaitForExitAsync().ConfigureAwait(false);
        return process.ExitCode;
    }
}
