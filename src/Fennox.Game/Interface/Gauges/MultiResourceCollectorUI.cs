/*
 * Copies one row for each resource of the collector on the same object, rewrites the amounts
 * whenever the collector reports progress, and hides the whole display on completion. Rows and
 * resources are matched by index, so _resourceUis must keep the order of _collector.Resources.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Lists what the collector on its object is still owed, one row for each resource.</summary>
public sealed class MultiResourceCollectorUI : Component
{
    [Authored]
    internal UiRect _resourceDisplayParent = null!;

    [Authored]
    internal Template<MultiResourceCollectorSingleResourceUI> _resourceUiTemplate = null!;

    [Authored]
    internal float _resourceUiOffset;

    private MultiResourceCollector _collector = null!;
    private MultiResourceCollectorSingleResourceUI[] _resourceUis = [];

    protected override void OnStart()
    {
        _collector = Require<MultiResourceCollector>();
        _resourceUis = [.. _collector.Resources.Select(SpawnRow)];
        ShowRemainingAmounts();

        _collector.CollectProgressed += ShowRemainingAmounts;
        _collector.CollectCompleted += () => _resourceDisplayParent.SceneObject.SetActive(false);
    }

    private MultiResourceCollectorSingleResourceUI SpawnRow(Resource resource, int index)
    {
        var row = _resourceUiTemplate.Copy(_resourceDisplayParent);
        // With an offset of 2, rows 0, 1 and 2 stand 0, 2 and 4 units back from where the copy was
        // placed.
        row.Transform.Position += Vector3.Back * (index * _resourceUiOffset);
        row.Image.Sprite = resource.Icon;
        return row;
    }

    private void ShowRemainingAmounts()
    {
        for (var i = 0; i < _resourceUis.Length; i++)
        {
            var remaining = _collector.GetIndexRemainingAmount(i);
            _resourceUis[i].Text.Text = $"{remaining}";
            // A paid-up row is hidden, and shown again should its amount rise above zero.
            _resourceUis[i].SceneObject.SetActive(remaining > 0);
        }
    }
}
