/*
 * Turns a logged error into a chain of web posts, each waiting for the one before it. Send filters
 * out repeats and starts the Co_Send coroutine, which posts the alert, then the details, then the
 * screenshot. Co_Post hands back the time stamp of an accepted post through a callback, and
 * Co_Send passes that stamp on to the next step; without one the chain ends. Alert and Details
 * build the two bodies, both through Message.
 */
using System.Collections;
using System.Runtime.InteropServices;
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Services;
using Fennox.Services.Web;
using Orvella.DevTools;
using Orvella.Shell;

namespace Orvella.Core;

/// <summary>Reports an error to the developers' chat: an alert, and in its thread the call stack and a screenshot.</summary>
public static partial class SlackLogger
{
    private const string PLATFORM_TYPE = "Android";
    private const string Tag = "[SlackLogger]";
    private const string BlankLines = "\n\n  ";

    /// <summary>
    /// Keyed by the condition text alone, so the same text with another stack trace or level counts
    /// as a repeat.
    /// </summary>
    private static readonly HashSet<string> Reported = [];

    private static string SlackChannelId => BuildSetting.SLACK;

    private static string SlackUserId => BuildSetting.DEVELOPER_ID;

    /// <summary>Reports each distinct error once a run. Does nothing unless the settings name a chat and its token.</summary>
    public static void Send(LogLevel logType, string condition, string stackTrace)
    {
        var isConfigured =
            OutsideServices.Settings.AddressOf(Endpoint.Chat) is not null && SLACK_TOKEN.Length > 0;
        // The settings are tested first, so an error that comes while the chat is not configured
        // is not marked as reported and can still be sent later.
        if (isConfigured && Reported.Add(condition))
        {
            App.Coroutine(Co_Send(logType, condition, stackTrace));
        }
    }

    /// <summary>
    /// Calling this directly skips the checks in Send for settings and repeats.
    /// </summary>
    public static IEnumerator Co_Send(LogLevel logType, string condition, string stackTrace)
    {
        // An iterator cannot have ref or out parameters, so Co_Post returns the stamp through a
        // lambda that fills this local. It is still null after the yield if the post failed.
        string? alertTs = null;
        yield return Co_Post(Alert(logType, condition), "Send message", ts => alertTs = ts);
        if (alertTs is null)
        {
            yield break;
        }

        string? detailsTs = null;
        yield return Co_Post(Details(alertTs, stackTrace), "Send thread message", ts => detailsTs = ts);
        if (detailsTs is not null)
        {
            yield return Co_SendScreenshot(detailsTs);
        }
    }

    private static IEnumerator Co_Post(SlackMessage message, string step, Action<string> posted)
    {
        using var call = PostJson(SLACK_API_URL, message);
        yield return call.Wait();

        var reply = call.Result;
        if (!reply.IsSuccess)
        {
            Note($"{Tag} {step} failed. {reply.Error}");
        }
        else if (Read<SlackResponse>(reply, Tag) is { } response)
        {
            // A web request can succeed while the service refuses the post, so Ok is tested apart
            // from IsSuccess. A refusal logs the whole reply text and leaves the callback
            // uncalled, which stops the chain in Co_Send.
            Note(response.Ok ? $"{Tag} {step} success." : $"{Tag} {step} failed. {reply.Text}");
            if (response.Ok)
            {
                posted(response.Ts);
            }
        }
    }

    private static SlackMessage Alert(LogLevel logType, string condition)
    {
        var audience = BuildSetting.IS_DeployAll ? "QA" : "DEV";
        var mentions = string.Concat(BuildSetting.EX_DEVELOPER_IDS.Select(id => $" <@{id}>"));
        var typeName = logType == LogLevel.Info ? "Log" : logType.ToString();

        return Message(
            $"`Alert!`  `{audience}`  `{PLATFORM_TYPE}`  `v{Host.Version}`\n\n<@{SlackUserId}>{mentions}{BlankLines}",
            threadTs: "",
            [
                new()
                {
                    Color = "ff5040",
                    Title = $"🚨{typeName}:",
                    Text = $"```{condition}```",
                },
            ]
        );
    }

    private static SlackMessage Details(string threadTs, string stackTrace)
    {
        var tester =
            $"\n`Tester Name:`  {DevTesterManager.DisplayName}"
            + $"\n`Ad Id:`      {DevTesterManager.AdId}"
            + $"\n`Device Name:` {Environment.MachineName}"
            + $"\n`Device Model:` {Host.DeviceModel}"
            + $"\n`Operating System:` {RuntimeInformation.OSDescription}"
            + "\n                    ";

        // The text holds only blank lines because the content is in the attachments. The alert's
        // stamp as threadTs places this post under the alert.
        return Message(
            BlankLines,
            threadTs,
            [
                new()
                {
                    Color = "5040ff",
                    Title = "📄 Callstack",
                    Text = $"```{stackTrace}```",
                },
                new()
                {
                    Color = "50ff40",
                    Title = "🔍 Additional Data",
                    Text = tester,
                },
            ]
        );
    }

    private static SlackMessage Message(string text, string threadTs, List<SlackAttachment> attachments) =>
        new()
        {
            Channel = SlackChannelId,
            Text = text,
            Username = Host.ProductName,
            IconEmoji = $":{BuildSetting.CODE}:",
            ThreadTs = threadTs,
            Attachments = attachments,
        };
}
