/*
 * Supplies the leaderboard's data and pictures to the rest of the game through Resources. At
 * content load Register ties each path to a factory, and PreparePictures then loads the picture
 * paths for background preparation, so it has to run after the registrations. Names and Table
 * generate their data from the same fixed seed, with Table calling Names for its players. The
 * picture methods return SVG text built from enum values or an avatar index, which Sprite.FromSvg
 * receives together with the picture's name.
 */
using System.Globalization;
using System.Text;
using Valquor.Game;
using Valquor.Game.Leaderboard;
using Valquor.Game.Managers;

namespace Valquor.Content;

/// <summary>
/// The leaderboard's authored data: the names of the generated users, the table of 1,496 bots and the player spread over eleven
/// leagues, the XP of each level, the league rewards, and the avatars, league pictures and flags that the rows show.
/// </summary>
public static class LeaderboardContent
{
    /// <summary>The seed of the one-off generation, so that every start loads the same table.</summary>
    public const int Seed = 1497;

    /// <summary>Eleven leagues of 136 bots each, with the player the 1,497th row.</summary>
    public const int BotCount = 1496;

    /// <summary>
    /// Ordered from the lowest league up, starting at 0 so that a user without XP still has a
    /// league. The steps widen from 150 to 2,300. Table turns the list into a dictionary, so naming
    /// a league twice would throw.
    /// </summary>
    public static readonly (League_Enum League, int RequiredXp)[] Thresholds =
    [
        (League_Enum.IRON_I, 0), (League_Enum.IRON_II, 150), (League_Enum.BRONZ_I, 400), (League_Enum.BRONZ_II, 800),
        (League_Enum.SILVER_I, 1300), (League_Enum.SILVER_II, 2000), (League_Enum.GOLD_I, 2900), (League_Enum.GOLD_II, 4000),
        (League_Enum.PLATINIUM_I, 5400), (League_Enum.PLATINIUM_II, 7200), (League_Enum.DIAMOND, 9500),
    ];

    /// <summary>
    /// Copied unchanged into the names list without a random draw, so editing these does not
    /// disturb the generated user names.
    /// </summary>
    private static readonly string[] _firstNames =
    [
        "Aren", "Bexa", "Corvin", "Dalia", "Emrik", "Fenna", "Garo", "Hesta", "Ilven", "Jory", "Kesta", "Lorn", "Mira", "Nando",
        "Orla", "Pavel", "Quin", "Rhea", "Soren", "Tamsin", "Ulric", "Vanya", "Wren", "Xeno", "Yara", "Zeke", "Alba", "Bruno",
        "Cato", "Dree", "Elko", "Faye", "Gunn", "Hollis", "Ines", "Jarek", "Kaito", "Lumi", "Marek", "Noor",
    ];

    /// <summary>
    /// Names picks from this list and the next by random index. Adding, removing or moving a word
    /// therefore changes the generated user names, and with them the table, even though the seed
    /// stays the same.
    /// </summary>
    private static readonly string[] _handleStarts =
    [
        "Silent", "Steady", "Iron", "Quick", "Cold", "Dusty", "Lucky", "Grim", "Night", "Red", "Swift", "Lone", "Stone", "Hawk",
        "Frost", "Wild", "Dark", "Sharp", "Bold", "Brass", "Ghost", "Calm", "Storm", "Rusty", "Scarlet", "Amber", "Hollow", "Copper",
        "Sly", "Grey", "True", "Deep", "High", "Long", "Still", "Ash", "Moss", "Ember", "Salt", "Cinder",
    ];

    /// <summary>
    /// With 40 starts and 30 ends there are at most 1,200 plain pairs, fewer than the 1,496 names
    /// needed, so the number suffixes in Names are what lets its loop finish.
    /// </summary>
    private static readonly string[] _handleEnds =
    [
        "Scope", "Shot", "Eye", "Aim", "Hunter", "Fox", "Wolf", "Crow", "Viper", "Ranger", "Bolt", "Sight", "Trigger", "Owl", "Lynx",
        "Marksman", "Falcon", "Raven", "Rook", "Hound", "Sniper", "Ace", "Blade", "Spark", "Drift", "Nomad", "Watcher", "Warden",
        "Bullet", "Recoil",
    ];

