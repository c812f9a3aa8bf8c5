/*
 * Checks how the settings file is read, both when it is sound and when it is damaged. Load writes
 * the JSON into the test's data folder and then reads it through OutsideServices.
 */
using Fennox.Services.Web;

namespace Fennox.Services.Tests;

public class ServiceSettingsTests : EngineTest
{
    [Fact]
    public void The_file_gives_endpoints_secrets_and_remote_values()
    {
        // An empty address reads as null, the secret's name ignores case, null links lead to the
        // fallback, and the number 0 becomes the text "0".
        var settings = Load(
            """
            {
              "endpoints": { "serverLog": "https://log.example", "chat": "" },
              "secrets": { "Chat": "t0ken" },
              "links": null,
              "remoteValues": { "IS_ON": 0 },
              "debugMenuKey": "sesame"
            }
            """
        );

        Assert.Equal("https://log.example", settings.AddressOf(Endpoint.ServerLog));
        Assert.Null(settings.AddressOf(Endpoint.Chat));
        Assert.Equal("t0ken", settings.Secret("chat"));
        Assert.Equal("fallback", settings.Link("SupportMail", "fallback"));
        Assert.Equal("0", settings.RemoteValues["IS_ON"]);
        Assert.Equal("sesame", settings.DebugMenuKey);
    }

    /// <summary>
    /// Cut-off JSON, a section of the wrong type, an unknown endpoint and an address that is not a
    /// web one. The second case has a readable key, yet that is dropped too.
    /// </summary>
    [Theory]
    [InlineData("""{ "debugMenuKey": "hunter2", """)]
    [InlineData("""{ "debugMenuKey": "x", "secrets": "hunter2" }""")]
    [InlineData("""{ "endpoints": { "hunter2": "https://log.example" } }""")]
    [InlineData("""{ "endpoints": { "serverLog": "file:///hunter2" } }""")]
    public void Damage_is_reported_without_quoting_the_file_and_ignored(string json)
    {
        var settings = Load(json);

        Assert.Empty(settings.Endpoints);
        Assert.Empty(settings.DebugMenuKey);
        // Must precede ExpectError, which removes the matching lines from the log and would hide a
        // quotation.
        Assert.DoesNotContain(Logged, line => line.Message.Contains("hunter2"));
        ExpectError(ServiceSettings.FileName);
    }

    private ServiceSettings Load(string json)
    {
        File.WriteAllText(Path.Combine(DataFolder, ServiceSettings.FileName), json);
        return OutsideServices.Settings;
    }
}
