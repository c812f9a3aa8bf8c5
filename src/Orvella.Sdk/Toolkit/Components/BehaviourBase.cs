using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>The common base of the toolkit's views.</summary>
public class BehaviourBase : Component;