    /// <summary>
    /// The data factories are passed as lambdas, so registering them generates no names or table
    /// yet. The pictures differ, because the last call here loads them at once.
    /// </summary>
    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        Resources.Register("Leaderboard/NamesData", () => Names());
        Resources.Register(LeaderboardManager.DataPath, () => Table());
        Resources.Register(LeaderboardManager.RewardsPath, () => Rewards());
        Resources.Register(GloriousVuvazuManager.RewardsPath, () => RaceRewards());
        for (var i = 0; i < AvatarCount; i++)
        {
            // A for loop has one variable for all its passes, so a lambda run later would read its
            // final value, 8, and each avatar would draw picture 8 % 8 = 0. The path does not need
            // the copy because it is formatted immediately.
            var index = i;
            Resources.Register($"Avatar{i}", () => Sprite.FromSvg($"Avatar{index}", AvatarSvg(index)));
        }

        // A foreach variable is new on each pass, so the lambdas can capture it directly. The path
        // is the enum name plus a suffix, such as GOLD_I_icon, so renaming an enum member also
        // renames its pictures.
        foreach (var league in Enum.GetValues<League_Enum>())
        {
            Resources.Register($"{league}_icon", () => Sprite.FromSvg($"{league}_icon", LeagueIconSvg(league)));
            Resources.Register($"{league}_xp", () => Sprite.FromSvg($"{league}_xp", LeagueXpSvg(league)));
            Resources.Register($"{league}_shine", () => Sprite.FromSvg($"{league}_shine", LeagueShineSvg(league)));
        }

