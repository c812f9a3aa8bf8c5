/*
 * Photographs a camera into a texture and writes it to disk as PNG. SaveScene checks its arguments
 * in turn, logging and stopping at the first bad one, then builds the path and leaves the picture
 * to Photograph.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Saves what a camera sees as a square PNG file.</summary>
public static class ScreenShotUtil
{
    private const string Tag = "[ScreenShotUtil.SaveScene]";
    private const string Extension = ".png";

    /// <summary>Pictures below this size are resampled once, which softens them.</summary>
    private const int SharpSize = 1024;

    public static void SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error($"{Tag} 폴더 경로가 정상적이지 않습니다.");
            return;
        }

        // Runs before the other checks, so a call that fails on them can still leave a new folder
        // behind.
        Directory.CreateDirectory(folder);
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error($"{Tag} 파일 이름이 지정되지 않았습니다.");
            return;
        }

        if (camera.IsGone())
        {
            Log.Error($"{Tag} 카메라가 지정되지 않았습니다.");
            return;
        }

        // "shot" becomes "shot.png".
        var name = fileName.Contains(Extension) ? fileName : fileName + Extension;
        var path = $"{Path.TrimEndingDirectorySeparator(folder)}/{name}";
        // An existing file of that name is overwritten.
        File.WriteAllBytes(path, Photograph(camera, outputSize).EncodePng());
        Log.Info("<color=#00ff55>화면 저장을 완료했습니다.</color>\n" + path);
    }

    private static Texture Photograph(Camera camera, int size)
    {
        var target = camera.Target;
        // A camera with its own target is not rendered again; the target's present content is
        // read, unscaled, from the bottom left corner.
        if (target is null)
        {
            target = new RenderTexture(size, size);
            target.Capture(camera);
        }

        var picture = new Texture(size, size);
        target.ReadInto(picture, new Rect(0, 0, size, size));
        if (size < SharpSize)
        {
            TextureScaleUtil.ChangeScale(picture, size, size);
        }

        return picture;
    }
}
