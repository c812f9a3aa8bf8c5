/*
 * Shows toasts through the static entry point and inspects the single view behind it. Settings
 * must be registered before a toast is shown, so the constructor does that, while the view
 * template is added only by the test that needs it. BuildView assembles that template by hand,
 * wiring the references the view and its panel use.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class SimpleToastMessageTests : EngineTest
{
    public SimpleToastMessageTests() =>
        AssetLibrary.Add(
            "Orvella/SimpleToastMessageSettings",
            new SimpleToastMessageSettings { _posOffset = new(0f, 100f) }
        );

    [Fact]
    public void A_new_toast_replaces_the_last_and_only_it_calls_back()
    {
        AssetLibrary.Add(SimpleToastMessage.ViewPath, new Template("Toast", BuildView, UiRect.Create));
        var done = new List<string>();

        SimpleToastMessage.Show("first", () => done.Add("first"), sortingOrder: 3500);
        var view = Stage.Find<SimpleToastMessageView>()!;
        var panel = view._itemView;
        Assert.Equal(3500, panel._canvas!.SortOrder);
        Seconds(1f);

        // The same view is reused: its text changes, the sorting order falls back to 20, and the
        // first toast's callback is dropped.
        SimpleToastMessage.Show("second", () => done.Add("second"));
        Seconds(2.2f);
        Assert.Equal(
            ("second", 20, 1f),
            (panel._tmpMessage.Text, panel._canvas.SortOrder, panel._canvasGroup.Alpha)
        );
        // The outer rectangle takes the offset from the settings, while the panel animates on its
        // own rectangle, from 50 here to 120 once faded.
        Assert.Equal((100f, 50f), (view._rtfAlign.AnchoredPosition.Y, panel._rtfSelf.AnchoredPosition.Y));
        Assert.Empty(done);

        Seconds(0.4f);
        Assert.Equal(["second"], done);
        Assert.Equal((0f, 120f), (panel._canvasGroup.Alpha, panel._rtfSelf.AnchoredPosition.Y));
    }

    [Fact]
    public void A_missing_template_is_reported_once()
    {
        SimpleToastMessage.Show("");
        Assert.Empty(Logged);

        SimpleToastMessage.Show("one");
        SimpleToastMessage.Show("two");
        SimpleToastMessage.SetFont(null, null);

        // Two toasts and a font change leave one error, so a failed set-up is not reported again.
        Assert.Equal(1, ExpectError("[SimpleToastMessage.Init]"));
    }

    private static void BuildView(SceneObject root)
    {
        root.Add(new Canvas());
        var align = root.UiChild("Align");
        var panel = align.UiChild("Panel");
        var item = new SimpleToastMessageItemView
        {
            _canvas = panel.Add(new Canvas()),
            _imageBg = panel.Add(new Image()),
            _canvasGroup = panel.Add(new OpacityGroup()),
            _tmpMessage = panel.UiChild("Message").Add(new Label()),
            _curve = Curve.Linear(0f, 0f, 1f, 1f),
            _rtfSelf = panel.Rect,
        };
        root.Add(new SimpleToastMessageView { _rtfAlign = align.Rect, _itemView = panel.Add(item) });
    }
}
