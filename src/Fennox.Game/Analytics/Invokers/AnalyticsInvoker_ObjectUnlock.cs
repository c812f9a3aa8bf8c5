/*
 * Listens for unlocks from the first frame until destruction, looks up each one's place in the
 * authored progression and hands both to the analytics channel.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports every unlock, with its place in the linear progression if it has one.</summary>
public sealed class AnalyticsInvoker_ObjectUnlock : Component
{
    [Authored]
    internal AnalyticsObjecUnlockLinearProgressionDefinitionSO _linearProgressionDefinition = null!;

    protected override void OnStart() => UnlockableManager.SubscribeToUnlockEvent(LogUnlock);

    protected override void OnDestroy() => UnlockableManager.UnsubscribeToUnlockEvent(LogUnlock);

    private void LogUnlock(ObjectUnlockEventArgs args)
    {
        // Only a positive place counts: 3 stays 3, while 0 or less becomes null, which marks an
        // unlock outside the progression.
        var order = _linearProgressionDefinition.GetUnlockableOrder(args.Guid);
        AnalyticsChannel.LogObjectUnlocked(
            new AnalyticsObjectUnlockEventArgs(args, order > 0 ? order : null)
        );
    }
}