        // A flag's path is the bare enum name, such as usa, with no folder or suffix to keep it
        // apart from other resources.
        foreach (var country in Enum.GetValues<Country_Enum>())
            Resources.Register(country.ToString(), () => Sprite.FromSvg(country.ToString(), FlagSvg(country)));
        // Stays last, since it loads the avatars, league pictures and flags by the paths
        // registered above.
        PreparePictures();
    }

    /// <summary>
    /// Matches the eight entries of _avatars. A higher count would still work but repeat pictures,
    /// because AvatarSvg wraps its index.
    /// </summary>
    public const int AvatarCount = 8;

    /// <summary>A row shows an avatar, a flag and a league star, so the board's first opening would parse dozens of pictures at once.</summary>
    private static void PreparePictures()
    {
        // Spells the paths exactly as Register does, so a new kind of picture has to be added in
        // both places to be prepared early.
        var paths = Enumerable.Range(0, AvatarCount).Select(i => $"Avatar{i}")
            .Concat(Enum.GetValues<League_Enum>().SelectMany(league => new[] { $"{league}_icon", $"{league}_xp", $"{league}_shine" }))
            .Concat(Enum.GetNames<Country_Enum>());
        // OfType drops nulls, so a path that yields no sprite is skipped without an error.
        Sprite.PrepareInBackground([.. paths.Select(Resources.Load<Sprite>).OfType<Sprite>()]);
    }

    /// <summary>The race's first names and the leaderboard's user names, all distinct.</summary>
    public static NamesList Names()
    {
        // A new generator on each call, so repeated calls return the same names in the same order.
        var random = new Random(Seed);
        var usernames = new List<string>(BotCount);
        // Compares without regard to case, so two names that differ only in capitals count as one.
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        // Counts accepted names, not attempts: a duplicate is dropped and the loop draws again
        // until 1,496 distinct names exist.
        while (usernames.Count < BotCount)
        {
            var name = _handleStarts[random.Next(_handleStarts.Length)] + _handleEnds[random.Next(_handleEnds.Length)];
            // Picks one of three forms with equal chance, for example IronFox, IronFox7 or
            // IronFox_512. The upper bound of Next is exclusive, so the suffixes run from 1 to 99
            // and from 100 to 999.
            name = random.Next(3) switch
            {
                0 => name,
                1 => name + random.Next(1, 100).ToString(CultureInfo.InvariantCulture),
                _ => name + "_" + random.Next(100, 1000).ToString(CultureInfo.InvariantCulture),
            };
            if (taken.Add(name))
                usernames.Add(name);
        }

        // The first names are copied into a new list, so a caller that edits it leaves the static
        // array as it is.
        return new NamesList { names = [.. _firstNames], usernames = usernames };
    }

    /// <summary>The generated table, made once from the names with the fixed seed.</summary>
    public static LeaderBoardData Table()
    {
        var data = new LeaderBoardData
        {
            Leagues = Thresholds.ToDictionary(entry => entry.League, entry => new League { RequiredXp = entry.RequiredXp }),
        };

        // From 10 XP for the first level up by 2 a level, to 60 from the 26th level on.
        for (var level = 1; level <= 25; level++)
            data.XpGain[level] = 10 + 2 * (level - 1);
        // The loop ends with 10 + 2 * 24 = 58 for level 25, so 60 at level 26 continues the same
        // step of 2.
        data.Test(26, 60, 60);
        // Runs once the thresholds and XP gains are in place. The generator is a second one with
        // the same seed, so its sequence does not depend on how many draws Names needed.
        data.LoadPlayers(Names(), new Random(Seed));
        return data;
    }

    /// <summary>
    /// Scales each league's pay by its position in the enum. The first league gets 250 money and 5
    /// gold, the third 750 money, 15 gold and 1 ticket, and the eleventh 2,750 money, 55 gold and 3
    /// tickets.
    /// </summary>
    public static Dictionary<League_Enum, LeagueReward> Rewards()
    {
        var rewards = new Dictionary<League_Enum, LeagueReward>();
        // GetValues sorts by numeric value, not by order of declaration, so a league inserted in
        // the middle raises the pay of those after it.
        foreach (var (league, index) in Enum.GetValues<League_Enum>().Select((league, index) => (league, index)))
        {
            var reward = new LeagueReward();
            reward.Rewards.Add(new LeagueReward.Reward { Resource = Resources_Enum.Money, Count = 250 * (index + 1) });
            reward.Rewards.Add(new LeagueReward.Reward { Resource = Resources_Enum.Gold, Count = 5 * (index + 1) });
            // Tickets start with the third league. Integer division keeps the count level for four
            // positions at a time: indexes 2 and 3 give 1, 4 to 7 give 2, and 8 to 11 give 3.
            if (index >= 2)
                reward.Rewards.Add(new LeagueReward.Reward { Resource = Resources_Enum.Ticket, Count = 1 + index / 4 });
            rewards[league] = reward;
        }

        return rewards;
    }

    /// <summary>What a won race pays, by race level; past the list the last two alternate.</summary>
    public static List<GloriousVuvazuManager.RaceReward> RaceRewards()
    {
        // Turns pairs of type and amount into a reward, so that each line of the list below reads
        // as one race level. Inserting a line shifts the pay of the levels after it.
        static GloriousVuvazuManager.RaceReward Of(params (Resources_Enum Type, int Amount)[] items) =>
            new() { Reward = [.. items.Select(item => new GloriousVuvazuManager.RewardItem { ResourceType = item.Type, ResourceAmount = item.Amount })] };
        return
        [
            Of((Resources_Enum.Money, 500), (Resources_Enum.Gold, 10)),
            Of((Resources_Enum.Money, 800), (Resources_Enum.Gold, 15), (Resources_Enum.WeaponPart, 10)),
            Of((Resources_Enum.Money, 1200), (Resources_Enum.Gold, 25), (Resources_Enum.Ticket, 1)),
            Of((Resources_Enum.Money, 1500), (Resources_Enum.Gold, 40), (Resources_Enum.Plaster, 3)),
        ];
    }

    /// <summary>
    /// The outline colour shared by the avatars, shields, stars and flags.
    /// </summary>
    private const string Ink = "#101A2E";

    /// <summary>
    /// The Helmet colour paints the shoulders as well as the headwear, and Cap chooses between the
    /// two headwear shapes.
    /// </summary>
    private static readonly (string Back, string Skin, string Helmet, bool Cap)[] _avatars =
    [
        ("#2480E8", "#E8B48A", "#4F6B3A", false), ("#E03A2A", "#C98B5E", "#2D2F36", true), ("#3FAE2A", "#F0C7A0", "#6B5331", false),
        ("#8A4DE8", "#8D5A3B", "#3A4F7A", true), ("#FFA41B", "#E8B48A", "#7A2E22", true), ("#27406E", "#B07850", "#5B6B48", false),
        ("#1FA3A3", "#F0C7A0", "#33363D", false), ("#C0467A", "#9C6848", "#C7A24A", true),
    ];

    /// <summary>A soldier's head on a coloured disc: a helmet or a cap, a face and a chin strap.</summary>
    internal static string AvatarSvg(int index)
    {
        // Wraps an index past the end, so 9 gives entry 1. A negative index keeps its sign under %
        // and would throw.
        var (back, skin, helmet, cap) = _avatars[index % _avatars.Length];
        var headwear = cap
            ? $"<path d='M30 60 Q64 22 98 60 Z' fill='{helmet}' stroke='{Ink}' stroke-width='6' stroke-linejoin='round'/><path d='M60 58 L112 62 Q112 70 100 70 L60 66 Z' fill='{helmet}' stroke='{Ink}' stroke-width='5' stroke-linejoin='round'/>"
            : $"<path d='M24 66 Q24 24 64 24 Q104 24 104 66 L96 66 Q92 56 64 56 Q36 56 32 66 Z' fill='{helmet}' stroke='{Ink}' stroke-width='6' stroke-linejoin='round'/>";
        // SVG paints in document order: disc, shoulders, face, then headwear, which must come last
        // to cover the top of the head.
        return $"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128'>
            <rect x='4' y='4' width='120' height='120' rx='26' fill='{back}' stroke='{Ink}' stroke-width='7'/>
            <path d='M22 124 Q22 96 64 94 Q106 96 106 124 Z' fill='{helmet}' stroke='{Ink}' stroke-width='6' stroke-linejoin='round'/>
            <ellipse cx='64' cy='72' rx='30' ry='32' fill='{skin}' stroke='{Ink}' stroke-width='6'/>
            <circle cx='53' cy='74' r='4.5' fill='{Ink}'/><circle cx='75' cy='74' r='4.5' fill='{Ink}'/>
            <path d='M54 90 Q64 96 74 90' fill='none' stroke='{Ink}' stroke-width='4' stroke-linecap='round'/>
            {headwear}
            </svg>
            """;
    }

    /// <summary>Each league family's colours: light, dark and edge.</summary>
    private static (string Light, string Dark, string Edge) LeagueColours(League_Enum league) => league switch
    {
        League_Enum.IRON_I or League_Enum.IRON_II => ("#B9C3CF", "#6E7A88", "#3B4350"),
        League_Enum.BRONZ_I or League_Enum.BRONZ_II => ("#F0A566", "#B0612A", "#6A3413"),
        League_Enum.SILVER_I or League_Enum.SILVER_II => ("#F2F6FA", "#A9B8C8", "#5E6E80"),
        League_Enum.GOLD_I or League_Enum.GOLD_II => ("#FFE27A", "#FFA41B", "#B5650A"),
        League_Enum.PLATINIUM_I or League_Enum.PLATINIUM_II => ("#9CF2E4", "#2FB9A8", "#136A5F"),
        _ => ("#C8E8FF", "#55B8FF", "#7A3FE0"),
    };

    /// <summary>
    /// Apart from the diamond league, the number of chevrons follows the parity of the enum value:
    /// odd gives one, even gives two. Renumbering League_Enum by an odd step would swap the marks
    /// within each pair.
    /// </summary>
    private static int Tier(League_Enum league) => league == League_Enum.DIAMOND ? 3 : ((int)league % 2 == 1 ? 1 : 2);

    /// <summary>A shield in the league's metal with one or two chevrons; the diamond league a cut gem.</summary>
    private static string LeagueIconSvg(League_Enum league)
    {
        // A league that LeagueColours does not name gets the diamond colours, since they are its
        // default case.
        var (light, dark, edge) = LeagueColours(league);
        var marks = new StringBuilder();
        if (league == League_Enum.DIAMOND)
        {
            // The filled gem goes first and its facet lines second, or the fill would veil them.
            marks.Append($"<path d='M40 58 L52 44 L76 44 L88 58 L64 90 Z' fill='#FFFFFF' fill-opacity='0.85' stroke='{Ink}' stroke-width='5' stroke-linejoin='round'/>");
            marks.Append($"<path d='M40 58 L88 58 M52 44 L58 58 L64 90 L70 58 L76 44' fill='none' stroke='{Ink}' stroke-width='3' stroke-linejoin='round'/>");
        }
        else
        {
            for (var i = 0; i < Tier(league); i++)
            {
                // Keeps the chevrons centred on 60: a single one sits at 60, a pair at 60 - 10 =
                // 50 and 60 + 20 - 10 = 70.
                var y = 60 + i * 20 - (Tier(league) - 1) * 10;
                // The same line is drawn twice, in ink 13 wide and then in white 6 wide, which
                // leaves an ink border of 3.5 on each side. The order matters, since the ink would
                // hide the white.
                marks.Append(CultureInfo.InvariantCulture, $"<path d='M42 {y} L64 {y + 14} L86 {y}' fill='none' stroke='{Ink}' stroke-width='13' stroke-linecap='round' stroke-linejoin='round'/>");
                marks.Append(CultureInfo.InvariantCulture, $"<path d='M42 {y} L64 {y + 14} L86 {y}' fill='none' stroke='#FFFFFF' stroke-width='6' stroke-linecap='round' stroke-linejoin='round'/>");
            }
        }

        // The marks are inserted last, so they lie over the shield, its inner edge and the pale
        // sheen.
        return $"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128'>
            <defs><linearGradient id='m' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{light}'/><stop offset='1' stop-color='{dark}'/></linearGradient></defs>
            <path d='M64 6 L112 22 L108 70 Q100 104 64 122 Q28 104 20 70 L16 22 Z' fill='url(#m)' stroke='{Ink}' stroke-width='7' stroke-linejoin='round'/>
            <path d='M64 18 L100 30 L97 68 Q90 96 64 110 Q38 96 31 68 L28 30 Z' fill='none' stroke='{edge}' stroke-width='5' stroke-linejoin='round'/>
            <path d='M30 32 L64 20 L98 32 L96 44 Q64 34 32 44 Z' fill='#FFFFFF' fill-opacity='0.35'/>
            {marks}
            </svg>
            """;
    }

    /// <summary>The small star of a row's XP, in the league's metal.</summary>
    private static string LeagueXpSvg(League_Enum league)
    {
        // The edge colour is not needed, because the star is outlined in ink only. Its letters are
        // SVG text and not paths, so their look depends on the Roboto font.
        var (light, dark, _) = LeagueColours(league);
        return $"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128'>
            <defs><linearGradient id='s' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{light}'/><stop offset='1' stop-color='{dark}'/></linearGradient></defs>
            <path d='M64 8 L80 44 L120 48 L90 74 L99 114 L64 93 L29 114 L38 74 L8 48 L48 44 Z' fill='url(#s)' stroke='{Ink}' stroke-width='7' stroke-linejoin='round'/>
            <text x='64' y='76' font-family='Roboto' font-weight='900' font-size='30' text-anchor='middle' fill='{Ink}'>XP</text>
            </svg>
            """;
    }

    /// <summary>A soft burst of the league's colour behind its shield.</summary>
    private static string LeagueShineSvg(League_Enum league)
    {
        var (light, dark, _) = LeagueColours(league);
        // Twelve wedges, 30 degrees apart, fill the full turn. Each runs from the centre at 128,
        // 128 to near the top of the 256 box and is then rotated about that centre. The radial
        // glow is painted over them and fades to nothing at its rim.
        var rays = new StringBuilder();
        for (var i = 0; i < 12; i++)
            rays.Append(CultureInfo.InvariantCulture, $"<path d='M128 128 L120 8 L136 8 Z' fill='{light}' fill-opacity='0.45' transform='rotate({i * 30} 128 128)'/>");
        return $"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 256 256'>
            <defs><radialGradient id='g'><stop offset='0' stop-color='{light}' stop-opacity='0.9'/><stop offset='0.55' stop-color='{dark}' stop-opacity='0.35'/><stop offset='1' stop-color='{dark}' stop-opacity='0'/></radialGradient></defs>
            {rays}
            <circle cx='128' cy='128' r='124' fill='url(#g)'/>
            </svg>
            """;
    }

    /// <summary>A small waving-free flag of the country, with an ink outline.</summary>
    private static string FlagSvg(Country_Enum country)
    {
        // The flag occupies 116 by 84 units from 6, 22 in a 128 box. Each country's shapes are
        // drawn in those coordinates, and this clip rounds their corners.
        const string Clip = "<clipPath id='f'><rect x='6' y='22' width='116' height='84' rx='12'/></clipPath>";
        // A country without its own case gets the last flag without any error, so a new enum
        // member needs a case here. In the usa flag, dots are laid three to a row: dot 4 falls at
        // x = 16 + 1 * 16 = 32 and y = 32 + 1 * 18 = 50.
        var body = country switch
        {
            Country_Enum.usa => Stripes(false, Enumerable.Range(0, 7).Select(i => i % 2 == 0 ? "#E03A2A" : "#FFFFFF").ToArray())
                + "<rect x='6' y='22' width='54' height='46' fill='#27406E'/>"
                + string.Concat(Enumerable.Range(0, 6).Select(i => $"<circle cx='{16 + i % 3 * 16}' cy='{32 + i / 3 * 18}' r='3.5' fill='#FFFFFF'/>")),
            Country_Enum.france => Stripes(true, "#2456C8", "#FFFFFF", "#E03A2A"),
            Country_Enum.germany => Stripes(false, "#1B1B1B", "#DD1F26", "#FFCE00"),
            Country_Enum.italy => Stripes(true, "#2A9D4B", "#FFFFFF", "#D8262F"),
            Country_Enum.japan => "<rect x='6' y='22' width='116' height='84' fill='#FFFFFF'/><circle cx='64' cy='64' r='22' fill='#D0202E'/>",
            Country_Enum.netherlands => Stripes(false, "#C8262F", "#FFFFFF", "#21468B"),
            Country_Enum.southkorea => "<rect x='6' y='22' width='116' height='84' fill='#FFFFFF'/><path d='M42 64 A22 22 0 0 1 86 64 Z' fill='#CD2E3A'/><path d='M42 64 A22 22 0 0 0 86 64 Z' fill='#0047A0'/>"
                + "<path d='M20 34 L32 44 M96 84 L108 94 M96 44 L108 34 M20 94 L32 84' stroke='#1B1B1B' stroke-width='5'/>",
            Country_Enum.spain => "<rect x='6' y='22' width='116' height='84' fill='#C60B1E'/><rect x='6' y='43' width='116' height='42' fill='#FFC400'/>",
            Country_Enum.turkiye => "<rect x='6' y='22' width='116' height='84' fill='#E30A17'/><circle cx='54' cy='64' r='22' fill='#FFFFFF'/><circle cx='60' cy='64' r='17.5' fill='#E30A17'/>"
                + "<path d='M84 54 L86.9 61 L94.5 61.5 L88.7 66.4 L90.5 73.8 L84 69.8 L77.5 73.8 L79.3 66.4 L73.5 61.5 L81.1 61 Z' fill='#FFFFFF'/>",
            Country_Enum.unitedkingdom => "<rect x='6' y='22' width='116' height='84' fill='#012169'/><path d='M6 22 L122 106 M122 22 L6 106' stroke='#FFFFFF' stroke-width='16'/>"
                + "<path d='M6 22 L122 106 M122 22 L6 106' stroke='#C8102E' stroke-width='6'/><path d='M64 22 V106 M6 64 H122' stroke='#FFFFFF' stroke-width='24'/><path d='M64 22 V106 M6 64 H122' stroke='#C8102E' stroke-width='13'/>",
            _ => "<rect x='6' y='22' width='116' height='84' fill='#229E45'/><path d='M16 64 L64 30 L112 64 L64 98 Z' fill='#F8E509'/><circle cx='64' cy='64' r='19' fill='#2B49A3'/>"
                + "<path d='M46 60 Q64 54 82 66' fill='none' stroke='#FFFFFF' stroke-width='4'/>",
        };
        // The outline is drawn outside the clipped group, because the clip would cut away the
        // outer half of its stroke. The pale band across the top is inside, so it follows the
        // rounded corners.
        return $"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128'>
            <defs>{Clip}</defs>
            <g clip-path='url(#f)'>{body}<rect x='6' y='22' width='116' height='20' fill='#FFFFFF' fill-opacity='0.18'/></g>
            <rect x='6' y='22' width='116' height='84' rx='12' fill='none' stroke='{Ink}' stroke-width='7'/>
            </svg>
            """;
    }

    /// <summary>
    /// Divides the flag area evenly, across its width when vertical and down its height otherwise.
    /// Three horizontal colours start at 22, 50 and 78, each 28.5 high. The extra 0.5 overlaps the
    /// next stripe so no seam shows, and the clip removes what the last one spills. Without colours
    /// the result is empty.
    /// </summary>
    private static string Stripes(bool vertical, params string[] colours)
    {
        var svg = new StringBuilder();
        for (var i = 0; i < colours.Length; i++)
        {
            // The positions can be fractions such as 44.67, and SVG needs a point there, so a
            // culture that writes a decimal comma would break the picture.
            svg.Append(vertical
                ? string.Create(CultureInfo.InvariantCulture, $"<rect x='{6 + 116f * i / colours.Length}' y='22' width='{116f / colours.Length + 0.5f}' height='84' fill='{colours[i]}'/>")
                : string.Create(CultureInfo.InvariantCulture, $"<rect x='6' y='{22 + 84f * i / colours.Length}' width='116' height='{84f / colours.Length + 0.5f}' fill='{colours[i]}'/>"));
        }

        return svg.ToString();
    }
}
