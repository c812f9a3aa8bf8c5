/*
 * Marks log messages with the step that a function has reached and hands them, with the function's
 * name, to the class printer, which decides whether they are written. Without a parent the calls
 * write nothing, so callers need no check of their own. Warnings and errors go to the parent
 * without a step word.
 */
namespace Orvella.Toolkit;

/// <summary>Traces the steps of one function through the printer of its class.</summary>
public sealed class FuncLogPrinter(LogClassPrinter? parent, string? funcName = null)
{
    private readonly LogClassPrinter? _parent = parent;

    public string? FuncName { get; } = funcName;

    public void Begin(string? message = "") => Step("BEGIN", message);

    public void End(string? message = "") => Step("END", message);

    /// <summary>The function gave up early; the message is the reason.</summary>
    public void Stop(string? message = "") => Step("STOP", message);

    public void Proc(string? message = "") => Step("PROC", message);

    public void Call(string? party, string? message = "") => Step("CALL | " + party, message);

    public void Callback(string? party, string? message = "") => Step("CALLBACK | " + party, message);

    public void Log(string? message = "") => _parent?.Log(FuncName, message);

    public void Warning(string? message) => _parent?.Warning(FuncName, message);

    public void Error(string? message) => _parent?.Error(FuncName, message);

    /// <summary>
    /// Call with "Login" and "ok" gives "CALL | Login | ok"; an empty message leaves out the last
    /// separator, giving "CALL | Login".
    /// </summary>
    private void Step(string step, string? message) =>
        Log(string.IsNullOrEmpty(message) ? step : $"{step} | {message}");
}
