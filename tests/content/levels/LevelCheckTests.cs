/*
 * Runs the level checker over the whole catalogue, over small JSON levels held in memory and over
 * the example in the level guide. Most tests take one sound level, change it by text replacement
 * and serve it through a function from path to text, so that no file is written. They then compare
 * the start of a reported problem, which names the file and the field. The replacements match the
 * fixtures letter for letter, so spelling and spacing in those strings matter as much as the
 * values. Each constructor launches the world before levels are read or enemies registered.
 */
using Valquor.Content.Levels;

namespace Valquor.Content.Tests.Levels;

public class LevelCheckTests
{
    /// <summary>
    /// The street extends this, so setting, light and stop defaults reach it from here. A night
    /// test changes the light's mode alone and relies on the ambient 1 given here.
    /// </summary>
    private const string Base = """
        { "setting": "Desert", "light": { "mode": "Day", "ambient": 1 },
          "stopDefaults": { "cover": "lowCover", "arrive": "Valquor_TakeCover", "aim": "StandAim" } }
        """;

    /// <summary>
    /// Two stops need two groups: the stop at z 6 faces the man at z 24, the stop at z 30 the man
    /// at z 50. Tests search this text for pieces such as "[10, 0,-12, 0,60]" or "[1, 24] }]", so
    /// reformatting it turns their replacements into no-ops.
    /// </summary>
    private const string Street = """
        { "extends": "base", "idea": "a test street",
          "scenery": { "lanes": [[10, 0,-12, 0,60]] },
          "start": [0, -6],
          "route": [{ "at": [0, 6] }, { "at": [0, 30] }],
          "groups": [[{ "kind": "RifleEnemy", "at": [1, 24] }], [{ "kind": "RifleEnemy", "at": [-1, 50] }]] }
        """;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each row of a theory starts from its own
    /// launch.
    /// </summary>
    public LevelCheckTests() => TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    [Fact]
    public void Every_level_of_the_catalogue_passes_the_check()
    {
        // Catalogue entries may share a level, so Distinct has each one checked once. The problems
        // are gathered before asserting, and a single failure then lists them all.
        var problems = LevelCatalogue.Read().Select(entry => entry.Level).Distinct().SelectMany(level => LevelCheck.Problems(level)).ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void A_sound_level_passes_and_takes_what_it_does_not_say_from_the_file_it_extends()
    {
        var level = LevelFiles.Read("street", Files(Street));
        Assert.Equal("Desert", level.Setting);
        Assert.Equal("StandAim", level.StopDefaults.Aim);
        Assert.Empty(LevelCheck.Problems("street", Files(Street)));

        // Giving just the mode must leave the inherited ambient at 1: nested objects are merged
        // field by field, not replaced as a whole.
        var night = LevelFiles.Read("street", Files(Street.Replace("\"idea\"", "\"light\": { \"mode\": \"Night\" }, \"idea\"")));
        Assert.Equal(("Night", 1f), (night.Light.Mode, night.Light.Ambient));
    }

    /// <summary>
    /// A row holds the text to find, its replacement and how the problem must begin. Where the
    /// expected text ends at a colon or an open index, the rest of the message is left free.
    /// Indices count from zero: the second stop is route[1], and the first man of the second group
    /// is groups[1][0].
    /// </summary>
    [Theory]
    [InlineData("\"extends\": \"base\"", "\"extends\": \"nothing\"", "levels/street.json: extends: there is no file levels/nothing.json")]
    [InlineData("\"idea\"", "\"colour\": 1, \"idea\"", "levels/street.json: $.colour:")]
    [InlineData("[10, 0,-12, 0,60]", "[10, 0,-12]", "levels/street.json: scenery.lanes[0]:")]
    [InlineData("\"start\": [0, -6]", "\"start\": [0]", "levels/street.json: start:")]
    [InlineData("{ \"at\": [0, 30] }", "{ \"at\": [0, 30], \"aim\": \"Squint\" }", "levels/street.json: route[1].aim: there is no aim pose \"Squint\"")]
    [InlineData("{ \"at\": [0, 30] }", "{ \"at\": [0, 30], \"cover\": \"sofa\" }", "levels/street.json: route[1].cover: there is no prop \"sofa\"")]
    [InlineData("\"kind\": \"RifleEnemy\", \"at\": [-1, 50]", "\"kind\": \"Dragon\", \"at\": [-1, 50]", "levels/street.json: groups[1][0].kind: there is no enemy \"Dragon\"")]
    [InlineData(", [{ \"kind\": \"RifleEnemy\", \"at\": [-1, 50] }]", "", "levels/street.json: groups: 2 stops face 1 groups")]
    [InlineData("[-1, 50] }]]", "[-1, 50] }, { \"kind\": \"RifleEnemy\", \"at\": [-40, 40] }]]", "levels/street.json: groups[1][")]
    [InlineData("[{ \"kind\": \"RifleEnemy\", \"at\": [1, 24] }]", "[{ \"at\": [1, 24], \"ally\": true }]", "levels/street.json: groups[0]: a group needs at least one enemy")]
    [InlineData("\"idea\"", "\"hostage\": true, \"fork\": { \"at\": [0, 40], \"a\": { \"header\": \"A\", \"route\": [{ \"at\": [-4, 48] }], \"groups\": [[{ \"kind\": \"RifleEnemy\", \"at\": [-5, 60] }]] }, \"b\": { \"header\": \"B\", \"route\": [{ \"at\": [4, 48] }], \"groups\": [[{ \"kind\": \"RifleEnemy\", \"at\": [5, 60] }]] } }, \"idea\"", "levels/street.json: groups: on a hostage level")]
    [InlineData("\"idea\"", "\"fork\": { \"at\": [0, 40], \"a\": { \"header\": \"A\", \"route\": [{ \"at\": [-4, 48] }], \"groups\": [[{ \"kind\": \"RifleEnemy\", \"at\": [-5, 60] }]] }, \"b\": { \"header\": \"B\", \"route\": [{ \"at\": [4, 48] }], \"groups\": [[{ \"kind\": \"RifleEnemy\", \"at\": [5, 60] }]] } }, \"idea\"", "levels/street.json: fork.a.header: \"A\" has no text in texts/de/levels.json")]
    [InlineData("\"scenery\": {", "\"objects\": [{ \"kind\": \"Piano\", \"at\": [0, 3] }], \"scenery\": {", "levels/street.json: objects[0].kind:")]
    public void A_broken_level_or_a_missing_reference_is_refused_with_its_file_and_field(string find, string replace, string problem)
    {
        // One change can upset several rules, so the expected problem needs to be among those
        // found, not the sole one. A find text that no longer occurs leaves the street sound, and
        // the row then fails instead of passing unnoticed.
        var problems = LevelCheck.Problems("street", Files(Street.Replace(find, replace)));
        Assert.Contains(problems, found => found.StartsWith(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void A_wall_between_a_stop_and_its_group_is_found()
    {
        // The wall at (0, 40) cuts the line from route[1] at (0, 30) to the man at (-1, 50), which
        // passes x = -0.5 there. The first stop and its group both lie before the wall.
        var walled = Street.Replace("\"lanes\"", "\"props\": [[\"wall\", 0, 40]], \"lanes\"");
        Assert.Contains("levels/street.json: groups[1][0].at: something stands between him and the player at route[1]", LevelCheck.Problems("street", Files(walled)));
    }

    /// <summary>
    /// Worked from the rows: running from (2, 24) to (1, 48) he passes z 30 at x = 1.75, too close
    /// to the stop at (0, 30), while the run from (5, 24) to (4, 48) passes at 4.75. Seen from that
    /// stop, (5, 44) lies 19.7 degrees to one side and the rifleman at (-1, 50) 2.9 to the other,
    /// 22.5 together, which agrees with the 23 in the message. Positions such as "[1.9, 26" are cut
    /// short to leave the decimals free.
    /// </summary>
    [Theory]
    [InlineData("", "[5, 24]", "[4, 48]", null)]
    [InlineData("[\"crates\", 2, 27]", "[2, 24]", "[1, 48]", "groups[0][1].moves[0]: on the run from [2, 24] he would run into something at [1.9, 26")]
    [InlineData("[\"block\", 2, 24]", "[2, 24]", "[1, 48]", "groups[0][1].moves[0]: on the run from [2, 24] he would run through the air at [1.9, 25")]
    [InlineData("", "[2, 24]", "[5, 44]", "groups[0][1].moves[0]: 23 degrees off the way the player faces at route[1]")]
    [InlineData("", "[2, 24]", "[1, 48]", "groups[0][1].moves[0]: on the run from [2, 24] he would brush past the player at route[1]")]
    public void A_boss_runs_to_his_next_cover_on_the_floor_clear_of_props_and_the_player_and_in_view_of_the_stop_that_fights_him_there(
        string prop, string at, string move, string? problem)
    {
        // The boss is appended behind the rifleman of the first group, hence groups[0][1] in the
        // expected texts. An empty prop gives an empty "props" list, which is valid. Doubled
        // braces are literal ones in the interpolated string.
        var level = Street
            .Replace("\"lanes\"", $"\"props\": [{prop}], \"lanes\"")
            .Replace("[1, 24] }]", $"[1, 24] }}, {{ \"kind\": \"Boss\", \"at\": {at}, \"moves\": [{move}] }}]");
        // Other findings about the added boss or prop are filtered out, so that the run alone
        // decides the row.
        var problems = LevelCheck.Problems("street", Files(level)).Where(found => found.Contains(".moves", StringComparison.Ordinal)).ToList();
        if (problem is null)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.True(problems.Any(found => found.StartsWith("levels/street.json: " + problem, StringComparison.Ordinal)), string.Join("\n", problems));
        }
    }

    [Fact]
    public void A_boss_that_would_run_off_the_end_of_a_deck_is_found()
    {
        // The street's own "setting" overrides the Desert it inherits, which turns the lane into a
        // deck with an edge. The run leads outwards from x = -3 to x = -9.
        var bridge = Street
            .Replace("\"idea\"", "\"setting\": \"Bridge\", \"idea\"")
            .Replace("[1, 24] }]", "[1, 24] }, { \"kind\": \"Boss\", \"at\": [-3, 24], \"moves\": [[-9, 48]] }]");
        var problems = LevelCheck.Problems("street", Files(bridge));
        Assert.True(problems.Any(found => found.StartsWith("levels/street.json: groups[0][1].moves[0]: on the run from [-3, 24] he would run off the deck", StringComparison.Ordinal)),
            string.Join("\n", problems));
    }

    /// <summary>
    /// Ends in a comma because it is pasted in front of the "route" key. Way a leads to x = -4 and
    /// way b to x = 4. Mines are accepted on b, whose card speaks of them, and refused on a. The
    /// headers must exist in the level texts, as the row with header "A" shows.
    /// </summary>
    private const string Fork = """
        "fork": { "at": [0, 40],
          "a": { "header": "THE TRACK", "content": "The long way round, far shots at the heaps' tops", "route": [{ "at": [-4, 50] }], "groups": [[{ "kind": "RifleEnemy", "at": [-5, 66] }]] },
          "b": { "header": "MINED HEAPS", "content": "A short cut over the heaps, with mines under the ash", "route": [{ "at": [4, 50] }], "groups": [[{ "kind": "RifleEnemy", "at": [5, 66] }]] } },
        """;

    /// <summary>A getaway that drives up the street once the first group has fallen, past the last stop.</summary>
    private const string Getaway = """{ "kind": "Car", "at": [4, 36], "path": [[4, 80]], "after": 0 }""";

    /// <summary>
    /// With false the street has the fork, with true it is the plain one; a null problem means that
    /// nothing may be said about the objects. The blast rows follow from distances: a car at (3,
    /// 22) is 2.8 from the man at (1, 24). "pullUpAt": 1 counts from zero and means (0, 54), which
    /// is 4.1 from the man at (-1, 50), whereas (4, 36) would be 14.9 away.
    /// </summary>
    [Theory]
    [InlineData(false, "{ \"kind\": \"MineLine\", \"at\": [4, 46] }, { \"kind\": \"EndOfLine\", \"at\": [4, 70] }, " + Getaway, null)]
    [InlineData(false, "{ \"kind\": \"MineLine\", \"at\": [9, 18] }", "objects[0].at: no way of the player crosses this mine")]
    [InlineData(false, "{ \"kind\": \"MineLine\", \"at\": [0, 18] }", "objects[0].at: the mine lies on the main road")]
    [InlineData(false, "{ \"kind\": \"MineLine\", \"at\": [-4, 46] }", "objects[0].at: the mine lies on fork.a, whose card does not warn of mines")]
    [InlineData(false, "{ \"kind\": \"MineLine\", \"at\": [0, 46], \"yaw\": 0 }", "objects: both ways of the fork are mined")]
    [InlineData(false, "{ \"kind\": \"EndOfLine\", \"at\": [-4, 70] }, " + Getaway, "objects[0].at: no getaway's path crosses this end line")]
    [InlineData(true, "{ \"kind\": \"EndOfLine\", \"at\": [1, 18] }, { \"kind\": \"Car\", \"at\": [4, 12], \"path\": [[4, 24]], \"after\": 0 }", "objects[0].at: the player's own way (route) crosses this end line")]
    [InlineData(true, "{ \"kind\": \"ExplosiveBarrel\", \"at\": [6, 44] }", "objects[0].at: no shot from the player's stops reaches this ExplosiveBarrel")]
    [InlineData(true, "{ \"kind\": \"ExplosiveBarrel\", \"at\": [-6, 44] }", null)]
    [InlineData(true, "{ \"kind\": \"Car\", \"at\": [3, 22] }", "objects[0].at: groups[0][0] stands within the 5.5 m that the car's blast throws")]
    [InlineData(true, "{ \"kind\": \"Car\", \"at\": [6, 14], \"path\": [[4, 36], [0, 54], [0, 90]], \"after\": 0, \"pullUpAt\": 1 }", "objects[0].at: groups[1][0] stands within the 5.5 m")]
    public void A_line_lies_where_someone_crosses_it_a_mine_only_on_a_way_that_warns_of_it_and_a_thing_to_shoot_in_sight_of_a_stop(
        bool street, string objects, string? problem)
    {
        // Replace does not search the text it has just inserted, so the "route" keys inside the
        // fork stay as they are. The wall at (6, 40) is there for the barrels: it hides (6, 44)
        // from the stops and leaves the mirrored (-6, 44) in sight.
        var level = (street ? Street : Street.Replace("\"route\"", Fork + "\"route\""))
            .Replace("\"lanes\"", "\"props\": [[\"wall\", 6, 40]], \"lanes\"")
            .Replace("\"start\"", $"\"objects\": [{objects}], \"start\"");
        var problems = LevelCheck.Problems("street", Files(level)).Where(found => found.Contains("objects", StringComparison.Ordinal)).ToList();
        if (problem is null)
        {
            Assert.True(problems.Count == 0, string.Join("\n", problems));
        }
        else
        {
            Assert.True(problems.Any(found => found.StartsWith("levels/street.json: " + problem, StringComparison.Ordinal)), string.Join("\n", problems));
        }
    }

    [Fact]
    public void The_catalogue_numbers_every_order_from_one_without_gaps_and_serves_each_level_by_address()
    {
        Assert.Empty(LevelCatalogue.Problems());
        var entries = LevelCatalogue.Entries();
        Assert.Equal(1, entries.Min(entry => entry.order));
        // Entries may share an order, but no number may be skipped: 1, 1, 2, 3 passes and 1, 3
        // does not. Names, by contrast, must be unique.
        Assert.Equal(Enumerable.Range(1, entries.Max(entry => entry.order)), entries.Select(entry => entry.order).Distinct().Order());
        Assert.Equal(entries.Count, entries.Select(entry => entry.name).Distinct().Count());
        Assert.All(entries, entry => Assert.NotNull(Resources.Load<Template>(entry.asset)));
    }

    /// <summary>The files of the test street, with a stand-in rifleman so that only the street itself is judged.</summary>
    private static Func<string, string?> Files(string street)
    {
        // The keys use the builder's own folder constant, so that enemy kinds are found as in the
        // game. The build actions do nothing. "Dragon" is not registered, and a row depends on
        // that.
        Resources.Register(LevelBuilder.EnemyFolder + "RifleEnemy", new Template("Rifleman", _ => { }));
        Resources.Register(LevelBuilder.EnemyFolder + "Boss", new Template("Boss", _ => { }));
        return path => Read(path, street);
    }

    /// <summary>
    /// Null stands for a file that does not exist, which is how a level extending "nothing" gets
    /// its message.
    /// </summary>
    private static string? Read(string path, string street) => path switch
    {
        "levels/base.json" => Base,
        "levels/street.json" => street,
        _ => null,
    };
}

/// <summary>The guide to making a level is followed to the letter: its example file, as printed, is a level that passes and builds.</summary>
public class LevelGuideTests
{
    public LevelGuideTests() => TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    [Fact]
    public void The_guides_example_passes_the_check_and_builds_into_a_level_with_its_groups()
    {
        var guide = File.ReadAllText(Guide());
        // Takes the first json block of the guide, up to the next fence. The example must
        // therefore stay ahead of other json blocks, and its opening fence must end in a bare line
        // feed.
        var start = guide.IndexOf("```json\n", StringComparison.Ordinal) + "```json\n".Length;
        var example = guide[start..guide.IndexOf("```", start, StringComparison.Ordinal)];
        // Just the example comes from the guide; whatever it extends or refers to is read from the
        // real content, so a change there can break the guide too.
        string? Read(string path) => path == "levels/guide.json" ? example : ContentFiles.Exists(path) ? ContentFiles.ReadText(path) : null;

        Assert.Empty(LevelCheck.Problems("guide", Read));
        var level = new SceneObject("Level");
        LevelBuilder.Build(LevelFiles.Read("guide", Read), level);
        // The 2 belongs to the example's text: a group added to or taken from the guide has to be
        // matched here.
        Assert.Equal(2, level.GetInChildren<Valquor.Game.Controller.EnemyController>()!.enemyPosList.Count);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries and returns the nearest match. Above the root
    /// Parent is null, which ends the loop and leads to the exception.
    /// </summary>
    private static string Guide()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var guide = Path.Combine(folder.FullName, "docs", "levels.md");
            if (File.Exists(guide))
                return guide;
        }

        throw new FileNotFoundException("docs/levels.md is not above the tests.");
    }
}
