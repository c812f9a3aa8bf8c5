/*
 * Finds the sheets named in a version index and passes the text of each to the parser given to
 * Init, which has to be called first. Load uses only packed assets. Co_LoadFromServer downloads
 * the index and falls back to the packed one if it gets no usable reply; otherwise it takes each
 * sheet from the assets when that version is packed and downloads the rest. The index last
 * accepted stays in _versions.
 */
using System.Collections;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Services;
using Fennox.Services.Web;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvella.Core;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Statics;

/// <summary>Hands every sheet that the version index lists to the parser.</summary>
public sealed class Helper
{
    private const string VersionsPath = "text/statics/versions";
    private const string VersionsFileName = "versions.txt";
    private const float VersionsTimeoutSeconds = 15f;

    private readonly IParser _parser;
    private JObject? _versions;

    private Helper(IParser parser) => _parser = parser;

    public static Helper? Instance { get; private set; }

    /// <summary>
    /// Empty until an index has been accepted, then that index as JSON on one line.
    /// </summary>
    public static string staticVersions => Instance?._versions?.ToString(Formatting.None) ?? "";

    public static void Init(IParser parser) => Instance = new Helper(parser);

    /// <summary>Loads the packed sheets and calls back at once with whether the version index was found.</summary>
    public static void Load(Action<bool>? callback)
    {
        // Without a prior Init there is no instance, and the callback receives false.
        var loaded = Instance?.LoadFromResources() ?? false;
        callback?.Invoke(loaded);
    }

    /// <summary>Takes the version index from the server, and with it every sheet that is newer than the packed one.</summary>
    public IEnumerator Co_LoadFromServer(Action<bool>? callback)
    {
        using var index = Download("versions.json");
        // Waits frame by frame for at most 15 seconds. An index still on its way after that gives
        // null from TextOf.
        for (
            var remaining = VersionsTimeoutSeconds;
            !index.IsDone && remaining > 0f;
            remaining -= Clock.DeltaTime
        )
        {
            yield return null;
        }

        var indexText = TextOf(index);
        if (LenientJson.Parse(indexText) is not JObject versions)
        {
            var loaded = LoadFromResources();
            callback?.Invoke(loaded);
            yield break;
        }

        _versions = versions;
        Log.Info("path " + FileSaveUtil.GetFullPath(VersionsFileName, useEncodeFileName: false));
        // Stored exactly as received, unencoded and under its plain name; the result does not
        // affect the loading below.
        FileSaveUtil.Save(VersionsFileName, indexText, useEncodeFileName: false, useEncodeData: false);

        foreach (var (name, version) in versions)
        {
            var sheet = PackedSheet(name, version);
            if (sheet is null)
            {
                using var download = Download($"{Uri.EscapeDataString(name)}/data.json");
                // Each download finishes before the next sheet is looked at, so the parser
                // receives the sheets in index order.
                yield return download.Wait();
                sheet = TextOf(download);
            }

            // The sheet is null here when its download failed, so the parser must accept null;
            // DataBase.Parse ignores it and keeps the rows it has.
            _parser.ParseStatic(name, sheet);
        }

        // True means that the server's index was used, not that every sheet arrived.
        callback?.Invoke(true);
    }

    private bool LoadFromResources()
    {
        if (LenientJson.Parse(AssetLibrary.Load<string>(VersionsPath)) is not JObject versions)
        {
            return false;
        }

        _versions = versions;
        foreach (var (name, version) in versions)
        {
            // Nothing is downloaded on this path, so a listed version that is not packed is
            // skipped.
            if (PackedSheet(name, version) is { } sheet)
            {
                _parser.ParseStatic(name, sheet);
            }
        }

        return true;
    }

    /// <summary>
    /// The version is part of the asset name, such as "text/statics/Shop_12" for version 12, so
    /// only an exact match is found, whether the packed one is older or newer.
    /// </summary>
    private static string? PackedSheet(string name, JToken? version) =>
        AssetLibrary.Load<string>($"text/statics/{name}_{version.AsInt()}");

    private static ServiceCall<WebReply> Download(string file) =>
        OutsideServices.Web.Start(
            WebRequest.Get(Endpoint.Backend, $"{BuildSetting.BackendPath}/{BuildSetting.CODE}/{file}")
        );

    /// <summary>
    /// IsDone is tested first, so that the result of an unfinished call is not read.
    /// </summary>
    private static string? TextOf(ServiceCall<WebReply> call) =>
        call is { IsDone: true, Result.IsSuccess: true } ? call.Result.Text : null;
}
