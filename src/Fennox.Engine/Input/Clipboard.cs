namespace Fennox.Engine.Input;

/// <summary>Text copied by the game; the window passes it on to the system's clipboard.</summary>
public static class Clipboard
{
    public static event Action<string>? Copied;

    public static string Text { get; private set; } = "";

    public static void Copy(string text)
    {
        Text = text;
        Copied?.Invoke(text);
    }
}
