namespace Valquor.Desktop;

/// <summary>Keeps a second game out of a profile. The system lets go of it when the process ends, however it ends.</summary>
public sealed class ProfileLock : IDisposable
{
    private readonly FileStream _file;

    private ProfileLock(FileStream file) => _file = file;

    /// <summary>The user's data folder by the conventions of the operating system.</summary>
    public static string DefaultDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Valquor");

    /// <summary>Makes the folder if need be, and takes it.</summary>
    /// <exception cref="HostException">It cannot be written, or another game has it.</exception>
    public static ProfileLock Take(string directory)
    {
        var path = Path.Combine(directory, "running.lock");
        try
        {
            Directory.CreateDirectory(directory);
            File.Create(Path.Combine(directory, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(directory, exception);
        }

        try
        {
            return new ProfileLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(directory, exception);
        }
        catch (IOException)
        {
            throw new HostException($"The profile \"{directory}\" is in use by another running game.");
        }
    }

    public void Dispose() => _file.Dispose();

    internal static HostException Unwritable(string directory, Exception cause) =>
        new($"The profile \"{directory}\" cannot be written: {cause.Message}");
}
