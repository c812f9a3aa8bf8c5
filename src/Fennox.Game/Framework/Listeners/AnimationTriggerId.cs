using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>The identity of a marked moment in an animation.</summary>
public sealed class AnimationTriggerId : DataAsset;
