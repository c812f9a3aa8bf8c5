/*
 * Looks up OpenGL's functions by name and keeps them as unmanaged function pointers, filled in
 * when the class's static fields are initialised. Nothing checks a signature against the native
 * function, so a wrong type or count corrupts the call. Enumerations and object names are passed
 * as int, booleans as byte, and byte sizes and offsets as nint. Most of the functions act on
 * whatever is currently bound, so the order of calls matters.
 */
namespace Fennox.Desktop.Graphics;

internal static unsafe partial class Gl
{
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find(
        "glEnable"
    );
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find(
        "glDisable"
    );
    /// <summary>
    /// Takes left, bottom, width and height in pixels. It does not follow the bound framebuffer, so
    /// it is set again whenever the target changes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");
    /// <summary>
    /// Measured from the bottom left, and in force only while ScissorTest is enabled. It then
    /// limits Clear as well.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glScissor");
    /// <summary>
    /// Only stores the colour, which the next Clear uses.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// Obeys DepthMask: while depth writing is off, clearing DepthBit changes nothing.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find(
        "glClear"
    );
    /// <summary>
    /// One lets drawing write depth and zero leaves depth as it is, which does not affect testing.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(
        "glDepthMask"
    );
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find(
        "glDepthFunc"
    );
    /// <summary>
    /// Names the winding that counts as the front, which decides what CullFace drops. Mirroring a
    /// picture reverses the winding.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    /// <summary>
    /// Takes the source and destination factors for colour, then the two for alpha. With One and
    /// OneMinusSourceAlpha, a premultiplied 0.4 at alpha 0.5 over 0.8 gives 0.4 + 0.8 * 0.5 = 0.8.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");
    /// <summary>
    /// The first number scales with the surface's slope and the second is a constant step. Works
    /// only while PolygonOffsetFill is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find("glPolygonOffset");
    /// <summary>
    /// Returns zero-terminated text that belongs to the driver and must not be freed, or null on an
    /// error.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find(
        "glGetString"
    );
    /// <summary>
    /// Reads from the framebuffer bound for reading, bottom row first. The memory must stay pinned
    /// and hold the whole rectangle, four bytes a pixel for Rgba with UnsignedByte.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    /// <summary>
    /// The nint is a byte offset into the bound index buffer, not an index.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements = (delegate* unmanaged<
        int,
        int,
        int,
        nint,
        void>)Find("glDrawElements");
    /// <summary>
    /// As above, with the number of instances last.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");

    /// <summary>
    /// Writes as many new names as the count asks for. The Gen and Delete functions share this
    /// signature, so that Create and Destroy can take any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GenBuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glDeleteBuffers");
    /// <summary>
    /// An IndexBuffer binding is recorded in the bound vertex array; a VertexBuffer binding is not.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BindBuffer = (delegate* unmanaged<
        int,
        int,
        void>)Find("glBindBuffer");
    /// <summary>
    /// The size is in bytes. Replaces the buffer's whole storage and copies the data before
    /// returning, so the memory need be pinned only for the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, int*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, int*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> BindVertexArray = (delegate* unmanaged<
        int,
        void>)Find("glBindVertexArray");
    /// <summary>
    /// Attributes start disabled, and a disabled one gives every vertex the same constant value.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<
        int,
        void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Takes the index, component count, type, whether to normalise, stride and byte offset. It
    /// captures the VertexBuffer bound at the time, so a later binding does not change it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// Zero advances the attribute with each vertex, one with each instance.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor = (delegate* unmanaged<
        int,
        int,
        void>)Find("glVertexAttribDivisor");

    public static readonly delegate* unmanaged<int, int*, void> GenTextures = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, int*, void> DeleteTextures = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glDeleteTextures");
    /// <summary>
    /// Takes FirstTextureUnit plus the unit, whereas a sampler set through Uniform1i takes the bare
    /// unit number.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<
        int,
        void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, int, void> BindTexture = (delegate* unmanaged<
        int,
        int,
        void>)Find("glBindTexture");
    /// <summary>
    /// Changes the texture bound to the active unit, and the setting stays with that texture.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    /// <summary>
    /// After the target come level, internal format, width, height, border, format, type and
    /// pixels. The border must be zero.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        void*,
        void> TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find(
        "glTexImage2D"
    );
    /// <summary>
    /// Has the same parameter types as TexImage2D in another order: after the level come the x and
    /// y offsets, then width and height. The compiler cannot tell the two apart.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        void*,
        void> TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find(
        "glTexSubImage2D"
    );
    /// <summary>
    /// Builds the smaller levels from level 0, which must be up to date first.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<
        int,
        void>)Find("glGenerateMipmap");

    public static readonly delegate* unmanaged<int, int*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// Name zero is the window itself.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BindFramebuffer = (delegate* unmanaged<
        int,
        int,
        void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, int, int, int, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, int, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Takes two corners of the source, two of the destination, then the mask and filter. These are
    /// corners, not sizes, which look the same only when a rectangle starts at zero.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        void> BlitFramebuffer = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The choice is stored in the bound framebuffer. None suits one that has depth but no colour.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        "glDrawBuffer"
    );
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find(
        "glReadBuffer"
    );
    public static readonly delegate* unmanaged<int, int*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, int, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        int,
        void>)Find("glBindRenderbuffer");
    /// <summary>
    /// Takes the target, samples, format, width and height. Zero samples gives ordinary storage.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    /// <summary>
    /// The uniform functions below set values in the program made current here, so this comes
    /// first.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> UseProgram = (delegate* unmanaged<int, void>)Find(
        "glUseProgram"
    );
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<
        int,
        int,
        void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Find("glUniform4f");
    /// <summary>
    /// Takes the location, number of matrices, whether to transpose, and sixteen floats for each
    /// matrix. Without transposing, each four floats form a column.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, float*, void>)Find("glUniformMatrix4fv");
}
