/*
 * Puts animated figures into a headless world and checks what their animator graphs do to bones,
 * weapons, colliders and clip events as time passes. Spawn ties this together: it builds a figure
 * from an outfit and a graph and has its clip events written by name to one list. A typical test
 * clears that list, sets a trigger, runs the host long enough for the clip to play and then
 * compares the names. Poses are read after the host or the animator has been stepped, since the
 * bones move with the animation.
 */
namespace Valquor.Content.Tests;

public class PeopleTests
{
    /// <summary>
    /// These strings go unchanged to SetTrigger and PistolEyeOf, so they must match the names used
    /// there letter for letter, odd spellings included.
    /// </summary>
    private static readonly string[] _aimPoses =
    [
        "StandAim", "CrouchAim", "CrawlAim", "Valquor_CrounchAim", "Valquor_Stand_Emerging_Right", "Valquor_EmergingLeft",
        "Valquor_CrouchCoverShotRight", "Valquor_CrouchCoverShotLeft",
    ];

    private readonly HeadlessHost _host = TestWorld.Launch();
    /// <summary>
    /// Shared by the figures of one test, so it has to be cleared before each case that counts or
    /// compares events.
    /// </summary>
    private readonly List<string> _events = [];

    [Fact]
    public void Skins_share_the_mesh_of_their_cut_and_other_cuts_have_their_own()
    {
        var skins = Enumerable.Range(0, 3).Select(skin => Humanoid.MeshOf(CharacterTables.OutfitOf(Game.Managers.CharacterUpgradeManager.CharacterTypes.CharacterDefault, skin))).ToList();
        Assert.All(skins, mesh => Assert.Same(skins[0], mesh));
        // Changing the palette alone must give back the same mesh instance, so recoloured outfits
        // add no geometry. Another cut needs its own mesh.
        Assert.Same(Humanoid.MeshOf(Outfits.Rifleman), Humanoid.MeshOf(Outfits.Rifleman with { Palette = new(0xFF0000, 0, 0xFF, 0) }));
        Assert.NotSame(Humanoid.MeshOf(Outfits.Rifleman), Humanoid.MeshOf(Outfits.Armoured));

        // The palette only tints the slots: the figure a skin is drawn with keeps its colours in its materials.
        var soldier = Spawn(Outfits.Rifleman with { Palette = new(0xFF0000, 0, 0xFF, 0) }, SoldierAnimator.Rifle);
        Assert.Equal(Color.Rgb(0xFF0000), soldier.Renderer.Materials[OutfitPalette.ShirtSlot]?.Color);
    }

    [Fact]
    public void A_ray_finds_the_head_where_the_animation_has_put_it()
    {
        var soldier = Spawn(Outfits.Rifleman, SoldierAnimator.Rifle);
        var head = soldier.AddRagdoll()[BodyPart.Head].Collider;
        // Keeps the point's x and y but starts at z = -30 and looks along +Z, so it returns the
        // first collider in front of the point, or null if nothing is hit.
        Collider? ShootAt(Vector3 point) => Physics.Raycast(point with { Z = -30 }, Vector3.UnitZ, out var hit) ? hit.Collider : null;

        _host.Run(0.2f);
        // The point is 0.13 up from the head bone in the bone's own space, so it follows the pose.
        // The result is a copy and still marks the old place after the soldier ducks.
        var standing = soldier[Bone.Head].TransformPoint(new(0, 0.13f, 0));
        Assert.Same(head, ShootAt(standing));

        soldier.Animator.SetFloat("CoverState", 2);
        soldier.Animator.Play("CoverIdle");
        _host.Run(0.5f);
        // The old place must now be empty: a collider left behind by the animation would still be
        // hit here.
        Assert.Null(ShootAt(standing));
        Assert.Same(head, ShootAt(soldier[Bone.Head].TransformPoint(new(0, 0.13f, 0))));
    }

