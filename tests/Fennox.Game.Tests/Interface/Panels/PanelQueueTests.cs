/*
 * Checks how the UI manager decides which of three panels is visible when they are opened, forced,
 * closed, hidden or destroyed in many orders. A move is a short string whose first character picks
 * the action and whose second picks the panel. The theory compares the visible panels after each
 * move, while the other tests look at the reports and the saved request counters. The panels can
 * be built again after a restart, which replaces the entries in the dictionary.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

public class PanelQueueTests : UiTest
{
    private readonly Dictionary<char, UIPanel> _panels = [];
    private readonly List<string> _reports = [];

    public PanelQueueTests() => BuildPanels();

    /// <summary>
    /// Two panels open at once would give two letters and fail the comparison.
    /// </summary>
    private string Shown =>
        string.Concat(_panels.Where(pair => pair.Value.Panel.IsActive).Select(pair => pair.Key));

    /// <summary>Each move is + (open), ! (force), - (close), ~ (hide) or x (destroy), its panel, and what is shown afterwards.</summary>
    [Theory]
    [InlineData("+A:A +B:A +C:A +A:A -A:B -B:C -C:")]
    [InlineData("+A:A +B:A -C:A -B:A -A:B")]
    [InlineData("+A:A +B:A !C:C -A:C -C:A -A:B -B:")]
    [InlineData("!A:A +A:A +B:A -A:B -B:")]
    [InlineData("+A:A !B:B !C:C !C:C -C:B -B:A -A:")]
    [InlineData("+A:A +B:A !B:B -B:A -A:")]
    [InlineData("+A:A +C:A !B:B !A:A -A:B -B:C -C:")]
    [InlineData("+A:A ~A: +B:B -B:")]
    [InlineData("+A:A ~A: +A:A -A:")]
    [InlineData("+A:A +B:A +C:A xB:A xA:C")]
    public void Panels_show_one_at_a_time_and_none_is_lost(string moves)
    {
        foreach (var move in moves.Split(' '))
        {
            Do(move);
            Frames(2);
            Assert.Equal(move, $"{move[..3]}{Shown}");
        }
    }

    [Fact]
    public void The_next_panel_is_reported_open_before_the_last_is_reported_closed()
    {
        UIManager.Instance.PanelOpenedClosedAnalytics += (type, opened) => _reports.Add($"{type} {opened}");
        UIManager.Instance.PanelClosed += panel => _reports.Add($"left {panel.Type}");

        Do("+A", "+B", "-A", "!C", "-C");

        // Closing A gives three entries: A has left, B is open, A is closed. Forcing C and the
        // return of B add no opening entry and no "left" entry.
        Assert.Equal(
            ["Settings True", "left Settings", "Map True", "Settings False", "Map False", "Other False"],
            _reports
        );
        Assert.True(UIManager.Instance.IsPanelOpen(_panels['B'].OpenCloseEvent));
        Assert.Same(_panels['B'], UIManager.Instance.GetPanelByType(UIPanelType.Map));
        Assert.Null(UIManager.Instance.GetPanelByType(UIPanelType.Other));
    }

    [Fact]
    public void Requests_are_counted_across_runs_for_panels_with_an_id()
    {
        Do("+A", "+A", "+B");
        Frames();

        Restart();
        BuildPanels();
        Do("!A");

        // Two opens before the restart and one forced open after it make 3. The id of B is a
        // single space, which counts as no id, so its request is not counted.
        Assert.Equal((3, 0), (_panels['A'].Counter, _panels['B'].Counter));
    }

    private void Do(params string[] moves)
    {
        foreach (var move in moves)
        {
            var panel = _panels[move[1]];
            Action act = move[0] switch
            {
                '+' => panel.OpenCloseEvent.RaiseOnOpen,
                '!' => panel.RequestForceOpen,
                '-' => panel.OpenCloseEvent.RaiseOnClose,
                '~' => () => panel.Panel.SetActive(false),
                _ => () => panel.SceneObject.Destroy(),
            };
            act();
        }
    }

    private void BuildPanels() =>
        Build(root =>
        {
            _panels['A'] = AddPanel(root, UIPanelType.Settings, "settings");
            _panels['B'] = AddPanel(root, UIPanelType.Map, " ");
            _panels['C'] = AddPanel(root, UIPanelType.Other, "");
            root.Add(new UIManager());
        });

    private static UIPanel AddPanel(SceneObject parent, UIPanelType type, string id)
    {
        var root = parent.Child($"{type}");
        var panel = root.Add(
            new UIPanel
            {
                _type = type,
                _id = id,
                _logAnalytics = true,
                _panel = root.Child("Body").Hidden(),
                _openCloseEvent = new(),
            }
        );
        // Closing only hides the body, so the manager has to notice by itself that the panel is
        // gone.
        root.Add(
            new OpenCloseEventListener
            {
                OpenCloseEvent = panel.OpenCloseEvent,
                ResponseOnOpen = { panel.RequestOpen },
                ResponseOnClose = { () => panel.Panel.SetActive(false) },
            }
        );
        return panel;
    }
}
