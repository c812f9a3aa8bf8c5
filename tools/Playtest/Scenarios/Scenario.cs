using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Scenarios;

/// <summary>Something to be shown by playing. It may read the game's state to decide and to check, but never writes it.</summary>
internal abstract class Scenario(string name, string summary)
{
    public string Name => name;

    public string Summary => summary;

    /// <summary>False for one that only another scenario starts.</summary>
    public virtual bool StandsAlone => true;

    public static List<Scenario> All() =>
        [
            .. typeof(Scenario)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
                .Select(type => (Scenario)Activator.CreateInstance(type)!)
                .OrderBy(scenario => scenario.Name, StringComparer.Ordinal),
        ];

    public abstract void Play(Bot bot);
}
