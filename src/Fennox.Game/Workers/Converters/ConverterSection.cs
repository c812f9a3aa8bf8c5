using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Marks a section of a converter line.</summary>
public sealed class ConverterSection : Component;
