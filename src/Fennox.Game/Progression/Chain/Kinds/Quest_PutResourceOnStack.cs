using Fennox.Economy;

namespace Fennox.Progression;

/// <summary>Counts the resource objects that arrive on a stack or leave it.</summary>
public sealed class Quest_PutResourceOnStack : Quest_PutObjectsOnStack<ResourceObject>;
