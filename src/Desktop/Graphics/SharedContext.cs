using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>
/// A second context of the window's driver, which shares its buffers, textures and renderbuffers, for another thread to draw with.
/// Made through GLX, so only where the window's context is a GLX one; elsewhere there is none. It has no window of its own: it draws
/// only into framebuffers.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    private const int FramebufferConfigId = 0x8013, ScreenNumber = 0x800C;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ContextFlags = 0x2094, ProfileMask = 0x9126;
    private const int GlMajorVersion = 0x821B, GlMinorVersion = 0x821C, GlContextFlags = 0x821E, GlProfileMask = 0x9126;
    private const int GlForwardCompatible = 0x1, GlxForwardCompatible = 0x2;

    private static readonly nint Library = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out nint library) ? library : 0;

    private readonly nint display;
    private readonly nint context;

    private SharedContext(nint display, nint context) => (this.display, this.context) = (display, context);

    /// <summary>One that shares with the context current on the calling thread, or null if the driver cannot make one.</summary>
    public static SharedContext? WithCurrent()
    {
        if (Library == 0)
            return null;

        // A literal in UTF-8 ends in a nought, as the driver reads it.
        nint create;
        fixed (byte* name = "glXCreateContextAttribsARB"u8)
            create = ((delegate* unmanaged<byte*, nint>)Find("glXGetProcAddressARB"))(name);
        if (create == 0)
            return null;

        nint display = ((delegate* unmanaged<nint>)Find("glXGetCurrentDisplay"))();
        nint current = ((delegate* unmanaged<nint>)Find("glXGetCurrentContext"))();
        if (display == 0 || current == 0)
            return null;

        var query = (delegate* unmanaged<nint, nint, int, int*, int>)Find("glXQueryContext");
        int configId = 0, screen = 0;
        if (query(display, current, FramebufferConfigId, &configId) != 0 || query(display, current, ScreenNumber, &screen) != 0)
            return null;

        int* wanted = stackalloc int[] { FramebufferConfigId, configId, 0 };
        int found = 0;
        nint* configs = ((delegate* unmanaged<nint, int, int*, int*, nint*>)Find("glXChooseFBConfig"))(display, screen, wanted, &found);
        if (configs == null)
            return null;

        // The same version, profile and flags as the window's, as a context shares only with its like.
        nint config = found > 0 ? configs[0] : 0;
        ((delegate* unmanaged<void*, int>)Find("XFree"))(configs);
        int* attributes = stackalloc int[]
        {
            MajorVersion, Integer(GlMajorVersion), MinorVersion, Integer(GlMinorVersion), ProfileMask, Integer(GlProfileMask),
            ContextFlags, (Integer(GlContextFlags) & GlForwardCompatible) != 0 ? GlxForwardCompatible : 0, 0,
        };
        nint made = config == 0 ? 0 : ((delegate* unmanaged<nint, nint, nint, int, int*, nint>)create)(display, config, current, 1, attributes);
        return made == 0 ? null : new SharedContext(display, made);
    }

    /// <summary>Makes it the calling thread's, with no window to draw into.</summary>
    public bool MakeCurrent() => ((delegate* unmanaged<nint, nint, nint, nint, int>)Find("glXMakeContextCurrent"))(display, 0, 0, context) != 0;

    /// <summary>Leaves the calling thread with no context.</summary>
    public void Release() => ((delegate* unmanaged<nint, nint, nint, nint, int>)Find("glXMakeContextCurrent"))(display, 0, 0, 0);

    public void Dispose() => ((delegate* unmanaged<nint, nint, void>)Find("glXDestroyContext"))(display, context);

    private static int Integer(int name)
    {
        int value = 0;
        Gl.GetIntegerv(name, &value);
        return value;
    }

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;

        // XFree lives in the X library, which the GL library brings in.
        return NativeLibrary.TryLoad("libX11.so.6", out nint x) && NativeLibrary.TryGetExport(x, name, out address) ? address : 0;
    }
}
