using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Services.Web;
using Newtonsoft.Json;

namespace Fennox.Services;

/// <summary>The optional settings file in the data folder. Nothing in it may ever be logged.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>Base addresses by <see cref="Endpoint"/>. A service without one is answered by its stand-in.</summary>
    public Dictionary<Endpoint, string?> Endpoints { get; init; } = [];

    /// <summary>Tokens and keys by name.</summary>
    public Dictionary<string, string?> Secrets { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Pages and mail addresses that the player can be sent to, by name.</summary>
    public Dictionary<string, string?> Links { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>What the remote configuration's stand-in serves.</summary>
    public Dictionary<string, string?> RemoteValues { get; init; } = [];

    /// <summary>Makes the consent stand-in show its form, as the real service does in some countries.</summary>
    public bool ConsentRequired { get; set; }

    /// <summary>Opens the debug menu when typed as the player's name. While it is empty, nothing does.</summary>
    public string DebugMenuKey { get; set; } = "";

    /// <summary>A missing file gives empty settings; so does a damaged one, after an error line.</summary>
    public static ServiceSettings Load()
    {
        var path = Path.Combine(Host.DataFolder, FileName);
        if (!File.Exists(path))
        {
            return new ServiceSettings();
        }

        try
        {
            var skipNulls = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            var settings =
                JsonConvert.DeserializeObject<ServiceSettings>(File.ReadAllText(path), skipNulls) ?? new();
            settings.DropBadEndpoints();
            return settings;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message quotes the text at fault, which may be a secret.
            Log.Error($"{FileName} {Describe(error)} and is ignored.");
            return new ServiceSettings();
        }
    }

    /// <summary>The endpoint's base address, or none when it is not configured.</summary>
    public string? AddressOf(Endpoint endpoint) =>
        Endpoints.GetValueOrDefault(endpoint) is { Length: > 0 } address ? address : null;

    /// <summary>The token or key of that name, or the empty text.</summary>
    public string Secret(string name) => Secrets.GetValueOrDefault(name) ?? "";

    public string Link(string name, string fallback) =>
        Links.GetValueOrDefault(name) is { Length: > 0 } link ? link : fallback;

    private static string Describe(Exception error) =>
        error switch
        {
            JsonReaderException reading => $"is damaged at line {reading.LineNumber}",
            JsonSerializationException mapping => $"is damaged at line {mapping.LineNumber}",
            _ => "cannot be read",
        };

    private void DropBadEndpoints()
    {
        foreach (var endpoint in Endpoints.Keys.ToArray())
        {
            if (AddressOf(endpoint) is { } address && !HttpTransport.IsWebAddress(address))
            {
                Log.Error($"{FileName}: the {endpoint} endpoint is no http or https address and is ignored.");
                Endpoints.Remove(endpoint);
            }
        }
    }
}
