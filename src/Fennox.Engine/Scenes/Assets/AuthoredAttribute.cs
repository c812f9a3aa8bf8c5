namespace Fennox.Engine.Scenes;

/// <summary>Marks a member that content fills in; the content check names those left empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
