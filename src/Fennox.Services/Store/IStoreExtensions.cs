namespace Fennox.Services.Store;

/// <summary>What only some platforms' stores can do.</summary>
public interface IStoreExtensions
{
    IAppleStore? Apple { get; }
}
