using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Sell pieces; the level raises the event for each sale.</summary>
public sealed class DailyQuest_SellLogs : DailyQuestBase
{
    [Authored]
    internal GameEvent _logSellEvent = null!;

    public override bool IsAvailable => true;

    public override void Activate() => _logSellEvent.Raised += CountOne;

    public override void Deactivate() => _logSellEvent.Raised -= CountOne;

    public override void Completed() => Deactivate();
}
