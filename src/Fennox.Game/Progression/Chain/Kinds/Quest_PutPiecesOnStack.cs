using Fennox.Economy;
using Fennox.Forest;

namespace Fennox.Progression;

/// <summary>Counts the pieces of timber that arrive on a stack or leave it, such as those loaded onto a truck.</summary>
public sealed class Quest_PutPiecesOnStack : Quest_PutObjectsOnStack<ChoppableResourceAnimated>;
