using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>A border rock of an authored forest, which shows one of several models.</summary>
public sealed class ForestTool_Rock : Component
{
    [Authored]
    internal SceneObject[] _rocks = [];

    public int ActiveIndex { get; private set; }

    public int ActiveRockIndex => GetActiveRock();

    public void Initialize(int index)
    {
        ActiveIndex = index;
        for (var model = 0; model < _rocks.Length; model++)
        {
            _rocks[model].SetActive(model == index);
        }
    }

    /// <summary>Looks which model is shown; -1 when none is.</summary>
    public int GetActiveRock()
    {
        var shown = Array.FindIndex(_rocks, model => model.IsActiveSelf);
        if (shown >= 0)
        {
            ActiveIndex = shown;
        }

        return shown;
    }
}
