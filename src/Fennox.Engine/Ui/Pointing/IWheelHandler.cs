namespace Fennox.Engine.Ui;

/// <summary>A component that uses the mouse wheel while the pointer is over its object.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
