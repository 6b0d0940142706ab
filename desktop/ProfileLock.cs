namespace Valquor.Desktop;

/// <summary>Keeps a second game out of a profile. The system lets go of it when the process ends, however it ends.</summary>
public sealed class ProfileLock : IDisposable
{
    private readonly FileStream? _file;

    private ProfileLock(FileStream? file) => _file = file;

    /// <summary>The user's data folder by the conventions of the operating system.</summary>
    public static string DefaultDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Valquor");

    /// <summary>
    /// Makes the folder if need be, and takes it. A folder that cannot be written is not taken, as nothing will be written to it:
    /// the game is played there all the same and tells the player that nothing is saved.
    /// </summary>
    /// <exception cref="HostException">Another game has it.</exception>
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
            return new ProfileLock(null);
        }

        try
        {
            return new ProfileLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            return new ProfileLock(null);
        }
        catch (IOException)
        {
            throw new HostException($"The profile \"{directory}\" is in use by another running game.");
        }
    }

    public void Dispose() => _file?.Dispose();
}
