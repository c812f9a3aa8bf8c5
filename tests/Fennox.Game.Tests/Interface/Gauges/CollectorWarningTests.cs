/*
 * Drives a resource warning gauge with a hand-made collector that reports every arrival and
 * departure as one with a missing resource. Each carrier gets its own small UI with a hidden
 * bubble, so the test can watch two things apart: the bubble of one carrier and the shared red or
 * white gauge. Time is advanced half a second after each move, so animations have run before
 * anything is checked.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

public class CollectorWarningTests : UiTest
{
    [Fact]
    public void Each_carrier_is_warned_once_and_the_gauge_calms_when_the_last_has_left()
    {
        var warning = BuildUi(screen =>
        {
            screen.Add(new EmptyHandedCollector());
            return screen.Add(
                new ResourceObjectCollectorUI_NoResourceWarning
                {
                    _shakeTransform = screen.UiChild("Gauge").Transform,
                    _warningColoredImage = Widget<Image>(screen),
                }
            );
        });
        var collector = warning.Require<EmptyHandedCollector>();
        var (first, second) = (BuildCarrier(), BuildCarrier());
        var bubble = first.Require<UI_NotificationDisplayHandler>()._resourceMissingNotification!;
        var warnings = 0;
        warning.RaiseMoneyConditionSatisfied += () => warnings++;

        // Four arrivals give two warnings: the repeat of the first carrier adds none, and neither
        // does the warning's own object, which was given no notification handler.
        Array.ForEach([first, first, second, warning.SceneObject], collector.OnObjectEnter);
        Seconds(0.5f);
        Assert.Equal(
            (2, true, "Not Enough Money"),
            (warnings, bubble.SceneObject.IsActive, bubble._text!.Text)
        );

        // One exit is enough for a carrier that entered twice. Its bubble goes, but the gauge
        // stays red because the second carrier is still inside.
        collector.OnObjectExit(first);
        Seconds(0.5f);
        Assert.Equal((false, Color.Red), (bubble.SceneObject.IsActive, warning._warningColoredImage.Color));

        // The object without a handler never leaves, yet the gauge turns white, so it must not
        // count as waiting.
        collector.OnObjectExit(second);
        Seconds(0.5f);
        Assert.Equal(Color.White, warning._warningColoredImage.Color);
    }

    private static SceneObject BuildCarrier() =>
        BuildUi(carrier =>
        {
            var bubble = carrier.UiChild("Bubble").Hidden();
            var display = bubble.Add(
                new UI_NotificationDisplay
                {
                    _text = Widget<Label>(bubble),
                    _animatedTransform = bubble.Transform,
                }
            );
            return carrier
                .Add(new UI_NotificationDisplayHandler { _resourceMissingNotification = display })
                .SceneObject;
        });

    private sealed class EmptyHandedCollector : Component, ISingleResourceTypeCollector
    {
        public event ISingleResourceTypeCollector.MissingResourceEventHandler? ObjectAddedOrRemovedWithMissingResource;

        public Resource Resource { get; } = new() { _displayName = "Money" };

        public void OnObjectEnter(SceneObject carrier) =>
            ObjectAddedOrRemovedWithMissingResource?.Invoke(carrier, true);

        public void OnObjectExit(SceneObject carrier) =>
            ObjectAddedOrRemovedWithMissingResource?.Invoke(carrier, false);
    }
}
