/*
 * Saves, loads and deletes small files by name, optionally disguising the name and the content as
 * Base64. Public methods check the name with HasName, turn it into the stored name and, for most
 * work, run the file access inside Try, which logs an exception and reports failure. The encode
 * flags are not stored anywhere, so a file must be loaded, tested and deleted with the flags it
 * was saved with.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Storage;

namespace Orvella.Core;

/// <summary>Keeps small records as files in the data folder; every failure is a log line and an empty result.</summary>
public static class FileSaveUtil
{
    private const string NothingToSave = "[Orvella.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.";

    /// <summary>
    /// An encoded name differs from the plain one: "a" is stored as "YQA=", its two UTF-16 bytes in
    /// Base64.
    /// </summary>
    public static string GetFullPath(string fileName, bool useEncodeFileName) =>
        $"{Host.DataFolder}/{StoredName(fileName, useEncodeFileName)}";

    public static bool Save(string? fileName, string? data, bool useEncodeFileName, bool useEncodeData)
    {
        if (!HasName(fileName, nameof(Save)))
        {
            return false;
        }

        // Empty text is only a warning: an empty file is still written, and the result is true if
        // that succeeds.
        if (string.IsNullOrEmpty(data))
        {
            Log.Warning(NothingToSave);
            data = "";
        }

        var text = useEncodeData ? ExtensionMethod.EncodeToBase64(data) : data;
        return SaveBytes(fileName, Encoding.UTF8.GetBytes(text), useEncodeFileName);
    }

    public static bool SaveBytes(string? fileName, byte[]? data, bool useEncodeFileName)
    {
        if (!HasName(fileName, nameof(Save)))
        {
            return false;
        }

        // Unlike Save, null is refused here and leaves an existing file alone; an empty array is
        // written without a warning.
        if (data is null)
        {
            Log.Warning(NothingToSave);
            return false;
        }

        return Try(nameof(Save), () => DataFiles.WriteBytes(StoredName(fileName, useEncodeFileName), data));
    }

    /// <summary>
    /// A missing file, an empty name and a failed read all give "", so callers cannot tell them
    /// from an empty file.
    /// </summary>
    public static string Load(string? fileName, bool useEncodeFileName, bool useEncodeData) =>
        Read<string>(fileName, useEncodeFileName, useEncodeData ? ReadDecoded : DataFiles.ReadText) ?? "";

    /// <summary>Loads a file whose name and content are both encoded.</summary>
    /// <inheritdoc cref="DataFiles.ReadRecord"/>
    public static T? LoadRecord<T>(string fileName, Func<string, T?> parse)
        where T : class =>
        DataFiles.ReadRecord(
            StoredName(fileName, encode: true),
            text => parse(ExtensionMethod.DecodeFromBase64(text))
        );

    /// <summary>
    /// Here null stands for a missing or unreadable file, while an empty file can still give an
    /// empty array.
    /// </summary>
    public static byte[]? LoadBytes(string? fileName, bool useEncodeFileName) =>
        Read(fileName, useEncodeFileName, DataFiles.ReadBytes);

    public static bool Exists(string? fileName, bool useEncodeFileName) =>
        HasName(fileName, nameof(Exists)) && File.Exists(GetFullPath(fileName, useEncodeFileName));

    public static void Delete(string? fileName, bool useEncodeFileName)
    {
        if (HasName(fileName, nameof(Delete)))
        {
            Try(nameof(Delete), () => DataFiles.Delete(StoredName(fileName, useEncodeFileName)));
        }
    }

    // Base64 may hold a "/", which would name a folder; "_" is not in its alphabet, so no two names meet.
    private static string StoredName(string fileName, bool encode) =>
        encode ? ExtensionMethod.EncodeToBase64(fileName).Replace('/', '_') : fileName;

    /// <summary>
    /// Text that is not Base64 throws here; Read runs this inside Try, so the caller of Load gets
    /// "" instead.
    /// </summary>
    private static string ReadDecoded(string name) =>
        ExtensionMethod.DecodeFromBase64(DataFiles.ReadText(name));

    private static T? Read<T>(string? fileName, bool useEncodeFileName, Func<string, T> read)
        where T : class
    {
        T? content = null;
        // A file that does not exist is skipped without a log line, as on a first start.
        if (HasName(fileName, nameof(Load)) && Exists(fileName, useEncodeFileName))
        {
            // The file can still vanish or be locked after the check, so the read itself is
            // guarded too.
            Try(nameof(Load), () => content = read(StoredName(fileName, useEncodeFileName)));
        }

        return content;
    }

    private static bool HasName([NotNullWhen(true)] string? fileName, string operation)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error($"[Orvella.Core.FileSaveUtil.{operation}] 파일명이 비어있습니다.");
            return false;
        }

        return true;
    }

    /// <summary>
    /// The work returns nothing, so Read hands its result out through a captured variable, which
    /// stays null if the work throws.
    /// </summary>
    private static bool Try(string operation, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"[FileSaveUtil - {operation}] {error.Message}\n\n{error.StackTrace}");
            return false;
        }
    }
}
