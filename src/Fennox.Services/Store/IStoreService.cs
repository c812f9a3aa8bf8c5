namespace Fennox.Services.Store;

/// <summary>The store's in-app purchasing. It answers its listener on the main thread.</summary>
public interface IStoreService
{
    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);
}
