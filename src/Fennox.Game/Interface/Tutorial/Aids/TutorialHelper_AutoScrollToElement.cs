using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Lets a step scroll a list to its end and grey out a button.</summary>
public sealed class TutorialHelper_AutoScrollToElement : Component
{
    private static readonly Color DisabledColor = new(0.5f, 0.5f, 0.5f);

    [Authored]
    internal ScrollView scrollRect = null!;

    public void ScrollToElement() => scrollRect.VerticalPosition = 0f;

    public void SetOriginalColor(Button button) => button.Image?.Color = Color.White;

    public void SetDisabledColor(Button button) => button.Image?.Color = DisabledColor;
}
