using Fennox.Engine.Diagnostics;
using Fennox.Engine.Storage;
using Newtonsoft.Json;

namespace Fennox.Services.Store;

/// <summary>The simulated store's own memory of what it has sold, which outlasts the game's saves.</summary>
internal sealed class ReceiptBook
{
    public const string FileName = "store-receipts.json";

    private readonly Dictionary<string, string?> _receipts = Read();

    public string ReceiptOf(string productId) => _receipts.GetValueOrDefault(productId) ?? "";

    /// <summary>A receipt that cannot be written is not kept, or the purchase would be gone at the next start.</summary>
    public bool TryKeep(string productId, string receipt)
    {
        var receipts = new Dictionary<string, string?>(_receipts) { [productId] = receipt };
        try
        {
            DataFiles.WriteText(FileName, JsonConvert.SerializeObject(receipts, Formatting.Indented));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} cannot be written: {error.Message}");
            return false;
        }

        _receipts[productId] = receipt;
        return true;
    }

    private static Dictionary<string, string?> Read() =>
        DataFiles.ReadRecord(FileName, JsonConvert.DeserializeObject<Dictionary<string, string?>>) ?? [];
}
