using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>Lists the level's enabled converter lines.</summary>
public sealed class ConverterManager : Singleton<ConverterManager>
{
    private readonly List<ConverterLine> _activeConverters = [];

    public void RegisterConverter(ConverterLine line) => _activeConverters.Add(line);

    public void UnregisterConverter(ConverterLine line) => _activeConverters.Remove(line);

    /// <summary>A random line whose input has room.</summary>
    public ConverterLine? GetInteractableConverterForReceive() =>
        _activeConverters.RandomWhere(line => line.IsInteractableReceiver());

    /// <summary>A random line whose output holds something.</summary>
    public ConverterLine? GetInteractableConverterForGive() =>
        _activeConverters.RandomWhere(line => line.IsInteractableGiver());
}
