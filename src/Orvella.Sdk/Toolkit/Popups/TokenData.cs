namespace Orvella.UIv2;

/// <summary>Tells the view generator which widget class a name prefix such as "BTN" stands for.</summary>
public sealed record TokenData(string Key = "", string ClassName = "", string Namespace = "");
