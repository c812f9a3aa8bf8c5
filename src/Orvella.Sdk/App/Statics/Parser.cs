namespace Orvella.Statics;

/// <summary>Loads the sheets that this app uses and ignores all others; start-up finds it by its full name.</summary>
public sealed class Parser : IParser
{
    public void ParseStatic(string key, string? jsonString)
    {
        switch (key)
        {
            case nameof(DISWPData):
                DataBase.Parse<DISWPData>(jsonString);
                break;
            case nameof(RemoteConfig):
                DataBase.Parse<RemoteConfig>(jsonString);
                break;
        }
    }
}
