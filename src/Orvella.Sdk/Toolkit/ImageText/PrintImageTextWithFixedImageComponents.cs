using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UI;

/// <summary>Shows a number's leading digits in a fixed row of images, always in the first shared theme.</summary>
public sealed class PrintImageTextWithFixedImageComponents : Component
{
    [Authored]
    internal Image[] _printImages = [];

    private readonly Stack<int> _indexStack = new();

    /// <summary>Zero or less shows nothing.</summary>
    public void PrintWithFixedImageComponent(int damage)
    {
        _indexStack.PushWhole((uint)Math.Max(damage, 0), withCommas: false);
        foreach (var image in _printImages)
        {
            var hasDigit = _indexStack.TryPop(out var digit);
            image.SceneObject.SetActive(hasDigit);
            if (hasDigit)
            {
                image.Sprite = ImageTextManager.Instance.GetTargetSprite(ImageTextTheme.Theme01, digit);
            }
        }

        _indexStack.Clear();
    }
}
