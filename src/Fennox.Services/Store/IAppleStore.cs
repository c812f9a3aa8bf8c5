namespace Fennox.Services.Store;

/// <summary>The store of the platforms where earlier purchases must be asked for.</summary>
public interface IAppleStore
{
    void RefreshAppReceipt(Action succeeded, Action failed);

    void RestoreTransactions(Action<bool> answer);
}
