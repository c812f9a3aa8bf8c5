/*
 * Makes one group per name up front; a duplicate name throws there, and an unknown one in the
 * indexer.
 */
namespace Fennox.Engine.Audio;

/// <summary>A set of named volume groups.</summary>
public sealed class Mixer(params string[] groupNames)
{
    private readonly Dictionary<string, MixerGroup> _groups = groupNames.ToDictionary(
        name => name,
        name => new MixerGroup(name)
    );

    public MixerGroup this[string groupName] => _groups[groupName];
}
