using Fennox.Engine.Storage;
using Newtonsoft.Json;

namespace Orvella.Analytics;

/// <summary>Keeps a record as an indented JSON file in the data folder, and reports failures instead of throwing.</summary>
internal static class JsonStore
{
    /// <summary>None when the file is missing or fails.</summary>
    /// <param name="check">Throws when the record is unusable.</param>
    public static T? Load<T>(string fileName, Action<string> onFailure, Action<T>? check = null)
        where T : class
    {
        try
        {
            if (!DataFiles.Exists(fileName))
            {
                return null;
            }

            var record =
                JsonConvert.DeserializeObject<T>(DataFiles.ReadText(fileName))
                ?? throw new FormatException("The file is empty.");
            check?.Invoke(record);
            return record;
        }
        catch (Exception error)
        {
            onFailure(error.Message);
            return null;
        }
    }

    public static void Save(string fileName, object record, Action<string> onFailure)
    {
        try
        {
            DataFiles.WriteText(fileName, JsonConvert.SerializeObject(record, Formatting.Indented));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            onFailure(error.Message);
        }
    }
}
