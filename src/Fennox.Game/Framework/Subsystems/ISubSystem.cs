namespace Fennox.Framework;

/// <summary>Marks what can be handed to an <see cref="ISubSystemReceiver"/>.</summary>
public interface ISubSystem;
