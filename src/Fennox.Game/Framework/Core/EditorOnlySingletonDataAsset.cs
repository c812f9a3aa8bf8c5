using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Marks a configuration asset of which the game holds exactly one.</summary>
public abstract class EditorOnlySingletonDataAsset<TDataAsset> : DataAsset
    where TDataAsset : EditorOnlySingletonDataAsset<TDataAsset>;
