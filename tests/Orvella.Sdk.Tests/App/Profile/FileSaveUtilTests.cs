/*
 * Checks how small texts are saved under a name, with Base64 optional for the name (third
 * argument) and for the content (fourth). Errors are not thrown to the caller: they become a log
 * line and an empty or false result.
 */
using Orvella.Core;

namespace Orvella.Tests.Shell;

public class FileSaveUtilTests : EngineTest
{
    [Fact]
    public void Name_and_content_are_stored_as_Base64_of_UTF16()
    {
        Assert.True(FileSaveUtil.Save("abc", "x", true, true));

        // In UTF-16 "x" is the bytes 78 00, which give eAA=; the name abc becomes YQBiAGMA.
        // Existing saves depend on both forms.
        Assert.Equal("eAA="u8.ToArray(), File.ReadAllBytes(Path.Combine(DataFolder, "YQBiAGMA")));
        Assert.Equal("x", FileSaveUtil.Load("abc", true, true));

        FileSaveUtil.Delete("abc", true);
        Assert.Equal("", FileSaveUtil.Load("abc", true, true));
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_name_whose_Base64_holds_a_slash_is_still_one_file()
    {
        // Its bytes FF FF encode to "//8=", whose slashes would otherwise be taken for folders.
        FileSaveUtil.Save("\uffff", "x", true, true);

        Assert.Equal("x", FileSaveUtil.Load("\uffff", true, true));
        Assert.Empty(Directory.GetDirectories(DataFolder));
    }

    [Fact]
    public void Failures_are_log_lines_and_empty_results()
    {
        // Saved plain but loaded as Base64, so the decoding fails.
        FileSaveUtil.Save("plain", "not base64!", false, false);
        Assert.Equal("", FileSaveUtil.Load("plain", false, true));
        ExpectError("[FileSaveUtil - Load] ");

        Assert.False(FileSaveUtil.Save("../outside", "x", false, false));
        ExpectError("[FileSaveUtil - Save] ");

        Assert.False(FileSaveUtil.Exists("", true));
        ExpectError("[Orvella.Core.FileSaveUtil.Exists] 파일명이 비어있습니다.");
    }
}
