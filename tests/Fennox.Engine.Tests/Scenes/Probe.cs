/*
 * Each override passes a short word to one method, which appends it to the caller's list and then
 * runs the action filed under that word, so probes given the same list record their order relative
 * to each other.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Tests.Scenes;

/// <summary>Writes each lifecycle call it gets into a shared journal, and can react to one.</summary>
internal class Probe(string name, List<string> journal) : Component
{
    public Dictionary<string, Action> Reactions { get; } = [];

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string call)
    {
        // The entry is added before the reaction runs, so calls that the reaction sets off are
        // listed after it.
        journal.Add($"{name}.{call}");
        Reactions.GetValueOrDefault(call)?.Invoke();
    }
}
