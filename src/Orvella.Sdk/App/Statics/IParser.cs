namespace Orvella.Statics;

/// <summary>Knows which row type belongs to which sheet.</summary>
public interface IParser
{
    void ParseStatic(string key, string? jsonString);
}
