/*
 * Loads the system's OpenGL library, looks up each entry point by name as the class initialises,
 * and keeps the addresses as typed function pointers that callers invoke like methods. The helpers
 * at the end build on those pointers: Create and Delete take one as an argument, and Upload binds
 * a buffer, gives it storage and hands over to WriteFresh. The calls act on the context current on
 * the calling thread and on whatever is bound there, so the order of binds matters, and several
 * helpers leave their object bound for the caller to go on with.
 */
using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. Raylib opens the context and draws the screens, but its own wrapper has no
/// stencil, shadow sampling, multisampled targets or 32-bit indices. Touch this class only once the window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The constants are plain ints, so the compiler can't tell one group from another, and equal
    /// numbers recur: 4 is Triangles here and MapInvalidateRange below. Each must go to the
    /// parameter that its group belongs to.
    /// </summary>
    public const int Triangles = 0x0004;
    /// <summary>
    /// Bits to be joined with | for Clear or BlitFramebuffer: colour and depth together are 0x4100,
    /// and with stencil 0x4500.
    /// </summary>
    public const int DepthBit = 0x0100, StencilBit = 0x0400, ColorBit = 0x4000;
    public const int LessOrEqual = 0x0203, NotEqual = 0x0205, Keep = 0x1E00, Replace = 0x1E01;
    /// <summary>
    /// None and Zero share the value 0 but serve different calls: None names no colour buffer for
    /// DrawBuffer or ReadBuffer, Zero is a blend factor or a stencil operation.
    /// </summary>
    public const int None = 0, Zero = 0, One = 1, OneMinusSourceAlpha = 0x0303;
    public const int Clockwise = 0x0900, CounterClockwise = 0x0901;
    public const int Culling = 0x0B44, DepthTest = 0x0B71, StencilTest = 0x0B90, Blend = 0x0BE2, PolygonOffsetFill = 0x8037;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int MapWrite = 0x0002, MapInvalidateRange = 0x0004, MapUnsynchronized = 0x0020;
    public const int Texture2D = 0x0DE1, Texture0 = 0x84C0, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// LinearMipmapNearest fits MinFilter alone, as magnification has no smaller levels to choose
    /// from; MagFilter takes Nearest or Linear.
    /// </summary>
    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701, Repeat = 0x2901, ClampToEdge = 0x812F;
    /// <summary>
    /// CompareMode set to CompareToReference makes a depth texture answer a shadow sampler with the
    /// outcome of the comparison rather than with the stored depth.
    /// </summary>
    public const int CompareMode = 0x884C, CompareToReference = 0x884E;
    /// <summary>
    /// Rgba and DepthComponent describe the layout of pixels passed in or out, while Rgba8, Depth16
    /// and Depth24Stencil8 are sized formats for the driver's storage. TexImage2D takes the storage
    /// format third and the pixel layout seventh.
    /// </summary>
    public const int Rgba = 0x1908, Rgba8 = 0x8058, DepthComponent = 0x1902, Depth16 = 0x81A5, Depth24Stencil8 = 0x88F0;
    /// <summary>
    /// Binding to Framebuffer sets the target for drawing and for reading at once; ReadFramebuffer
    /// changes the reading side alone, as a blit between two framebuffers needs.
    /// </summary>
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, DepthStencilAttachment = 0x821A;
    public const int VertexShader = 0x8B31, FragmentShader = 0x8B30, LinkStatus = 0x8B82, CompileStatus = 0x8B81;
    public const int ScissorTest = 0x0C11, RendererName = 0x1F01;
    public const int CommandsComplete = 0x9117;
    /// <summary>
    /// WaitSync accepts no other timeout than this one, which has all 64 bits set.
    /// </summary>
    public const ulong NoTimeout = ulong.MaxValue;

    /// <summary>
    /// Must stay above the function pointers: static initialisers run in textual order, and each
    /// Find below needs this handle. If the library can't be loaded, Load throws, and the class
    /// then fails at every use with a TypeInitializationException.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Nothing checks the signature in a cast against the native function, so a wrong count, order
    /// or width of parameters corrupts the call instead of failing to compile. Enumerations go as
    /// int, object names as uint, sizes and offsets into buffers as nint, and OpenGL's one-byte
    /// booleans as byte.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries = (delegate* unmanaged<int, uint*, void>)Find("glGenQueries");
    public static readonly delegate* unmanaged<int, uint, void> BeginQuery = (delegate* unmanaged<int, uint, void>)Find("glBeginQuery");
    public static readonly delegate* unmanaged<int, void> EndQuery = (delegate* unmanaged<int, void>)Find("glEndQuery");
    public static readonly delegate* unmanaged<uint, int, ulong*, void> GetQueryObjectui64v =
        (delegate* unmanaged<uint, int, ulong*, void>)Find("glGetQueryObjectui64v");
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<int, int, nint> FenceSync = (delegate* unmanaged<int, int, nint>)Find("glFenceSync");
    /// <summary>
    /// Holds back the context's later commands, not necessarily the calling thread, until the fence
    /// is signalled. When another context made the fence, that context must Flush after FenceSync,
    /// or the fence may never reach the driver and the wait may not end.
    /// </summary>
    public static readonly delegate* unmanaged<nint, int, ulong, void> WaitSync = (delegate* unmanaged<nint, int, ulong, void>)Find("glWaitSync");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");
    public static readonly delegate* unmanaged<int> GetError = (delegate* unmanaged<int>)Find("glGetError");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// The mask also governs Clear: while it is 0, clearing the depth leaves the old depth in
    /// place. ColorMask does the same for the colour.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, int, uint, void> StencilFunc =
        (delegate* unmanaged<int, int, uint, void>)Find("glStencilFunc");
    /// <summary>
    /// The three operations are, in order, for a failed stencil test, for a passed stencil but
    /// failed depth test, and for both passed.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> StencilOp =
        (delegate* unmanaged<int, int, int, void>)Find("glStencilOp");
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");
    public static readonly delegate* unmanaged<int, sbyte*> GetString = (delegate* unmanaged<int, sbyte*>)Find("glGetString");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, nint, nint, void*, void> BufferSubData =
        (delegate* unmanaged<int, nint, nint, void*, void>)Find("glBufferSubData");
    public static readonly delegate* unmanaged<int, nint, nint, int, void*> MapBufferRange =
        (delegate* unmanaged<int, nint, nint, int, void*>)Find("glMapBufferRange");
    public static readonly delegate* unmanaged<int, byte> UnmapBuffer = (delegate* unmanaged<int, byte>)Find("glUnmapBuffer");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    /// <summary>
    /// A vertex array remembers its attributes and its index buffer, but not which buffer is bound
    /// to ArrayBuffer. Binding an index buffer therefore alters whichever vertex array is bound at
    /// that moment.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, uint*, void> GenSamplers = (delegate* unmanaged<int, uint*, void>)Find("glGenSamplers");
    /// <summary>
    /// Takes the bare unit number, unlike ActiveTexture, which wants Texture0 plus the unit. A
    /// bound sampler overrides the filtering, wrapping and comparison set on the texture itself.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindSampler = (delegate* unmanaged<uint, uint, void>)Find("glBindSampler");
    public static readonly delegate* unmanaged<uint, int, int, void> SamplerParameteri =
        (delegate* unmanaged<uint, int, int, void>)Find("glSamplerParameteri");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Records the buffer bound to ArrayBuffer at the time of the call, so that buffer must be
    /// bound first. The last argument is a byte offset into it, not an address in memory.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor =
        (delegate* unmanaged<int, int, void>)Find("glVertexAttribDivisor");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// The last argument counts bytes into the bound index buffer, not indices: to start at index 6
    /// of 32-bit indices, pass 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");

    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetShaderiv");
    public static readonly delegate* unmanaged<uint, int, int*, sbyte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, sbyte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, sbyte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, sbyte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Takes a zero-terminated name and gives -1 when the linked program has no such active
    /// uniform. The Uniform calls ignore location -1, and otherwise write to the program in use.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform4fv =
        (delegate* unmanaged<int, int, float*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, float*, void>)Find("glUniformMatrix4fv");

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Suits the Gen functions, which write names through a pointer; CreateShader and CreateProgram
    /// return theirs directly. The local lives on the stack, so its address needs no pinning.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// Points the driver at this method's own copy of the name, so the caller's variable keeps the
    /// old number. OpenGL ignores the name 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>Gives the buffer new storage, and writes the data into it (see <see cref="WriteFresh"/>).</summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        // Leaves the buffer bound. For IndexBuffer this also attaches it to the bound vertex
        // array, which is why GpuMesh.Fill binds its layout beforehand.
        BindBuffer(target, buffer);
        // Passing null reserves storage without contents. Draws already sent keep reading the old
        // storage, which gives WriteFresh the untouched memory it requires. Three vertices of 44
        // bytes reserve 132.
        BufferData(target, data.Length * sizeof(T), null, usage);
        // An empty span pins to null, which does no harm because WriteFresh returns on zero bytes
        // before it uses the pointer.
        fixed (T* start = data)
            WriteFresh(target, 0, data.Length * sizeof(T), start);
    }

    /// <summary>
    /// Writes into the bound buffer's storage, which must be new (given by <see cref="BufferData"/> without data) and not yet written
    /// where this writes: nothing drawn can be reading it, and the driver is told not to wait. A driver that draws on the processor
    /// otherwise looks, at each write, through all the work it has been sent for what reads the buffer; and it looks while its
    /// filling threads let go of work that they have finished, which now and then breaks it.
    /// </summary>
    public static void WriteFresh(int target, nint offset, nint bytes, void* data)
    {
        // Mapping a range of no length is an error in OpenGL.
        if (bytes == 0)
            return;

        void* mapped = MapBufferRange(target, offset, bytes, MapWrite | MapInvalidateRange | MapUnsynchronized);
        // The driver may refuse to map; the ordinary copying call then does the same job.
        if (mapped is null)
        {
            BufferSubData(target, offset, bytes, data);
            return;
        }

        Buffer.MemoryCopy(data, mapped, bytes, bytes);
        // The buffer must be unmapped before a draw may read from it.
        UnmapBuffer(target);
    }

    /// <summary>Describes one attribute of the bound array buffer. Bytes are read as fractions.</summary>
    public static void Attribute(int location, int size, int type, int stride, int offset)
    {
        EnableVertexAttribArray(location);
        // The fourth argument asks for normalising: a byte of 255 reaches the shader as 1.0 and
        // 128 as about 0.5, while floats pass unchanged. Any type other than Float is normalised.
        VertexAttribPointer(location, size, type, type == Float ? (byte)0 : (byte)1, stride, offset);
    }

    /// <summary>Makes a texture, smoothly filtered, and leaves it bound.</summary>
    public static uint CreateTexture(int wrap)
    {
        uint texture = Create(GenTextures);
        BindTexture(Texture2D, texture);
        // The default minifying filter expects smaller levels, and without them the texture would
        // count as incomplete. Linear needs level 0 alone; Gpu.Upload changes to
        // LinearMipmapNearest once it has filled the whole chain.
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return texture;
    }

    public static void UseTexture(int unit, uint texture)
    {
        ActiveTexture(Texture0 + unit);
        BindTexture(Texture2D, texture);
        // Goes back to unit 0 because other code, such as Gpu.Use, binds textures without choosing
        // a unit, and would otherwise replace the one just bound here.
        ActiveTexture(Texture0);
    }

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;

        // On Windows opengl32.dll exports just the oldest calls, and newer ones come from
        // wglGetProcAddress, which needs a current context on the calling thread. As every field
        // is filled when the class initialises, that holds for the first touch of the class.
        // GetExport throws if the library lacks the look-up function itself.
        string lookUp = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        return ((delegate* unmanaged<string, nint>)NativeLibrary.GetExport(Library, lookUp))(name);
    }
}
