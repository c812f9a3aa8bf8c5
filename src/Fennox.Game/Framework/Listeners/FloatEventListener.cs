namespace Fennox.Framework;

/// <summary>Listens to a <see cref="FloatEvent"/>.</summary>
public sealed class FloatEventListener : GameEventListenerBase<float>;
