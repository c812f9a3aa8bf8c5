namespace Fennox.Framework;

/// <summary>Listens to an <see cref="IntEvent"/>.</summary>
public sealed class IntEventListener : GameEventListenerBase<int>;
