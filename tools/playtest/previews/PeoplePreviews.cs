/*
 * Builds previews that line up characters and weapons for a still picture. Four of them get their
 * people from Spawn, which turns a name into an outfit, an animator graph and a weapon, while the
 * wardrobe builds its own from mixed parts. The previews that stack people in rows place them at
 * multiples of RowHeight and finish with ShowRows, which adds shelves at the same heights and aims
 * a distant camera. The others frame their scene themselves.
 */
using System.Globalization;
using Valquor.Content;

namespace Valquor.Playtest;

internal static class PeoplePreviews
{
    /// <summary>
    /// Used both to place people and to draw and frame the shelves under them, so the two stay in
    /// step when it changes.
    /// </summary>
    private const float RowHeight = 2.3f;

    /// <summary>
    /// The player must stay first, because the cover preview starts at index 1 to skip him. A name
    /// added here needs a case in Spawn, which throws on names it does not know.
    /// </summary>
    private static readonly string[] _castNames = ["player", "rifleman", "rocketeer", "coward", "armoured", "boss", "ally", "hostage"];

    /// <summary>Everyone. The argument turns them, in degrees.</summary>
    [Preview("people")]
    private static void Cast(PreviewStage stage)
    {
        for (int i = 0; i < _castNames.Length; i++)
        {
            // Three to a row, filled from the left: the hostage, i = 7, gets column 7 % 3 = 1 and
            // row 7 / 3 = 2, so he stands at x = 0, y = -4.6.
            var position = new Vector3((i % 3 - 1) * 1.3f, -(i / 3) * RowHeight, 0);
            Spawn(_castNames[i], position, stage.Arg == "" ? 165 : Number(stage.Arg)).Renderer.CastsShadows = false;
        }

        ShowRows(stage, 3);
    }

    /// <summary>Every kind of headgear, face wear, vest and pack, in the shop's poses. The argument turns them.</summary>
    [Preview("wardrobe")]
    private static void Wardrobe(PreviewStage stage)
    {
        for (int i = 0; i < 12; i++)
        {
            // The differing remainders mix the parts, so twelve people run through ten headgear
            // values and fewer of the rest. Face wear is a bit: the shift gives 0 for i = 0, then
            // 1, 2, 4 up to 32 for i = 6, and starts over at i = 7.
            var outfit = Outfits.Player with
            {
                Headgear = (Headgear)(i % 10),
                HairStyle = (HairStyle)(i % 4),
                Face = (FaceWear)(1 << i % 7 >> 1),
                Vest = (Vest)(i % 5),
                Pack = (Pack)(i % 6),
                HasScarf = i % 2 == 0,
            };
            var person = new Humanoid(new SceneObject("Model"), outfit, PlayerAnimator.Graph);
            person.Root.Transform.Position = new((i % 4 - 1.5f) * 0.95f, -(i / 4) * RowHeight, 0);
            person.Root.Transform.Rotation = Quaternion.Euler(0, stage.Arg == "" ? 165 : Number(stage.Arg), 0);
            person.Arm(Armoury.Rifle);
            person.Animator.SetFloat("Character", i % 3);
            person.Animator.SetTrigger("IdlePose");
        }

        ShowRows(stage, 3);
    }

    /// <summary>The player as the cover camera sees him. The argument is a state.</summary>
    [Preview("player-in-cover")]
    private static void PlayerInCover(PreviewStage stage)
    {
        stage.AddGround();
        Spawn("player", Vector3.Zero, 0).Animator.Play(stage.Arg == "" ? "Stop" : stage.Arg);
        // The others stand 36 to 40 units ahead, turned to face the player.
        for (int i = 1; i < _castNames.Length; i++)
        {
            Spawn(_castNames[i], new(i * 1.4f - 3, 0, 36 + i % 3 * 2), 180);
        }

        stage.Look(new(0.4f, 1.9f, -2.3f), new(0.6f, 0.8f, 20), 58);
    }

    /// <summary>A row of stills for each of some states: "WHO YAW STATE,STATE...". "pistol" is the player with his other weapon.</summary>
    [Preview("clips")]
    private static void Clips(PreviewStage stage)
    {
        const int Stills = 6;
        // The limit of three keeps everything after the second space in one word, so state names
        // may contain spaces. An argument that is given must have all three words.
        string[] words = (stage.Arg == "" ? "player 90 Walk,Valquor_Run,StandAim,ValquorReload" : stage.Arg).Split(' ', 3);
        string[] states = words[2].Split(',');
        for (int row = 0; row < states.Length; row++)
        {
            for (int still = 0; still < Stills; still++)
            {
                var person = Spawn(words[0], new((still - 2.5f) * 1.45f, -row * RowHeight, 0), Number(words[1]));
                person.Renderer.CastsShadows = false;
                // Dividing by 5.01 spreads the six stills from 0 to about 0.998, just short of 1,
                // where a looping clip would show its first pose again.
                person.Animator.Play(states[row], normalizedTime: still / (Stills - 0.99f));
                // A step of no time applies the pose that Play chose; switching the animator off
                // afterwards holds it while the command runs its frames.
                person.Animator.Step(0);
                person.Animator.Enabled = false;
            }
        }

        // Counting at least seven rows keeps the view wide enough for six stills, 7.25 units from
        // first to last, when few states are given.
        ShowRows(stage, Math.Max(states.Length, 7));
    }

