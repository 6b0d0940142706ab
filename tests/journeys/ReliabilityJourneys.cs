using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Valquor.Game;
using Valquor.Game.Controller;
using Valquor.Playtest;

namespace Valquor.Journeys.Tests;

/// <summary>
/// The game against what a real machine does to it: the process ended at any moment, a damaged profile, a foreign culture and a far
/// time zone. Each runs a short, seeded form; VALQUOR_KILLS and VALQUOR_SEED set how many kills the first one makes, and from which
/// seed (the long form is 200, in runs of 25 with seeds 1 to 8, each under the harness's 15 minutes).
/// </summary>
public class ReliabilityJourneys
{
    [Fact]
    public void Ended_at_any_moment_the_game_starts_again_and_keeps_the_levels_it_had_won()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("VALQUOR_KILLS"), out var wanted) ? wanted : 4;
        var profile = TestWorld.NewProfile();
        var chance = new Random(int.TryParse(Environment.GetEnvironmentVariable("VALQUOR_SEED"), out var seed) ? seed : 7);
        // The first level is won and the victory screen is up when the process ends.
        Play(profile, "begin", "win", "wait 2", "kill");
        var won = LastPlayedLevel(profile);
        Assert.True(won >= 1, "the first level was not stored as won");

        for (var kill = 0; kill < kills; kill++)
        {
            var moment = Math.Round(chance.NextDouble() * 20, 2).ToString(CultureInfo.InvariantCulture);
            string[] steps = (kill % 3) switch
            {
                0 => [$"wait {moment}", "kill"],
                1 => ["begin", $"wait {moment}", "kill"],
                _ => ["begin", "wait 20", $"wait {moment}", "kill"],
            };
            Play(profile, steps);
            var after = LastPlayedLevel(profile);
            Assert.True(after >= won, $"kill {kill} ({string.Join(", ", steps)}) lost a won level: {won} before, {after} after");
            won = after;
            Play(profile, "begin", "look");
        }
    }

    /// <summary>
    /// Random input from a fresh profile, from one in mid-campaign and from one late in it, on seeds that once left the game where
    /// the bot could not go on, two of them at 144 frames a second: afterwards the bot still reaches a level and wins it.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1, 48)]
    [InlineData(26, 5, 1, 144)]
    [InlineData(9, 5, 40, 48)]
    [InlineData(1, 5, 30, 48)]
    [InlineData(32, 5, 70, 144)]
    public void After_random_input_the_bot_still_reaches_a_level_and_wins_it(int seed, double minutes, int level, int frameRate)
    {
        var (ok, output) = Run(["monkey", "--minutes", Text(minutes), "--seed", Text(seed), "--level", Text(level), "--fps", Text(frameRate), "--profile", TestWorld.NewProfile()], "");
        Assert.True(ok, output);
        Assert.Contains("\"problem\":null", output, StringComparison.Ordinal);
        Assert.Contains("\"result\":\"won\"", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// In the cover view a drag already turns the scope's aim. A finger that comes down in an edge band and rests there has not
    /// dragged, so the aim stays where it was; at a frame rate above the physics rate most touches begin in a frame without a
    /// physics step.
    /// </summary>
    [Fact]
    public void At_a_high_frame_rate_a_finger_resting_in_the_cover_view_leaves_the_aim_alone()
    {
        using var session = new Session(new SessionOptions { FrameRate = 144 });
        session.Pref("LastPlayedLevel", 4);
        new Bot(session, new BotOptions()).Begin();
        var host = session.Host;
        host.RunUntil(() => FPSController.CanAim(PlayerController.Instance), 20);
        Assert.True(FPSController.CanAim(PlayerController.Instance), "The cover view never waited for the scope.");
        var aim = FPSController.fpsController!.FPSmain!.Transform;
        for (var touch = 0; touch < 6; touch++)
        {
            // A frame and a physics step meet in a pattern three frames long: each start in it is tried twice.
            host.Step(touch % 3);
            var before = aim.LocalRotation;
            host.Press(new Vector2(touch % 2 == 0 ? 20 : Screen.Width - 20, Screen.Height * 0.55f));
            host.Run(0.5f);
            var turned = Quaternion.Angle(before, aim.LocalRotation);
            host.Release();
            host.Step();
            Assert.True(turned < 0.01f, $"Touch {touch}, resting where it came down, turned the aim by {turned} degrees.");
        }
    }

    private static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);

    [Theory]
    [InlineData("tr-TR", "Pacific/Kiritimati")]
    [InlineData("de-DE", "America/Adak")]
    public void In_a_foreign_culture_and_a_far_time_zone_a_new_player_still_clears_the_first_level(string culture, string zone)
    {
        var (ok, output) = Run(["script", "-", "--profile", TestWorld.NewProfile()], "begin\nwin\n", ("TZ", zone), ("LANG", culture.Replace('-', '_') + ".UTF-8"), ("DOTNET_SYSTEM_GLOBALIZATION_INVARIANT", "0"));
        Assert.True(ok, output);
        Assert.Contains("\"result\":\"won\"", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each file of a played profile, and each key of its preferences, damaged in turn in one of the ways a disk or a hand damages
    /// them: the game still starts and plays, and every other stored value comes out of the run as it does from the undamaged
    /// profile. What is damaged is read from the profile itself, so a file or a key added later is damaged too.
    /// VALQUOR_DAMAGE_AT_ONCE sets how many games run at once.
    /// </summary>
    [Theory]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("rubbish")]
    [InlineData("wrong type")]
    public void Each_file_and_key_of_a_played_profile_damaged_in_turn_still_starts_a_game_that_keeps_the_rest(string kind)
    {
        var atOnce = int.TryParse(Environment.GetEnvironmentVariable("VALQUOR_DAMAGE_AT_ONCE"), out var wanted) ? wanted : 3;

        // The first levels, then a stretch further on with the gear a player has by then, so that the battle pass, the chests, the
        // shops and the luck wheel have stored what they keep.
        var played = TestWorld.NewProfile();
        foreach (var levels in new[] { "1-3", "30-31" })
        {
            var (ok, output) = Run(["play", "--levels", levels, "--profile", played], "");
            Assert.True(ok, output);
        }

        File.Delete(Path.Combine(played, "log.txt"));

        var files = Directory.EnumerateFiles(played, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(played, file))
            .Where(file => !file.EndsWith(".lock", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToList();
        var keys = ReadPreferences(played).Select(pair => pair.Key).Order(StringComparer.Ordinal).ToList();
        Assert.Contains(PreferencesFile, files);
        Assert.Contains("LastPlayedLevel", keys);
        Assert.Contains("haskett", keys);
        List<Damage> damages =
        [
            .. files.Select(file => new Damage(file, null, kind)),
            .. keys.Select(key => new Damage(PreferencesFile, key, kind)),
        ];

        var undamaged = StartOnACopy(played, null);
        Assert.True(undamaged.Problem is null, undamaged.Problem);
        var problems = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(damages, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, damage =>
        {
            var (after, problem) = StartOnACopy(played, damage);
            problem ??= Lost(undamaged.After.Where(pair => keys.Contains(pair.Key)), after, damage);
            if (problem is not null)
                problems.Add($"{damage}: {problem}");
        });
        Assert.True(problems.IsEmpty, $"{problems.Count} of {damages.Count} damages:{Environment.NewLine}{string.Join(Environment.NewLine, problems.Order(StringComparer.Ordinal))}");
    }

    /// <summary>
    /// A full disk, as the system's full device gives it to every save of the preferences: the game plays on, says so in its own
    /// screen, and leaves the saved game as it was; once there is room, the next run saves again and says nothing.
    /// </summary>
    [Fact]
    public void On_a_full_disk_the_game_plays_on_says_that_nothing_is_saved_and_keeps_the_saved_game_whole()
    {
        Assert.True(File.Exists("/dev/full"), "This test needs the system's full device, /dev/full, as Linux has it.");
        var profile = TestWorld.NewProfile();
        Play(profile, "begin", "win", "wait 6");
        var saved = SavedGame(profile);
        var blocked = Path.Combine(profile, PreferencesFile + ".tmp");
        File.CreateSymbolicLink(blocked, "/dev/full");

        var (ok, output) = Run(["script", "-", "--profile", profile], "until \"progress not saved\" 20\nlook\ntap OK\nbegin\nwin\nwait 6\n");
        Assert.True(ok, output);
        Assert.Contains("the disk is full", output, StringComparison.Ordinal);
        Assert.Equal(saved, SavedGame(profile));

        File.Delete(blocked);
        (ok, output) = Run(["script", "-", "--profile", profile], "begin\nlook\n");
        Assert.True(ok, output);
        Assert.DoesNotContain("PROGRESS NOT SAVED", output, StringComparison.Ordinal);
        Assert.NotEqual(saved, SavedGame(profile));
    }

    /// <summary>A profile that cannot be written is played as it stands, with the game saying that nothing is saved.</summary>
    [Fact]
    public void In_a_read_only_profile_the_game_plays_the_saved_game_says_that_nothing_is_saved_and_changes_nothing()
    {
        var profile = TestWorld.NewProfile();
        Play(profile, "begin", "win", "wait 6");
        var saved = SavedGame(profile);
        var files = Directory.GetFiles(profile, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        using (ReadOnly(profile))
        {
            var (ok, output) = Run(["script", "-", "--profile", profile], "until \"progress not saved\" 20\nlook\ntap OK\nbegin\nlook\n");
            Assert.True(ok, output);
            Assert.Contains("cannot be written to", output, StringComparison.Ordinal);
            Assert.Contains("LEVEL 2", output, StringComparison.Ordinal);
        }

        Assert.Equal(saved, SavedGame(profile));
        Assert.Equal(files, Directory.GetFiles(profile, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList());
    }

    /// <summary>
    /// With both copies of the saved values ruined, the player is told on screen that the saved game is lost before the fresh start,
    /// and the log says what was set aside; with a folder in place of the file, the game plays on from the last good copy and has
    /// nothing to say.
    /// </summary>
    [Fact]
    public void A_ruined_saved_game_is_told_on_screen_and_a_folder_in_its_place_gives_way_to_the_last_good_copy()
    {
        var played = TestWorld.NewProfile();
        Play(played, "begin", "win", "wait 6");
        Assert.Equal(1, LastPlayedLevel(played));

        var ruined = TestWorld.NewProfile();
        CopyProfile(played, ruined);
        var file = Path.Combine(ruined, PreferencesFile);
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]);
        var rubbish = new byte[new FileInfo(file + ".bak").Length];
        new Random(3).NextBytes(rubbish);
        File.WriteAllBytes(file + ".bak", rubbish);
        var unwritable = TestWorld.NewProfile();
        CopyProfile(ruined, unwritable);
        var (ok, output) = Run(["script", "-", "--profile", ruined], "until \"progress lost\" 20\nwait 1\nlook\ntap OK\nbegin\nlook\n");
        Assert.True(ok, output);
        Assert.Contains("could not be read", output, StringComparison.Ordinal);
        Assert.Contains("LEVEL 1", output, StringComparison.Ordinal);
        Assert.Contains("damaged and was set aside; there is no good copy", File.ReadAllText(Path.Combine(ruined, "log.txt")), StringComparison.Ordinal);

        // Where nothing can be saved either, the player reads of the loss first, and of the saves once it is closed.
        using (ReadOnly(unwritable))
        {
            (ok, output) = Run(["script", "-", "--profile", unwritable], "until \"progress lost\" 20\nwait 1\nlook\ntap OK\nwait 1\nlook\ntap OK\nbegin\nlook\n");
            Assert.True(ok, output);
            var lost = output.IndexOf("could not be read", StringComparison.Ordinal);
            Assert.InRange(lost, 0, output.IndexOf("cannot be written to", StringComparison.Ordinal));
            Assert.Contains("LEVEL 1", output, StringComparison.Ordinal);
        }

        var folder = TestWorld.NewProfile();
        CopyProfile(played, folder);
        File.Delete(Path.Combine(folder, PreferencesFile));
        Directory.CreateDirectory(Path.Combine(folder, PreferencesFile));
        (ok, output) = Run(["script", "-", "--profile", folder], "begin\nlook\n");
        Assert.True(ok, output);
        Assert.Contains("LEVEL 2", output, StringComparison.Ordinal);
        Assert.DoesNotContain("PROGRESS", output, StringComparison.Ordinal);
        Assert.Contains("is a folder, not a file", File.ReadAllText(Path.Combine(folder, "log.txt")), StringComparison.Ordinal);
        Assert.Equal(1, LastPlayedLevel(folder));
    }

    /// <summary>
    /// Stored values that no play could give (a level before the first, money at the integer limit, more med kits than can be held,
    /// negative gold, an aim sensitivity off the slider) are read into their ranges: the game plays the first level, its kills and
    /// its reward add nothing past the limit, and what is stored afterwards is in range.
    /// </summary>
    [Fact]
    public void Stored_values_out_of_range_give_a_game_that_plays_with_values_in_range()
    {
        using var session = new Session();
        session.Pref("LastPlayedLevel", -5).Pref("Resource_Money", int.MaxValue).Pref("Resource_Gold", -40)
            .Pref("Equipment_Count_MedKit", 999).Pref("AimSensitivity", 40);
        var bot = new Bot(session, new BotOptions { NoUpgrades = true });
        bot.Begin();
        Assert.Equal("level_1", Valquor.Game.Managers.LevelManager.Instance.CurrentLevel?.SceneObject.Name);
        Assert.Equal((3, 2f), (Valquor.Game.Managers.EquipmentManager.Instance.GetCount(Valquor.Game.Managers.Equipments_Enum.MedKit), FPSController.fpsController!.scopeSensitivity));
        Assert.Equal(("won", 1), (bot.Win().Result, Bot.CurrentLevel - 1));
        session.Until(() => session.CanTap("ContinueButton"), "the victory screen's continue");
        session.Tap("ContinueButton");
        session.Until(() => session.CanTap("Lose it") || session.CanTap("PLAY"), "the weapon offer or the map", 15);
        var resources = ResourcesManager.Instance.ResourcesList;
        Assert.Equal(int.MaxValue, resources[Resources_Enum.Money]);
        Assert.InRange(resources[Resources_Enum.Gold], 0, 1000);
        session.Host.Quit();
        Assert.Equal((int.MaxValue, 1), (Preferences.GetInt("Resource_Money"), Preferences.GetInt("LastPlayedLevel")));
    }

    private static string SavedGame(string profile) =>
        File.ReadAllText(Path.Combine(profile, PreferencesFile)) + File.ReadAllText(Path.Combine(profile, PreferencesFile + ".bak"));

    /// <summary>
    /// Makes a folder refuse every write until disposed: by its permissions, or, for the administrator, whom they do not stop, by
    /// mounting it again read-only. The folder is seen to refuse before the test goes on.
    /// </summary>
    private static IDisposable ReadOnly(string folder)
    {
        var administrator = Environment.UserName == "root";
        if (administrator)
        {
            Shell("mount", "--bind", folder, folder);
            Shell("mount", "-o", "remount,bind,ro", folder);
        }
        else
        {
            Shell("chmod", "-R", "a-w", folder);
        }

        var undo = new Undo(() => Shell(administrator ? "umount" : "chmod", administrator ? [folder] : ["-R", "u+w", folder]));
        try
        {
            File.WriteAllText(Path.Combine(folder, "probe"), "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return undo;
        }

        undo.Dispose();
        throw new InvalidOperationException($"{folder} could not be made read-only.");
    }

    private static void Shell(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)}: {errors}");
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    private const string PreferencesFile = "preferences.json";

    // The file's own check of what it holds: it follows every value, the encrypted stores' fresh salts too.
    private const string FileCheck = "#";

    /// <summary>One file, or one key of the preferences, and how it is damaged.</summary>
    private sealed record Damage(string File, string? Key, string Kind)
    {
        public override string ToString() => Key is null ? $"{File} {Kind}" : $"the preference {Key} {Kind}";
    }

    /// <summary>Starts the first level on a copy of the profile, damaged first, and gives the preferences it leaves.</summary>
    private static (Dictionary<string, JsonNode?> After, string? Problem) StartOnACopy(string profile, Damage? damage)
    {
        var copy = TestWorld.NewProfile();
        CopyProfile(profile, copy);
        if (damage is not null)
            Harm(copy, damage);
        var (ok, output) = Run(["script", "-", "--profile", copy], "begin\nlook\n");
        var after = ReadPreferences(copy);
        Directory.Delete(copy, recursive: true);
        return (after, ok ? null : string.Join(Environment.NewLine, output.Split('\n').Where(line => !line.StartsWith("{\"screens\"", StringComparison.Ordinal)).Take(12)));
    }

    /// <summary>What the damaged run lost or changed of the stored values that the undamaged one kept, apart from the damaged one.</summary>
    private static string? Lost(IEnumerable<KeyValuePair<string, JsonNode?>> undamaged, Dictionary<string, JsonNode?> after, Damage damage)
    {
        var changed = undamaged
            .Where(pair => pair.Key != FileCheck && !IsEncryptedStore(pair.Value)
                && (damage.Key is null || (Together(pair.Key) != Together(damage.Key) && !FollowsFrom(pair.Value, damage.Key))))
            .Where(pair => !after.TryGetValue(pair.Key, out var value) || !JsonNode.DeepEquals(value, pair.Value))
            .Select(pair => $"{pair.Key} {pair.Value?.ToJsonString() ?? "null"} became {(after.TryGetValue(pair.Key, out var value) ? value?.ToJsonString() ?? "null" : "absent")}")
            .ToList();
        return changed.Count == 0 ? null : string.Join("; ", changed);
    }

    // An item that no longer reads as owned is rightly no longer worn: the weapon or character that a slot names follows its
    // "IsPurchased" key.
    private static bool FollowsFrom(JsonNode? value, string damagedKey) =>
        value is JsonValue text && text.TryGetValue(out string? item) && damagedKey == "IsPurchased" + item;

    // A date is stored as five keys that differ only in their ends, and is read, kept or replaced whole.
    private static string Together(string key) =>
        System.Text.RegularExpressions.Regex.Replace(key, "(year|month|day|hour|min)$", "", System.Text.RegularExpressions.RegexOptions.None, TimeSpan.FromSeconds(1));

    // An encrypted store is saved with a fresh salt each time, so two runs never leave the same text; what it holds is the store's
    // own tests' business.
    private static bool IsEncryptedStore(JsonNode? value) =>
        value is JsonValue text && text.TryGetValue(out string? stored) && stored.Length >= 88 && Convert.TryFromBase64String(stored, new byte[stored.Length], out _);

    private static void Harm(string profile, Damage damage)
    {
        var chance = new Random(damage.ToString().Length);
        var file = Path.Combine(profile, damage.File);
        if (damage.Key is null)
        {
            DamageFile(file, damage.Kind, chance);
            return;
        }

        var json = (JsonObject)JsonNode.Parse(File.ReadAllText(file))!;
        var isText = json[damage.Key] is JsonValue value && value.TryGetValue(out string? text);
        var old = json[damage.Key]!.ToJsonString().Trim('"');
        json[damage.Key] = damage.Kind switch
        {
            "truncated" when isText => old[..(old.Length / 2)],
            "truncated" => Math.Truncate(json[damage.Key]!.GetValue<double>() / 10),
            "emptied" when isText => "",
            "emptied" => null,
            "rubbish" when isText => new string([.. Enumerable.Range(0, Math.Max(1, old.Length)).Select(_ => (char)chance.Next(32, 0x2FF))]),
            "rubbish" => (chance.NextDouble() - 0.5) * 2e12,
            _ when isText => 12345,
            _ => "not a number",
        };
        File.WriteAllText(file, json.ToJsonString());
        // The copy beside it would mend the key; without it, the game's own readers of the value meet it.
        File.Delete(file + ".bak");
    }

    private static Dictionary<string, JsonNode?> ReadPreferences(string profile) =>
        TryParse(File.ReadAllBytes(Path.Combine(profile, PreferencesFile))) is JsonObject json
            ? json.ToDictionary(pair => pair.Key, pair => pair.Value?.DeepClone())
            : [];

    private static void DamageFile(string file, string damage, Random chance)
    {
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "truncated":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "emptied":
                File.WriteAllBytes(file, []);
                break;
            case "rubbish":
                chance.NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            default:
                // Every stored value turned into one of another kind, where the file holds JSON; else a JSON text in place of it.
                if (TryParse(bytes) is JsonObject json)
                {
                    foreach (var key in json.Select(pair => pair.Key).ToList())
                        json[key] = json[key] is JsonValue value && value.TryGetValue(out string? _) ? 12345 : "not a number";
                    File.WriteAllText(file, json.ToJsonString());
                }
                else
                {
                    File.WriteAllText(file, "{\"not\": [\"what\", \"was\", \"here\"]}");
                }

                break;
        }
    }

    private static JsonNode? TryParse(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(bytes);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static int LastPlayedLevel(string profile) =>
        TryParse(File.ReadAllBytes(Path.Combine(profile, "preferences.json")))?["LastPlayedLevel"]?.GetValue<int>() ?? 0;

    private static void Play(string profile, params string[] steps)
    {
        var (ok, output) = Run(["script", "-", "--profile", profile], string.Join('\n', steps) + "\n");
        Assert.True(ok, $"{string.Join(", ", steps)}: {output}");
    }

    private static (bool Ok, string Output) Run(string[] arguments, string input, params (string Name, string Value)[] environment) =>
        PlaytestTool.Run(arguments, input, environment);

    private static void CopyProfile(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
