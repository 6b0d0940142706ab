using System.Text;

namespace Valquor.Engine;

/// <summary>Replaces a file in one step, so that a failed or interrupted write leaves the old one whole.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether an exception is the file system refusing, as opposed to a mistake in the code.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the file system refused because the disk is full (ENOSPC, or Windows' two disk-full errors).</summary>
    public static bool IsDiskFull(this Exception exception) =>
        exception is IOException { HResult: var code } && (code == DiskFullOnUnix || (code & 0xFFFF) is 39 or 112 && (code >> 16 & 0x1FFF) == 7);

    private const int DiskFullOnUnix = 28;
}
