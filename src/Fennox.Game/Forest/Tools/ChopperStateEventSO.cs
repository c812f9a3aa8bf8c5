using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>The channel on which the tool buttons tell the tractor and the tutorial which tool was chosen.</summary>
public sealed class ChopperStateEventSO : DataAsset
{
    public event Action<ChopperState>? StateChanged;

    public void ChangeState(int stateInt) => StateChanged?.Invoke((ChopperState)stateInt);
}
