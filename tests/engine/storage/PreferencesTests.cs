namespace Valquor.Engine.Tests;

public class PreferencesTests
{
    [Fact]
    public void A_change_is_on_disk_within_a_second_and_survives_any_damage_to_the_file()
    {
        var host = TestWorld.Launch();
        Preferences.SetInt("EQUİPPED", int.MaxValue);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetString("name", "Çağrı \"7\"");
        host.Run(1f);

        var path = Path.Combine(host.ProfileDirectory, "preferences.json");
        foreach (var contents in new[] { File.ReadAllText(path), "", "{\"volume\": 0.", "[1]", "\0\0rubbish" })
        {
            File.WriteAllText(path, contents);
            FreshWorld.Run(static profile =>
            {
                TestWorld.Launch(profile: profile);
                Assert.Equal(int.MaxValue, Preferences.GetInt("EQUİPPED"));
                Assert.Equal((0.1f, "Çağrı \"7\""), (Preferences.GetFloat("volume"), Preferences.GetString("name")));
                Assert.Equal((-1, "none"), (Preferences.GetInt("name", -1), Preferences.GetString("volume", "none")));
            }, host.ProfileDirectory);
        }
        Assert.Equal("\0\0rubbish", File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void A_failed_write_leaves_the_file_whole_and_is_tried_again()
    {
        var host = TestWorld.Launch();
        var path = Path.Combine(host.ProfileDirectory, "preferences.json");
        Preferences.SetInt("money", 111);
        Preferences.Flush();

        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Preferences.SetInt("money", 222);
        host.Run(2f);
        Assert.Contains("111", File.ReadAllText(path));
        Assert.Contains("could not be saved", File.ReadAllText(Path.Combine(host.ProfileDirectory, "log.txt")));

        obstacle.Delete();
        host.Run(1f);
        Assert.Contains("222", File.ReadAllText(path));
    }

    [Fact]
    public void Pausing_saves_at_once_and_delete_all_leaves_nothing()
    {
        var host = TestWorld.Launch();
        var path = Path.Combine(host.ProfileDirectory, "preferences.json");
        Preferences.SetInt("coins", 5);
        Preferences.SetString("ödül", "x");
        host.Step();
        Assert.False(File.Exists(path));
        using (App.Suspend())
            host.Step();
        Assert.Contains("coins", File.ReadAllText(path));

        Preferences.Delete("coins");
        Assert.False(Preferences.Has("coins") || !Preferences.Has("ödül"));
        Preferences.DeleteAll();
        Preferences.Flush();
        Assert.Equal("{}", File.ReadAllText(path).Replace(" ", "").Replace("\n", "").Trim());
    }

    [Fact]
    public void What_is_posted_during_quit_is_still_saved()
    {
        var host = TestWorld.Launch();
        App.Quitting += () => MainThread.Post(() => Preferences.SetInt("last", 1));
        host.Quit();
        Assert.Contains("last", File.ReadAllText(Path.Combine(host.ProfileDirectory, "preferences.json")));
    }
}
