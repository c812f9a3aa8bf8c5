namespace Fennox.Economy;

/// <summary>A level value that carries a speed and a capacity.</summary>
public interface IMultiStatDataGetter
{
    float GetSpeed();

    int GetCapacity();
}
