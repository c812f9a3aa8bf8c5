using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>Puts the player back on a fixed point when asked to.</summary>
public sealed class PlayerRecaller : Component
{
    [Authored]
    internal GameEvent _recallEvent = null!;

    [Authored]
    internal Transform _player = null!;

    [Authored]
    internal Transform _recallPoint = null!;

    public void Recall() => _player.Position = _recallPoint.Position;

    protected override void OnWake() => _recallEvent.Raised += Recall;

    protected override void OnDestroy() => _recallEvent.Raised -= Recall;
}
