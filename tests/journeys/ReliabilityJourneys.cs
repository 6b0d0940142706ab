using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Valquor.Playtest;

namespace Valquor.Journeys.Tests;

/// <summary>
/// The game against what a real machine does to it: the process ended at any moment, a damaged profile, a foreign culture and a far
/// time zone. Each runs a short, seeded form; VALQUOR_KILLS and VALQUOR_SEED set how many kills the first one makes, and from which
/// seed (the long form is 200, in runs of 25 with seeds 1 to 8, each under the harness's 15 minutes).
/// </summary>
public class ReliabilityJourneys
{
    private static readonly string Playtest = Path.Combine(AppContext.BaseDirectory, "playtest.dll");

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
    /// Random input from a fresh profile and from one late in the campaign, on seeds that once left the game where the bot could
    /// not go on: afterwards the bot still reaches a level and wins it.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(1, 5, 30)]
    public void After_random_input_the_bot_still_reaches_a_level_and_wins_it(int seed, double minutes, int level)
    {
        var (ok, output) = Run(["monkey", "--minutes", Text(minutes), "--seed", Text(seed), "--level", Text(level), "--profile", TestWorld.NewProfile()], "");
        Assert.True(ok, output);
        Assert.Contains("\"problem\":null", output, StringComparison.Ordinal);
        Assert.Contains("\"result\":\"won\"", output, StringComparison.Ordinal);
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

    [Theory]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("rubbish")]
    [InlineData("wrong type")]
    public void A_damaged_profile_file_or_key_still_starts_a_game_and_keeps_what_was_undamaged(string damage)
    {
        var profile = TestWorld.NewProfile();
        Play(profile, "begin", "win", "wait 6");
        var files = Directory.EnumerateFiles(profile, "*", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(".lock", StringComparison.Ordinal) && !file.EndsWith("log.txt", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToList();
        var chance = new Random(damage.Length);
        foreach (var file in files.Where((_, index) => index % 2 == damage.Length % 2))
        {
            var copy = TestWorld.NewProfile();
            CopyProfile(profile, copy);
            Damage(Path.Combine(copy, Path.GetRelativePath(profile, file)), damage, chance);
            var (ok, output) = Run(["script", "-", "--profile", copy], "begin\nlook\n");
            Assert.True(ok, $"{Path.GetRelativePath(profile, file)} {damage}: {output}");
            Assert.True(LastPlayedLevel(copy) >= 1, $"damaging {Path.GetRelativePath(profile, file)} lost the won level");
        }
    }

    private static void Damage(string file, string damage, Random chance)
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

    private static (bool Ok, string Output) Run(string[] arguments, string input, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Playtest, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromMinutes(5)))
        {
            process.Kill(entireProcessTree: true);
            return (false, "still running after five minutes");
        }

        return (process.ExitCode == 0, output.Result + errors.Result);
    }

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
