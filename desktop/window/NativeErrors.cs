/*
 * Points file descriptor 2 at /dev/null until the value is disposed, when a duplicate taken
 * beforehand is put back and closed.
 */
using System.Runtime.InteropServices;

namespace Valquor.Desktop;

/// <summary>Hides standard error for a moment, since Linux's sound libraries print pages there while they look for a device.</summary>
internal readonly partial struct NativeErrors(int saved) : IDisposable
{
    private const int StandardError = 2;

    public static NativeErrors Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            // A negative number tells Dispose that there is nothing to put back.
            return new NativeErrors(-1);
        }

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        // The duplicate has to come before the redirect, which closes the old descriptor 2.
        // Afterwards descriptor 2 stays open by itself, though the handle closes on return.
        var errors = new NativeErrors(Duplicate(StandardError));
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        return errors;
    }

    public void Dispose()
    {
        if (saved >= 0)
        {
            Redirect(saved, StandardError);
            Close(saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int file);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int to, int file);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);
}
