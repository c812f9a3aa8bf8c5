using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>A scene-wide list that things of one kind add themselves to.</summary>
public class RegistrationManager<TRegisterable> : Singleton<RegistrationManager<TRegisterable>>
{
    private readonly List<TRegisterable> _registered = [];

    public IReadOnlyList<TRegisterable> Registered => _registered;

    public virtual void Register(TRegisterable item) => _registered.Add(item);

    public virtual void Unregister(TRegisterable item) => _registered.Remove(item);
}
