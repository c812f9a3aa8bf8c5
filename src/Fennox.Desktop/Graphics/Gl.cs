using System.Runtime.InteropServices;
using System.Text;
using Fennox.Engine.Diagnostics;

namespace Fennox.Desktop.Graphics;

/// <summary>The OpenGL 3.3 calls that the renderer makes on the window's context.</summary>
/// <remarks>Raylib's own wrappers lack multisampled targets, depth comparison and 32-bit indices.</remarks>
[ProcessWide]
internal static unsafe partial class Gl
{
    // Its presence keeps the functions from being looked up before first use, when there may be no context yet.
    static Gl() { }

    public static int Create(delegate* unmanaged<int, int*, void> generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    public static void Destroy(delegate* unmanaged<int, int*, void> delete, int name) => delete(1, &name);

    public static void Switch(int capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    public static void Fill<T>(int kind, int buffer, ReadOnlySpan<T> items, int usage)
        where T : unmanaged
    {
        BindBuffer(kind, buffer);
        fixed (T* first = items)
        {
            BufferData(kind, items.Length * sizeof(T), first, usage);
        }
    }

    /// <summary>Feeds a shader input from floats in the bound vertex buffer.</summary>
    public static void FloatAttribute(
        int location,
        int count,
        int stride,
        int offset,
        bool perInstance = false
    )
    {
        EnableVertexAttribArray(location);
        VertexAttribPointer(location, count, Float, 0, stride, offset);
        VertexAttribDivisor(location, perInstance ? 1 : 0);
    }

    /// <summary>Makes and binds a smoothly sampled texture that has no pixels yet.</summary>
    public static int CreateTexture(int wrap = ClampToEdge)
    {
        var texture = Create(GenTextures);
        BindTexture(Texture2D, texture);
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return texture;
    }

    public static string Text(int name) => Marshal.PtrToStringUTF8((nint)GetString(name)) ?? "";

    private static nint Find(string function)
    {
        var (path, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");

        var library = NativeLibrary.Load(path);
        if (NativeLibrary.TryGetExport(library, function, out var address) || finder is null)
        {
            return address;
        }

        var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder);
        fixed (byte* name = Encoding.ASCII.GetBytes(function + '\0'))
        {
            return find(name);
        }
    }
}
