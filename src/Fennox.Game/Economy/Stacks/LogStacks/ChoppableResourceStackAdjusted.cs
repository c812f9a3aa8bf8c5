namespace Fennox.Economy;

/// <summary>One column in which each log rests on those below it, whatever their heights.</summary>
public class ChoppableResourceStackAdjusted : ChoppableResourceStack_Single
{
    public override Vector3 GetObjectPosition(int index)
    {
        var height = 0f;
        for (var below = 0; below < Math.Min(index, _objectList.Count); below++)
        {
            height += _objectList[below].ObjectHeight;
        }

        return _startingObjectOffset + new Vector3(0f, height, 0f);
    }
}
