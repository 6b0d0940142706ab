using System.Runtime.InteropServices;
using Raylib_cs;

namespace Valquor.Desktop;

/// <summary>The few calls made past Raylib to the GLFW inside it. Its Windows build does not expose them, and they are then skipped.</summary>
internal static unsafe class WindowSystem
{
    private const int VisibleHint = 0x20004;
    private const int MajorVersionHint = 0x22002;
    private const int MinorVersionHint = 0x22003;
    private const int ForwardCompatibleHint = 0x22006;
    private const int ProfileHint = 0x22008;
    private const int CoreProfile = 0x32001;

    private static readonly nint s_library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    /// <summary>Raylib crashes when it cannot open a window, so a hidden one is tried first.</summary>
    /// <exception cref="HostException">There is no display, or it lacks OpenGL 3.3.</exception>
    public static void CheckDisplay()
    {
        if (Find("glfwInit") == 0)
        {
            return;
        }

        using var quiet = NativeErrors.Silence();
        if (((delegate* unmanaged<int>)Find("glfwInit"))() == 0)
        {
            throw new HostException("No display was found to open a window on.");
        }

        var hint = (delegate* unmanaged<int, int, void>)Find("glfwWindowHint");
        hint(VisibleHint, 0);
        hint(MajorVersionHint, 3);
        hint(MinorVersionHint, 3);
        hint(ForwardCompatibleHint, 1);
        hint(ProfileHint, CoreProfile);
        byte title = 0;
        var window = ((delegate* unmanaged<int, int, byte*, nint, nint, nint>)Find("glfwCreateWindow"))(1, 1, &title, 0, 0);
        if (window == 0)
        {
            throw new HostException("This display has no OpenGL 3.3, which the game needs.");
        }

        ((delegate* unmanaged<nint, void>)Find("glfwDestroyWindow"))(window);
    }

    /// <summary>Has the open window report each change of a mouse button: (window, button, 1 for down, modifiers). False if it cannot.</summary>
    public static bool ReportButtonsTo(delegate* unmanaged<nint, int, int, int, void> callback)
    {
        var setCallback = Find("glfwSetMouseButtonCallback");
        if (setCallback == 0)
        {
            return false;
        }

        var window = ((delegate* unmanaged<nint>)Find("glfwGetCurrentContext"))();
        ((delegate* unmanaged<nint, void*, void*>)setCallback)(window, callback);
        return true;
    }

    private static nint Find(string name) => NativeLibrary.TryGetExport(s_library, name, out var address) ? address : 0;
}