    /// <summary>
    /// The argument is one of Spawn's names. The body is thrown by a push to the chest, so a strip
    /// of pictures shows the fall.
    /// </summary>
    [Preview("ragdoll")]
    private static void Fall(PreviewStage stage)
    {
        // The box is 1 thick and centred at -0.5, which puts its top at height 0, level with the
        // visible ground.
        stage.AddGround().Add<BoxCollider>(floor => (floor.Center, floor.Size) = (new(0, -0.5f, 0), new(50, 1, 50)));
        var soldier = Spawn(stage.Arg == "" ? "rifleman" : stage.Arg, Vector3.Zero, 110);
        var ragdoll = soldier.AddRagdoll();
        soldier.Animator.Play("RifleAim");
        // The aim needs a moment to take hold, as the ragdoll starts from the pose of that time.
        // The animator goes off before the release so that it does not compete with physics for
        // the bones.
        stage.Host.Run(0.2f);
        soldier.Animator.Enabled = false;
        ragdoll.Release();
        ragdoll[BodyPart.Chest].Body.Velocity = new(-6, 1, 1);
        stage.Look(new(-0.5f, 2, -4.5f), new(-0.5f, 0.8f, 0), 56);
    }

    [Preview("weapons")]
    private static void Weapons(PreviewStage stage)
    {
        var tactical = new RifleDesign
        {
            Finish = new(0xC2A878, 0x454B57, 0x3FAE2A),
            Stock = RifleStock.Skeleton,
            Handguard = Handguard.Rail,
            Sight = RifleSight.Digital,
            Muzzle = MuzzleDevice.Suppressor,
            HasBipod = true,
        };
        var revolver = new PistolDesign { Frame = PistolFrame.Revolver, Muzzle = MuzzleDevice.Plain, Length = 0.22f };
        WeaponModel[] weapons =
        [
            Armoury.Rifle, Armoury.EnemyRifle, Armoury.MachineGun, Armoury.Launcher, tactical.Build(),
            (tactical with { Stock = RifleStock.Thumbhole, Sight = RifleSight.ShortScope, Magazine = RifleMagazine.Flush }).Build(),
            Armoury.Pistol, revolver.Build(), (revolver with { Frame = PistolFrame.Target, HasDotSight = true }).Build(),
            (revolver with { Frame = PistolFrame.Heavy, HasLaser = true, HasLongMagazine = true, Muzzle = MuzzleDevice.Brake }).Build(),
        ];
        for (int i = 0; i < weapons.Length; i++)
        {
            var holder = new SceneObject("Weapon");
            // The first six go down the left in one column, and the pistols below them in pairs.
            // Integer division makes the pairs: -6 / 2 and -7 / 2 are both -3, so y = -0.9, while
            // 8 and 9 give -4 and y = -1.2.
            holder.Transform.SetPose(
                i < 6 ? new(-0.2f, 1.2f - i * 0.36f, 0) : new(i % 2 * 0.6f - 0.4f, -i / 2 * 0.3f, 0), Quaternion.Euler(0, 90, 0));
            weapons[i].AddTo(holder).CastsShadows = false;
        }

        stage.Look(new(0.5f, 1, -6), Vector3.Zero, 28);
    }

    private static void ShowRows(PreviewStage stage, int rows)
    {
        var shelves = MeshBuilder.Build(b =>
        {
            b.Box(0xC9D6E6, 0, 0, 14, 60, 60, 0.1f);
            for (int row = 0; row < rows; row++)
            {
                b.Block(0x8A7A60, 0, -row * RowHeight - 0.04f, 0, 20, 0.04f, 1);
            }
        });
        new SceneObject("Shelves").Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.CastsShadows) = (shelves, false));
        stage.Sun.Transform.Rotation = Quaternion.Euler(62, -35, 0);
        var middle = new Vector3(0, RowHeight - 0.1f - rows * RowHeight / 2, 0);
        // From 60 units away one unit of height spans about 0.96 degrees, so the field of view
        // just covers the rows: three rows are 6.9 units and take 6.6 degrees.
        stage.Look(middle + new Vector3(0, 6, -60), middle, rows * RowHeight * 0.96f);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    internal static Humanoid Spawn(string who, Vector3 position, float yaw)
    {
        // "pistol" is missing from _castNames, so the error text adds it by hand. A null weapon
        // leaves the person unarmed.
        var (outfit, graph, weapon) = who switch
        {
            "player" => (Outfits.Player, PlayerAnimator.Graph, Armoury.Rifle),
            "pistol" => (Outfits.Player, PlayerAnimator.Graph, Armoury.Pistol),
            "rifleman" => (Outfits.Rifleman, SoldierAnimator.Rifle, Armoury.EnemyRifle),
            "rocketeer" => (Outfits.Rocketeer, SoldierAnimator.Launcher, Armoury.Launcher),
            "coward" => (Outfits.Coward, SoldierAnimator.Unarmed, null),
            "armoured" => (Outfits.Armoured, SoldierAnimator.Rifle, Armoury.MachineGun),
            "boss" => (Outfits.Boss, SoldierAnimator.Rifle, Armoury.MachineGun),
            "ally" => (Outfits.Ally, AllyAnimator.Ally, null),
            "hostage" => (Outfits.Hostage, AllyAnimator.Hostage, (WeaponModel?)null),
            _ => throw new ArgumentException($"Nobody is called \"{who}\". There are: pistol, {string.Join(", ", _castNames)}"),
        };
        var person = new Humanoid(new SceneObject(who), outfit, graph);
        person.Root.Transform.SetPose(position, Quaternion.Euler(0, yaw, 0));
        person.Animator.SetFloat("Weapon", who == "pistol" ? 1 : 0);
        if (weapon is not null)
        {
            person.Arm(weapon);
        }

        return person;
    }
}
