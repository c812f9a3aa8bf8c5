namespace Fennox.Economy;

/// <summary>Tells a stack how far it leans at each height.</summary>
public interface IObjectStackShiftSource
{
    float GetShiftAmount(float height);
}
