using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>One effect id, with the template that its pool copies and the size of that pool.</summary>
public readonly record struct PlayablePooledObjectEntry(
    string Key,
    Template<PlayablePooledObject> Value,
    int StartSize = 4,
    int MaxSize = 32
);
