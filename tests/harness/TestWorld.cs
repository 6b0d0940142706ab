namespace Valquor.Testing;

/// <summary>Launches this test's world. A fault fails the test unless it is claimed with <see cref="Faults.Take"/>.</summary>
public static class TestWorld
{
    private static readonly List<string> _profiles = [];

    /// <summary>An empty profile folder that is removed when the test ends.</summary>
    public static string NewProfile()
    {
        _profiles.Add(Directory.CreateTempSubdirectory("valquor-test-").FullName);
        return _profiles[^1];
    }

    /// <param name="definition">What to launch; by default the bare engine.</param>
    /// <param name="profile">The profile to run on; by default a new one.</param>
    public static HeadlessHost Launch(AppDefinition? definition = null, string? profile = null, int seed = 1, int frameRate = 48)
    {
        var host = new HeadlessHost(profile ?? NewProfile()) { FrameRate = frameRate };
        host.Launch(definition ?? new AppDefinition { Assemblies = [typeof(App).Assembly] }, seed);
        return host;
    }

    internal static void DeleteProfiles()
    {
        // Windows will not delete the log while this process has it open.
        foreach (var profile in _profiles.Where(profile => Directory.Exists(profile) && !OperatingSystem.IsWindows()))
            Directory.Delete(profile, recursive: true);
    }
}
