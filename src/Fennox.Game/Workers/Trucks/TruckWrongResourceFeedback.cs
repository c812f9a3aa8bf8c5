using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Shows a bubble while the player stands in a parking with nothing that its truck buys.</summary>
public class TruckWrongResourceFeedback : Component
{
    [Authored]
    internal ParkingBase _parking = null!;

    [Authored]
    internal SceneObject _bubbleObject = null!;

    public void ShowBubble() => _bubbleObject.SetActive(true);

    public void HideBubble() => _bubbleObject.SetActive(false);

    protected override void OnWake()
    {
        _parking.PlayerWithWrongResourceEntered += ShowBubble;
        _parking.PlayerExited += HideBubble;
    }

    protected override void OnDestroy()
    {
        _parking.PlayerWithWrongResourceEntered -= ShowBubble;
        _parking.PlayerExited -= HideBubble;
    }
}
