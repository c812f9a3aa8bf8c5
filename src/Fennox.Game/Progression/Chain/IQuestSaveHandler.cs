using System.Diagnostics.CodeAnalysis;

namespace Fennox.Progression;

/// <summary>Stores the record of the running quest.</summary>
public interface IQuestSaveHandler
{
    bool TryLoadData<T>([NotNullWhen(true)] out T? data);

    void SaveData<T>(T data);
}