    [Fact]
    public void Every_aim_pose_reports_once_with_the_weapon_on_target_and_both_hands_on_it()
    {
        var player = Spawn(Outfits.Player, PlayerAnimator.Graph);
        var muzzle = player.Arm(Armoury.Rifle);
        player.Aim.Target = new SceneObject("Target").Transform;
        player.Aim.Target.Position = new(9, 6, 30);
        // StandAim comes twice more at the end, so the second time it is asked for while already
        // held. Even then the pose must report exactly once.
        foreach (string pose in _aimPoses.Concat(["StandAim", "StandAim"]))
        {
            _events.Clear();
            player.Animator.SetTrigger(pose);
            _host.Run(1.5f);
            Assert.Equal(["ShotAnimIsDone"], _events);
            // A dot product of 0.9995 allows the muzzle about 1.8 degrees off the line to the
            // target.
            Assert.True(Vector3.Dot(muzzle.Forward, Vector3.Normalize(player.Aim.Target.Position - muzzle.Position)) > 0.9995f, pose);
            Assert.True(Vector3.Distance(player[Bone.LeftHand].Position, player.RifleSupport.Position) < 0.02f, pose);
        }
    }

    /// <summary>The pistol is aimed over its sights: it lies a little below the middle of the view from its eye and points along it.</summary>
    [Fact]
    public void With_the_pistol_every_upright_aim_pose_holds_it_below_its_eye_pointing_where_the_eye_looks()
    {
        var player = Spawn(Outfits.Player, PlayerAnimator.Graph);
        var weapon = player.PistolSocket.AddChild("Weapon");
        Armoury.Pistol.AddTo(weapon);
        // AddTo has to run first, because the muzzle is the child that it gives the weapon.
        var muzzle = weapon.Children[0].Transform;
        player.Animator.SetFloat("Weapon", 1);
        (player.Aim.Pointer, player.Aim.Target) = (muzzle, new SceneObject("Target").Transform);
        foreach (string pose in _aimPoses.Where(pose => pose != "CrawlAim"))
        {
            var eye = Player.PlayerRig.PistolEyeOf(pose);
            // The target is straight ahead of the eye along Z, so the view direction is +Z, and
            // the angles below are measured from it.
            player.Aim.Target.Position = eye + new Vector3(0, 0, 30);
            player.Animator.SetTrigger(pose);
            _host.Run(1.5f);
            var seen = muzzle.Position - eye;
            // Turns the muzzle's offset into angles of view. An offset of (0, -0.05, 0.5), for
            // example, gives 0 across and about -5.7 up, which is inside the limits.
            var (across, up) = (float.RadiansToDegrees(MathF.Atan2(seen.X, seen.Z)), float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.Z)));
            Assert.True(seen.Z > 0.35f && across is > -6 and < 6 && up is > -13 and < -1, $"{pose}: the muzzle is {seen} from the eye.");
            Assert.True(Vector3.Dot(muzzle.Forward, Vector3.UnitZ) > 0.99f, pose);
        }
    }

    [Fact]
    public void Nothing_keeps_a_reload_or_a_swap_from_finishing()
    {
        var animator = Spawn(Outfits.Player, PlayerAnimator.Graph).Animator;
        string[] swap = ["HideWeapons", "SwapWeapon", "ChangeCoverState"];
        (string[] Triggers, string[] Events)[] cases =
        [
            (["ValquorReload", "StopCrouch"], ["ReloadAnimCompleted"]),
            (["ValquorReload", "SwapToPistol"], ["ReloadAnimCompleted", .. swap]),
            (["SwapToVuvazu", "SwapToPistol", "StopProne"], [.. swap, .. swap]),
        ];
        // All triggers of a case are set in the same frame, without a step between them, and the
        // run is asked for half a second later. Each reload or swap must still raise its events in
        // full and in order.
        foreach (var (triggers, expected) in cases)
        {
            _events.Clear();
            Array.ForEach(triggers, animator.SetTrigger);
            _host.Run(0.5f);
            animator.SetTrigger("Valquor_Run");
            _host.Run(2);
            // Footsteps may fall between the other events and are left out of the comparison. The
            // next assertion needs them, as they show that the run did start in the end.
            Assert.Equal(expected, _events.Where(name => name != "FootStepSound"));
            Assert.Contains("FootStepSound", _events);
        }
    }

    [Fact]
    public void A_soldier_is_ready_to_shoot_after_each_move_even_when_hit_all_the_while()
    {
        (string, int)[] moves = [("TakeCover", 1), ("CoverReload", 0), ("CoverToAim", 1), ("ReloadNoneCover", 1)];
        foreach (var graph in (AnimatorGraph[])[SoldierAnimator.Rifle, SoldierAnimator.Launcher])
        {
            var animator = Spawn(Outfits.Rifleman, graph).Animator;
            for (int cover = 0; cover < 4; cover++)
            {
                animator.SetFloat("CoverState", cover);
                foreach (var (trigger, readies) in moves)
                {
                    _events.Clear();
                    animator.SetTrigger(trigger);
                    // Twelve hits, one each quarter second, cover 3 seconds, in which the move has
                    // to finish. The animator carries on from move to move, so the order of the
                    // moves matters.
                    for (int hit = 0; hit < 12; hit++)
                    {
                        animator.SetTrigger("Hit");
                        _host.Run(0.25f);
                    }

                    Assert.Equal((trigger, readies), (trigger, _events.Count(name => name == "ReadyShot")));
                }
            }
        }
    }

    [Fact]
    public void A_planted_foot_holds_the_ground_at_the_speed_the_walker_is_carried()
    {
        _host.FrameRate = 120;
        foreach (var (state, speed) in ((string, float)[])[("Walk", 1), ("Walk", 2), ("CrouchWalk", 2), ("RifleSprint", 5)])
        {
            var soldier = Spawn(Outfits.Rifleman, SoldierAnimator.Rifle);
            soldier.Animator.Play(state);
            var foot = soldier[Bone.LeftFoot];
            var slips = new List<float>();
            // Runs 3 seconds at 120 frames a second and measures in the last two, when the gait
            // has settled.
            for (int frame = 0; frame < 360; frame++)
            {
                var before = foot.Position;
                // The root is carried along at the given speed, so a planted foot must slide back
                // under the body just as fast to stay in place.
                soldier.Root.Transform.Position += Vector3.UnitZ * speed / _host.FrameRate;
                _host.Step();
                if (frame > 120 && foot.Position.Y < Skeleton.AnkleHeight + 0.002f)
                {
                    slips.Add(Math.Abs(foot.Position.Z - before.Z) * _host.FrameRate);
                }
            }

            // The slip may average a tenth of the speed, so 0.2 at speed 2. Average throws on an
            // empty list, so a foot that never comes down fails as well.
            Assert.InRange(slips.Average(), 0, speed * 0.1f);
        }
    }

    [Fact]
    public void No_state_puts_a_joint_under_the_ground_or_leads_nowhere()
    {
        AnimatorGraph[] graphs =
            [PlayerAnimator.Graph, SoldierAnimator.Rifle, SoldierAnimator.Launcher, SoldierAnimator.Unarmed, AllyAnimator.Ally];
        var buried = new HashSet<string>();
        foreach (var graph in graphs)
        {
            var person = Spawn(Outfits.Player, graph);
            foreach (var state in graph.Base.States)
            {
                person.Animator.CrossFade(state.Name, 0);
                // Ninety steps of a thirtieth make 3 seconds in each state, entered without a
                // blend so that the previous state does not colour the pose.
                for (int frame = 0; frame < 90; frame++)
                {
                    person.Animator.Step(1 / 30f);
                    // The negated comparison also catches NaN, which a plain "<= 0" would let
                    // through. The set keeps one entry per state and bone however many frames are
                    // at fault.
                    buried.UnionWith(Skeleton.Bones.Where(bone => !(person[bone].Position.Y > 0)).Select(bone => $"{state.Name}: {bone}"));
                }
            }
        }

        Assert.True(buried.Count == 0, string.Join(", ", buried));
    }

    [Fact]
    public void The_gun_finishes_a_reload_that_is_asked_for_every_frame()
    {
        var gun = new SceneObject("Gun").Add<Animator>(animator => animator.Graph = GunAnimator.Create());
        // The trigger is set again after each frame. A reload that restarted on it would stay near
        // its beginning and never pass 0.8.
        _host.FrameEnded += () => gun.SetTrigger("Reload");
        gun.SetTrigger("Shoot");
        gun.SetTrigger("Bolt");
        Assert.True(_host.RunUntil(() => gun.CurrentState() is { Name: "Reload", NormalizedTime: > 0.8f }, seconds: 3));
    }

    private Humanoid Spawn(Outfit outfit, AnimatorGraph graph)
    {
        var person = new Humanoid(new SceneObject("Person"), outfit, graph);
        person.Animator.EventRaised += clipEvent => _events.Add(clipEvent.Method);
        return person;
    }
}
