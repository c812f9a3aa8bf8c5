/*
 * Takes a picture of the screen and posts it to a chat thread. Co_SendScreenshot captures, encodes
 * and stores the picture, then Co_Upload runs three web steps in order: Co_GetUploadUrl gets an
 * address and a file id, UploadFileData sends the bytes to the address, and CompleteFileUpload
 * shares the id in the thread. Each step is a routine that hands its result to a callback, and a
 * failed step is noted in the log and ends the chain.
 */
using System.Collections;
using System.Globalization;
using Fennox.Engine;
using Fennox.Engine.Rendering;
using Fennox.Engine.Routines;
using Fennox.Engine.Storage;
using Fennox.Engine.Timing;
using Fennox.Services;
using Fennox.Services.Web;

namespace Orvella.Core;

public static partial class SlackLogger
{
    private const float SecondsBeforeUpload = 2f;

    /// <summary>Asks where a file may go; the callback gets whether that worked, the address and the file's id.</summary>
    public static IEnumerator Co_GetUploadUrl(
        string fileName,
        long fileSize,
        Action<bool, string?, string?> doneCallback
    )
    {
        const string tag = "[SlackLogger.GetUploadUrl]";
        var file = $"{fileName} {fileSize}";

        Note($"{tag} Begin. {file}");
        // Refused without a web call. Since this is an iterator, even this check runs only once
        // the routine is advanced, not when the method is called.
        if (string.IsNullOrEmpty(fileName) || fileSize <= 0)
        {
            doneCallback(false, null, null);
            Note($"{tag} Failed to get upload url. {file}");
            yield break;
        }

        // The name is escaped so that its characters cannot break the query: "a b.png" is sent as
        // "a%20b.png".
        var query = $"?filename={Uri.EscapeDataString(fileName)}&length={fileSize}";
        Note($"{tag} url: {Withheld}{query}");
        using var call = StartWithToken(WebRequest.Get(Endpoint.Chat, SLACK_FILE_GET_UPLOAD_URL + query));
        yield return call.Wait();

        // A successful web call is not enough: the reply must also parse, and its own Ok flag must
        // be set, before the address is passed on. Read gives null for a reply it can't parse,
        // which ends in the failure branch.
        var response = call.Result.IsSuccess ? Read<SlackUploadUrlResponse>(call.Result, tag) : null;
        if (response is not null)
        {
            // Not the whole reply: whoever knows the address that it holds can upload there.
            Note($"{tag} response: ok={response.Ok} error={response.Error} file_id={response.FileId}");
        }

        if (response is { Ok: true })
        {
            doneCallback(true, response.UploadUrl, response.FileId);
        }
        else
        {
            Note($"{tag} Failed to get upload url. {file}");
            doneCallback(false, null, null);
        }

        Note($"{tag} End. {file}");
    }

    /// <summary>
    /// Sends the bytes to an address from Co_GetUploadUrl. The content type is fixed, so fileData
    /// has to be a PNG.
    /// </summary>
    public static IEnumerator UploadFileData(
        string uploadUrl,
        byte[] fileData,
        string fileName,
        Action<bool> doneCallback
    )
    {
        const string tag = "[SlackLogger.UploadFileData]";

        Note($"{tag} Begin. url: {Withheld},   file: {fileName}");
        // Started directly rather than through StartWithToken, so the chat token is not added to
        // this request.
        using var call = OutsideServices.Web.Start(
            WebRequest.Upload(Endpoint.Chat, uploadUrl, fileName, "image/png", fileData)
        );
        yield return call.Wait();

        var reply = call.Result;
        Note($"{tag} response: {reply.Text}");
        Note(
            reply.IsSuccess
                ? $"{tag} Upload file success. {fileName}"
                : $"{tag} Upload file failed. {fileName}"
        );
        // Success here rests on the web call alone; the reply's text is logged but not parsed.
        doneCallback(reply.IsSuccess);
    }

    /// <summary>Shares an uploaded file in a thread.</summary>
    public static IEnumerator CompleteFileUpload(
        string fileId,
        string fileName,
        string message,
        string threadTs,
        Action<bool>? doneCallback
    )
    {
        const string tag = "[SlackLogger.CompleteFileUpload]";

        Note(
            $"{tag} Begin. fileId: {fileId}, fileName: {fileName}, message: {message}, threadTs: {threadTs}"
        );
        var request = new CompleteUploadRequest
        {
            Files = [new FileInfo { Id = fileId, Title = fileName }],
            InitialComment = message,
            ThreadTs = threadTs,
            Channels = SlackChannelId,
            ChannelId = SlackChannelId,
        };
        using var call = PostJson(SLACK_FILE_COMPLETE_URL, request);
        yield return call.Wait();

        var reply = call.Result;
        Note($"{tag} response: {reply.Text}");
        // The service can answer a web call successfully and still refuse the request in the body,
        // so both are checked.
        var isShared = reply.IsSuccess && Read<SlackFileResponse>(reply, tag) is { Ok: true };
        Note(
            isShared
                ? $"{tag} Complete file upload success. {fileName}"
                : $"{tag} Failed to complete file upload. {fileName}"
        );
        doneCallback?.Invoke(isShared);
    }

    private static IEnumerator Co_SendScreenshot(string threadTs)
    {
        yield return Wait.EndOfFrame;
        // The invariant culture keeps the calendar and digits of the file name the same on every
        // device.
        var time = WallClock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        // Spaces become underscores, so a product called "My Game" gives a name that starts with
        // "My_Game_screenshot_".
        var fileName = $"{Host.ProductName}_screenshot_{time}.png".Replace(' ', '_');
        var picture = Capture.OfScreen();

        // Capturing and encoding are both slow, so each gets a frame of its own.
        yield return Wait.EndOfFrame;
        var png = picture.EncodePng();
        // The upload sends the bytes in memory, not the stored file, yet a picture that can't be
        // stored is not uploaded either.
        if (!TryStore(fileName, png))
        {
            Note($"{Tag} Failed to make a Screenshop");
            yield break;
        }

        yield return Wait.Seconds(SecondsBeforeUpload);
        yield return Co_Upload(fileName, png, threadTs);
    }

    private static IEnumerator Co_Upload(string fileName, byte[] png, string threadTs)
    {
        (string? Address, string? FileId) target = default;
        // The success flag can be ignored, because a failure passes null for both values and the
        // pattern below rejects null as well as empty text.
        yield return Co_GetUploadUrl(fileName, png.Length, (_, url, id) => target = (url, id));
        if (target is not ({ Length: > 0 } address, { Length: > 0 } fileId))
        {
            Note($"{Tag} Failed to get upload url. {fileName} {png.Length}");
            yield break;
        }

        var isUploaded = false;
        // The yield waits for the whole nested routine, so isUploaded is set by the time it is
        // tested.
        yield return UploadFileData(address, png, fileName, succeeded => isUploaded = succeeded);
        if (!isUploaded)
        {
            Note($"{Tag} Failed to upload file. {fileName}");
            yield break;
        }

        // No callback is given, so the outcome of this step shows only in its own log lines; the
        // closing line below is written either way.
        yield return CompleteFileUpload(fileId, fileName, "Screenshot", threadTs, doneCallback: null);
        Note($"{Tag} End");
    }

    /// <summary>
    /// Turns the expected file errors into false, so the routine can stop with a log line; other
    /// exceptions pass through.
    /// </summary>
    private static bool TryStore(string fileName, byte[] png)
    {
        try
        {
            DataFiles.WriteBytes(fileName, png);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
