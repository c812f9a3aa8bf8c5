using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Asks for a screen fade when raised, and tells its listeners when the screen is fully black.</summary>
public sealed class BlindFoldGameEvent : GameEvent
{
    public event Action? RaisedOnBlind;

    public void RaiseOnBlind() => RaisedOnBlind?.Invoke();
}
