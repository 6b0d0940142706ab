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
        // The last but one reads as JSON, but every value in it is of another kind than was written: the copy has the right ones.
        var swapped = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!;
        (swapped["EQUİPPED"], swapped["volume"], swapped["name"]) = ("7", null, 3);
        foreach (var contents in new[] { File.ReadAllText(path), "", "{\"volume\": 0.", "[1]", swapped.ToJsonString(), "\0\0rubbish" })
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

    /// <summary>
    /// Both copies ruined in the ways a disk ruins them: the values start afresh, the loss is told, the damaged file is kept, and
    /// the host that reads the preferences before launch has its log open by then, so that the log says what happened.
    /// </summary>
    [Theory]
    [InlineData("halved")]
    [InlineData("rubbish")]
    [InlineData("emptied")]
    public void Both_copies_ruined_start_afresh_and_say_that_the_saved_values_were_lost(string damage)
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(static profile =>
        {
            TestWorld.Launch(profile: profile);
            Preferences.SetInt("LastPlayedLevel", 30);
            Preferences.SetString("name", "Ace");
            Preferences.Flush();
            Assert.False(Preferences.WasLost);
        }, profile);
        var path = Path.Combine(profile, "preferences.json");
        foreach (var copy in new[] { path, path + ".bak" })
        {
            var bytes = File.ReadAllBytes(copy);
            new Random(copy.Length).NextBytes(bytes);
            File.WriteAllBytes(copy, damage switch { "halved" => File.ReadAllBytes(copy)[..(bytes.Length / 2)], "rubbish" => bytes, _ => [] });
        }

        var ruined = File.ReadAllBytes(path);
        FreshWorld.Run(static profile =>
        {
            var host = new HeadlessHost(profile);
            Assert.Contains("damaged and was set aside; there is no good copy", File.ReadAllText(Path.Combine(profile, "log.txt")));
            host.Launch(new AppDefinition { Assemblies = [typeof(App).Assembly] });
            Assert.True(Preferences.WasLost);
            Assert.Equal((0, "", SaveProblem.None), (Preferences.GetInt("LastPlayedLevel"), Preferences.GetString("name"), Preferences.Problem));
            Assert.Contains("set aside", File.ReadAllText(Path.Combine(profile, "log.txt")));
        }, profile);
        Assert.Equal(ruined, File.ReadAllBytes(path + ".damaged"));

        // What the fresh start saved is read again as it was, with nothing said.
        FreshWorld.Run(static profile =>
        {
            TestWorld.Launch(profile: profile);
            Assert.False(Preferences.WasLost);
        }, profile);
    }

    /// <summary>
    /// A folder in place of the file gives way to the last good copy; one in place of the last good copy would refuse every save of
    /// it. Either is set aside whole, beside a folder set aside before, and both copies are saved again.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "is a folder, not a file, was set aside; the last good copy is used")]
    [InlineData("preferences.json.bak", "is a folder, not a file, and was set aside")]
    public void A_folder_in_place_of_either_copy_is_set_aside_and_the_values_are_read_and_saved(string copy, string logged)
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(static profile =>
        {
            TestWorld.Launch(profile: profile);
            Preferences.SetInt("LastPlayedLevel", 30);
            Preferences.Flush();
        }, profile);
        var path = Path.Combine(profile, copy);
        File.Delete(path);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "kept"), "x");
        Directory.CreateDirectory(path + ".damaged");

        FreshWorld.Run(static profile =>
        {
            var host = TestWorld.Launch(profile: profile);
            Assert.Equal((30, false), (Preferences.GetInt("LastPlayedLevel"), Preferences.WasLost));
            Preferences.SetInt("LastPlayedLevel", 31);
            host.Run(1f);
            Assert.Equal(SaveProblem.None, Preferences.Problem);
        }, profile);
        Assert.Contains(logged, File.ReadAllText(Path.Combine(profile, "log.txt")));
        var file = Path.Combine(profile, "preferences.json");
        Assert.All([file, file + ".bak"], saved => Assert.Contains("31", File.ReadAllText(saved)));
        Assert.True(Directory.Exists(path + ".damaged"));
        Assert.Single(Directory.GetFiles(profile, "kept", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_file_checked_by_an_earlier_version_is_taken_as_whole()
    {
        // The check as first written: SHA-256 over "key\0n<number, round trip>\n" and "key\0t<text>\n", the first 12 bytes in hex.
        using var hash = System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.SHA256);
        foreach (var entry in new[] { "Level\0n12\n", "volume\0n0.10000000149011612\n", "İsim\0tÇağrı \"7\"\n" })
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(entry));
        var check = Convert.ToHexString(hash.GetCurrentHash(), 0, 12);
        var profile = Directory.CreateTempSubdirectory("valquor-check-").FullName;
        var path = Path.Combine(profile, "preferences.json");
        File.WriteAllText(path, $$"""{"Level": 12, "volume": 0.10000000149011612, "İsim": "Çağrı \"7\"", "#": "{{check}}"}""");

        var host = TestWorld.Launch(profile: profile);
        Assert.Equal((12, 0.1f, "Çağrı \"7\""), (Preferences.GetInt("Level"), Preferences.GetFloat("volume"), Preferences.GetString("İsim")));
        Assert.False(File.Exists(path + ".damaged"));

        // Written again, by this version, it gets the same check.
        Preferences.SetInt("Level", 13);
        Preferences.SetInt("Level", 12);
        Preferences.Flush();
        Assert.Contains($"\"{check}\"", File.ReadAllText(path));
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

    /// <summary>
    /// A full disk, as the system's full device gives it: the old file stays whole, the values live on, the problem is told once and
    /// taken back when a write gets through again.
    /// </summary>
    [Fact]
    public void A_full_disk_keeps_the_old_file_and_says_so_until_a_write_gets_through()
    {
        Assert.True(File.Exists("/dev/full"), "This test needs the system's full device, /dev/full, as Linux has it.");
        var host = TestWorld.Launch();
        var path = Path.Combine(host.ProfileDirectory, "preferences.json");
        List<SaveProblem> told = [];
        Preferences.ProblemChanged += told.Add;
        Preferences.SetInt("money", 111);
        Preferences.Flush();
        var saved = File.ReadAllText(path);

        File.CreateSymbolicLink(path + ".tmp", "/dev/full");
        Preferences.SetInt("money", 222);
        host.Run(3f);
        Assert.Equal((SaveProblem.DiskFull, saved, 222), (Preferences.Problem, File.ReadAllText(path), Preferences.GetInt("money")));

        File.Delete(path + ".tmp");
        host.Run(1f);
        Assert.Contains("222", File.ReadAllText(path));
        Assert.Equal([SaveProblem.DiskFull, SaveProblem.None], told);
        Assert.Equal(SaveProblem.None, Preferences.Problem);
    }

    [Fact]
    public void A_profile_whose_folder_cannot_be_made_still_launches_and_says_that_nothing_is_saved()
    {
        var file = Path.Combine(TestWorld.NewProfile(), "file");
        File.WriteAllText(file, "");
        var host = TestWorld.Launch(profile: Path.Combine(file, "profile"));
        Preferences.SetInt("money", 5);
        host.Run(2f);
        Assert.Equal((SaveProblem.Unwritable, 5), (Preferences.Problem, Preferences.GetInt("money")));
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
        Assert.Equal(["#"], System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!.AsObject().Select(pair => pair.Key));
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
