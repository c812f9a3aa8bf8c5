using System.Text;
using Orvella.Toolkit;

namespace Orvella.Core;

/// <summary>The disguise of the SDK's files: Base64 of UTF-16, which hides them from casual readers and no more.</summary>
public static class ExtensionMethod
{
    public static string EncodeToBase64(string txt) => txt.EncodeToBase64();

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string DecodeFromBase64(string base64) =>
        Encoding.Unicode.GetString(Convert.FromBase64String(base64));
}
