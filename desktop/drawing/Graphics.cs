using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Valquor.Desktop;

/// <summary>The OpenGL of the open window. The world is drawn with it directly, for depth textures and 32-bit indices.</summary>
internal static unsafe class Graphics
{
    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the pixels are drawn by the processor, where every sample and texture read counts.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Attach()
    {
        var (file, finder) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        Gl = GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var address) || finder is null
            ? address
            : Find(NativeLibrary.GetExport(library, finder), name));

        var device = Gl.GetStringS(StringName.Renderer);
        IsSoftware = device.Contains("llvmpipe") || device.Contains("soft", StringComparison.OrdinalIgnoreCase);
    }

    public static Vector3 ToRgb(this Color color) => new(color.R, color.G, color.B);

    private static nint Find(nint finder, string name)
    {
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
        }
    }
}
