/*
 * Builds lines such as "[Orvella.Shop.Buy] started" and passes them to the engine's log at the
 * level of the method called. Enable silences all three levels, errors included, and also the
 * function printers, since they write through this object.
 */
using System.Collections.Concurrent;
using EngineLog = Fennox.Engine.Diagnostics.Log;

namespace Orvella.Toolkit;

/// <summary>Writes the log lines of one SDK class, each tagged with the class and the function.</summary>
public sealed class LogClassPrinter(string className, string colorHex)
{
    // Platform callbacks fetch their printers from other threads.
    private readonly ConcurrentDictionary<string, FuncLogPrinter> _funcPrinters = new();

    public string ClassName { get; } = className;
    /// <summary>
    /// FF0000 and #FF0000 both become #FF0000.
    /// </summary>
    public string ColorHex { get; } = colorHex.StartsWith('#') ? colorHex : "#" + colorHex;
    public bool Enable { get; set; } = true;

    public void Log(string? funcName, string? message)
    {
        if (Enable)
        {
            EngineLog.Info(Line(funcName, message));
        }
    }

    public void Warning(string? funcName, string? message)
    {
        if (Enable)
        {
            EngineLog.Warning(Line(funcName, message));
        }
    }

    public void Error(string? funcName, string? message)
    {
        if (Enable)
        {
            EngineLog.Error(Line(funcName, message));
        }
    }

    /// <summary>
    /// Callers that ask for the same name share one printer. In a race the factory may run more
    /// than once, but only one result is stored and returned to all of them.
    /// </summary>
    public FuncLogPrinter GetFuncPrinter(string funcName) =>
        _funcPrinters.GetOrAdd(funcName, static (name, parent) => new FuncLogPrinter(parent, name), this);

    private string Line(string? funcName, string? message) => $"[Orvella.{ClassName}.{funcName}] {message}";
}
