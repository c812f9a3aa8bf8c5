namespace Fennox.Engine.Diagnostics;

/// <summary>Marks a class whose statics are a pure cache, which may outlive one run of the game.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ProcessWideAttribute : Attribute;
