using System.Collections;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Web;
using Newtonsoft.Json;

namespace Orvella.DevTools;

/// <summary>Delivers a performance run's records to the collecting server and to the test lab.</summary>
public sealed class MetricsReporter : Component
{
    /// <summary>The address itself stands in the settings file, and is never logged.</summary>
    private const Endpoint SERVER_URL = Endpoint.TestMetrics;

    public IEnumerator SendMetricsToServer(TestMetrics metrics)
    {
        var json = JsonConvert.SerializeObject(metrics);
        Log.Info("[MetricsReporter] Sending metrics to server: " + json);
        Log.Info("[MetricsReporter] URL: " + SERVER_URL);

        using var call = OutsideServices.Web.Start(WebRequest.PostJson(SERVER_URL, "", json));
        yield return call.Wait();

        var reply = call.Result;
        if (reply.IsSuccess)
        {
            Log.Info("[MetricsReporter] Successfully sent performance data to server.");
            Log.Info("[MetricsReporter] Server Response: " + reply.Text);
            yield break;
        }

        Log.Error("[MetricsReporter] Failed to send metrics to server: " + reply.Error);
        Log.Error($"[MetricsReporter] Response Code: {reply.StatusCode}");
        Log.Error("[MetricsReporter] Response Text: " + reply.Text);
    }

    /// <summary>The path only switches the write on: the lab decides where its output goes.</summary>
    public void SaveTestLabOutput(string? outPath, TestMetrics metrics)
    {
        if (string.IsNullOrEmpty(outPath))
        {
            Log.Info("[MetricsReporter] No output path provided; skipping write");
            return;
        }

        try
        {
            var isWritten = OutsideServices.TestLab.WriteOutput(
                JsonConvert.SerializeObject(metrics, Formatting.Indented)
            );
            Log.Info("[MetricsReporter] TestLab output write success: " + isWritten);
        }
        catch (Exception error)
        {
            Log.Error("[MetricsReporter] Failed writing metrics: " + error.Message);
        }
    }
}
