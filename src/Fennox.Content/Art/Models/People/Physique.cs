namespace Fennox.Content.Art;

/// <summary>The shape of a body.</summary>
public enum Physique
{
    Male,
    Female,
    Strong,
}
