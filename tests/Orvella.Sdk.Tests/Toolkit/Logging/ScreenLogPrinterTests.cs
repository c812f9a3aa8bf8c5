/*
 * Reads the vertex colours of drawn frames to tell whether the on-screen log printer shows
 * anything, which depends on the build kind and on its own switch.
 */
using Fennox.Engine;
using Fennox.Engine.Maths;
using Fennox.Engine.Ui;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class ScreenLogPrinterTests : EngineTest
{
    private static readonly Color Cyan = new(0f, 1f, 1f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lines_are_drawn_only_in_development_builds_and_until_switched_off(bool development)
    {
        Host.IsDevelopmentBuild = development;
        var printer = ScreenLogPrinter.Instance;
        printer.GetPrinterHandler("FPS");
        printer.GetPrinterHandler("FPS").Log = "60";
        // Cyan turns up only once a second key exists, so its absence here shows that asking twice
        // for FPS reuses one handler.
        Assert.DoesNotContain(Cyan, DrawnColors());

        printer.GetPrinterHandler("SECOND");
        Assert.Equal(development, DrawnColors().Contains(Cyan));

        printer.UseDebugLogScreen = false;
        Frames();
        Assert.Empty(DrawnColors());
    }

    private List<Color> DrawnColors()
    {
        Frames();
        var lists = new List<DrawList>();
        Canvases.DrawScreen(lists);
        return [.. lists.SelectMany(list => list.Vertices.ToArray()).Select(vertex => vertex.Color)];
    }
}
