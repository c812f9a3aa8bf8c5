using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A channel that says where something happened; despite its name, it carries a transform.</summary>
public sealed class GameEventVector3 : GameEvent_Parameterized<Transform>;
