using Fennox.Engine.Scenes;
using Orvella.Shell;

namespace Orvella.Toolkit;

/// <summary>Shows keyed lines of live debug text in the top left corner of development builds.</summary>
public sealed partial class ScreenLogPrinter
{
    public interface IPrinterHandler
    {
        string Key { get; }
        string Log { get; set; }
    }

    private const string ObjectName = "DISDebugScreenPrinter";

    private readonly List<PrinterHandler> _handlers = [];
    private _Printer? _printer;

    private ScreenLogPrinter()
    {
        if (BuildSetting.IS_DEV)
        {
            CreatePrinter();
        }
    }

    public static ScreenLogPrinter Instance => field ??= new ScreenLogPrinter();

    public int FontSize { get; set; } = 25;

    /// <summary>From one line to the next, as a fraction of the screen's height.</summary>
    public float SpacingNormal { get; set; } = 0.025f;

    /// <summary>The height of a line's box, as a fraction of the screen's height.</summary>
    public float HeightNormal { get; set; } = 0.02f;

    /// <summary>Switching this off and on again draws the lines in a release build too.</summary>
    public bool UseDebugLogScreen
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            ObjectUtil.SafeDestroy(_printer);
            _printer = null;
            if (value)
            {
                CreatePrinter();
            }
        }
    } = true;

    /// <summary>The line for the key; lines are drawn in the order in which they were first asked for.</summary>
    public IPrinterHandler GetPrinterHandler(string key)
    {
        foreach (var known in _handlers)
        {
            if (known.Key == key)
            {
                return known;
            }
        }

        var handler = new PrinterHandler(key);
        _handlers.Add(handler);
        return handler;
    }

    private void CreatePrinter()
    {
        _printer = new SceneObject(ObjectName).Add(new _Printer(this));
        _printer.SceneObject.KeepAcrossScenes();
    }

    private sealed class PrinterHandler(string key) : IPrinterHandler
    {
        private string? _line;

        public string Key { get; } = key;

        public string Log
        {
            get;
            set
            {
                field = value;
                _line = null;
            }
        } = "";

        public string Line => _line ??= $"[{Key}] {Log}";
    }
}
