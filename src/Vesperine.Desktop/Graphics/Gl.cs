/*
 * Looks up OpenGL functions by name and keeps them as typed function pointers, with a few helpers
 * for the sequences that buffers, vertex attributes and textures need. The first access to a
 * static field or method runs the initialisers from top to bottom: the library is loaded, then
 * Find resolves each pointer, then the renderer's name is read. A context must be current on the
 * calling thread by then. The helpers change OpenGL's global bindings and leave them changed, so
 * the order of calls matters to whoever draws next.
 */
using System.Runtime.InteropServices;

namespace Vesperine.Desktop;

/// <summary>The OpenGL 3.3 calls that the renderer needs beyond Raylib's own, bound when the window has a context.</summary>
internal static unsafe class Gl
{
    public const int Triangles = 4, Texture2D = 0x0DE1, Texture0 = 0x84C0, RendererName = 0x1F01;
    public const int DepthTest = 0x0B71, CullFace = 0x0B44, Blend = 0x0BE2, PolygonOffsetFill = 0x8037, ScissorTest = 0x0C11;
    /// <summary>
    /// The two bits can be combined with | for Clear and BlitFramebuffer.
    /// </summary>
    public const int ColorBit = 0x4000, DepthBit = 0x100, LessOrEqual = 0x203, Greater = 0x204;
    public const int Clockwise = 0x900, CounterClockwise = 0x901;
    /// <summary>
    /// One with OneMinusSourceAlpha is the pair that suits colours already multiplied by alpha,
    /// such as those EffectPass packs.
    /// </summary>
    public const int Zero = 0, One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// Usage hints only: static for data uploaded once, stream for data rebuilt for a frame.
    /// </summary>
    public const int ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    /// <summary>
    /// Rgba and Depth describe the pixels handed over; the names with a number are storage formats.
    /// CreateTexture derives the first from the second.
    /// </summary>
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    /// <summary>
    /// The mipmap filters are valid for MinFilter only.
    /// </summary>
    public const int MinFilter = 0x2801, MagFilter = 0x2800, Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703, WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    /// <summary>
    /// With CompareMode set to CompareToTexture, a shadow sampler returns the result of a depth
    /// comparison instead of the depth.
    /// </summary>
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E, MaxLevel = 0x813D;
    /// <summary>
    /// Framebuffer binds for reading and drawing at once; the other two bind one side, as a blit
    /// between two framebuffers needs.
    /// </summary>
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    /// <summary>
    /// Must stay above the pointers, because static fields are initialised in textual order and
    /// Find reads it. Load throws if the library is missing.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The compiler cannot check these signatures against the driver, so each must match the C
    /// prototype: enums and sizes as int, object names as uint, pointer-sized values as nint. A
    /// wrong one corrupts the call rather than failing to build.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Obeys the scissor box and the depth mask: with DepthMask at 0, the depth buffer is not
    /// cleared.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    /// <summary>
    /// OpenGL's boolean is one byte, so 0 or 1 is passed rather than a bool.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    /// <summary>
    /// Source and target factors for colour come first, then the same two for alpha.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");
    /// <summary>
    /// Blocks until the card has carried out everything submitted so far.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    /// <summary>
    /// The driver owns the text, so it must not be freed. IsSoftware calls this during
    /// initialisation, which is why the field has to come before it.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find("glGetString");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    /// <summary>
    /// An ElementBuffer binding is recorded in the bound vertex array; an ArrayBuffer binding is
    /// not.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// The size is in bytes, and a null pointer reserves storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Records the buffer bound to ArrayBuffer at the time of the call. The byte says whether
    /// integers are scaled to 0..1, and the last value is an offset into the buffer, not an
    /// address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// The last value is a byte offset into the index buffer of the bound vertex array.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Gives -1 for a name the linked program does not use, and OpenGL ignores values set at -1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The count is in vectors, not floats, and the values go to the program in use.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// Builds the smaller levels of the bound texture from its first, so it has to be called again
    /// after that level changes.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// The second value is the number of samples. Such a buffer cannot be read as a texture; a blit
    /// resolves it into one.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Two rectangles given by their corners, source then target, followed by the buffer bits and
    /// the filter. Depth can be copied with Nearest only.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// Passing Zero turns colour output off, as a framebuffer with depth alone requires.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");

    /// <summary>True when the processor does the drawing, where every pixel and vertex is dear.</summary>
    public static readonly bool IsSoftware = Marshal.PtrToStringAnsi((nint)GetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    // An explicit constructor puts the binding off until the first call, by when a context exists.
    static Gl()
    {
    }

    /// <summary>
    /// The functions that generate names share one signature, so this serves buffers, textures,
    /// vertex arrays and framebuffers alike.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The parameter is a local copy, so its address can be passed without pinning. OpenGL ignores
    /// the name 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Replaces the buffer's whole storage and leaves it bound. For ElementBuffer the right vertex
    /// array must be bound first, since that is where the binding is kept.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> items, int usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        // An empty span pins as null, which goes with a size of 0. Six items of 24 bytes upload
        // 144.
        fixed (T* first = items)
            BufferData(target, items.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// Size counts components, stride and offset count bytes. The vertex array and the ArrayBuffer
    /// that holds the data must be bound already.
    /// </summary>
    public static void Attribute(int index, int size, int type, int stride, int offset)
    {
        EnableVertexAttribArray(index);
        // Types other than Float are normalised, so a colour byte of 255 reaches the shader as
        // 1.0.
        VertexAttribPointer(index, size, type, type == Float ? (byte)0 : (byte)1, stride, offset);
    }

    /// <summary>Makes a smoothly filtered texture and leaves it bound.</summary>
    public static uint CreateTexture(int width, int height, int layout, int wrap, ReadOnlySpan<byte> pixels = default)
    {
        // With no pixels the pointer is null and the contents stay undefined until something is
        // drawn or uploaded. Otherwise OpenGL reads width * height texels from the span, at four
        // bytes each for Rgba8, so the span must be that long.
        var texture = Create(GenTextures);
        Bind(0, texture);
        fixed (byte* first = pixels)
            TexImage2D(Texture2D, 0, layout, width, height, 0, layout == Rgba8 ? Rgba : Depth, UnsignedByte, first);
        // The default filter expects mipmaps, and a texture without them would count as incomplete
        // and sample as black.
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return texture;
    }

    /// <summary>
    /// The unit has to be chosen first, since BindTexture acts on the active one. That unit stays
    /// active afterwards.
    /// </summary>
    public static void Bind(int unit, uint texture)
    {
        ActiveTexture(Texture0 + unit);
        BindTexture(Texture2D, texture);
    }

    /// <summary>
    /// Exports are tried first because wglGetProcAddress does not return the OpenGL 1.1 functions,
    /// while opengl32.dll exports only those. Newer functions therefore come through the look-up
    /// below, which on Windows needs a current context.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // GetExport throws if the look-up function itself is absent.
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The look-up expects a C string, hence the added zero byte, and the array is pinned so
        // that it cannot move during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
