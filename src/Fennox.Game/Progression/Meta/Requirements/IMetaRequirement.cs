namespace Fennox.Progression;

/// <summary>One of the things that the player must do before a meta building can be unlocked.</summary>
public interface IMetaRequirement
{
    event Action? Satisfied;
    event Action<MetaRequirementData>? DataUpdated;

    string Id { get; }

    /// <summary>None until the requirement has started.</summary>
    MetaRequirementData? Data { get; }
    string Description { get; }
    bool IsSatisfied { get; }
    bool DisplayCounter { get; }

    /// <summary>Reads whether the requirement was satisfied in an earlier run.</summary>
    void Initialize();

    void StartRequirement();

    /// <summary>Stops following the game's events.</summary>
    void StopRequirement();
}
