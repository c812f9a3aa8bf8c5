/*
 * Posts the queued log bodies one at a time and turns logging off when a post fails. Logger.Log
 * calls StartSending for its first post; from then on SendProc waits on the queue in the
 * background, sends a body and hands the reply to Accept. The result gets back to the callers only
 * through the shared _maintenance and _apiEnable flags, which Logger.Log checks before it queues
 * anything.
 */
using System.Collections.Concurrent;
using Fennox.Engine;
using Fennox.Services;
using Fennox.Services.Web;
using Newtonsoft.Json;
using EngineLog = Fennox.Engine.Diagnostics.Log;

namespace Orvella.Analytics.Server;

public static partial class Logger
{
    private const string UrlPath = "/write_records_v2";
    private const int TableRefusedCode = 888;

    private static BlockingCollection<string> StartSending()
    {
        var bodies = new BlockingCollection<string>();
        BackgroundThread.Start("Server log", quitting => SendProc(bodies, quitting));
        return bodies;
    }

    private static void SendProc(BlockingCollection<string> bodies, CancellationToken quitting)
    {
        foreach (var body in bodies.GetConsumingEnumerable(quitting))
        {
            var reply = OutsideServices.Web.Send(
                WebRequest.PostJson(Endpoint.ServerLog, UrlPath, body),
                quitting
            );
            // A shutdown during the send leaves the loop here, before Accept could take the reply
            // for a failed post and switch the log off.
            quitting.ThrowIfCancellationRequested();
            Accept(reply);
        }
    }

    private static void Accept(WebReply reply)
    {
        if (reply.Error is { } error)
        {
            SwitchOff(error);
            return;
        }

        if (Parse(reply.Text) is not { } response)
        {
            SwitchOff("The reply cannot be read.");
            return;
        }

        // Enum.TryParse also accepts numbers, so a table of "7" would parse; IsDefined rejects it
        // before it can index the four entries of _apiEnable.
        if (
            response.code == TableRefusedCode
            && Enum.TryParse(response.table, out ETableType table)
            && Enum.IsDefined(table)
        )
        {
            Volatile.Write(ref _apiEnable[(int)table], false);
        }
    }

    private static LogRespose? Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<LogRespose>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void SwitchOff(string reason)
    {
        _maintenance = false;
        EngineLog.Error("[Orvella.Analytics.Server.Logger] ERROR : " + reason);
    }

    /// <summary>The server's reply to a post.</summary>
    public sealed class LogRespose
    {
        public string? tm;
        public string? table;
        public int code;
        public string? msg;
    }
}
