using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;
using Valquor.Game.Miscellaneous;

namespace Valquor.Playtest;

// The level's objects as a careful player sees them: which of them help at this cover and are worth a round, and which of them
// the shots of an attempt set off.
public sealed partial class Bot
{
    /// <summary>A car's blast reaches this far.</summary>
    private const float CarBlastReach = 5;

    /// <summary>How far the parts that a car sheds under fire fly.</summary>
    private const float ShedPartsReach = 8;

    /// <summary>How far beside a getaway's path an end line still stops it.</summary>
    private const float EndLineReach = 7;

    /// <summary>The level's objects, as placed from its file; found when the level is set up.</summary>
    private List<LevelThing> _things = [];

    /// <summary>The level whose objects <see cref="_things"/> holds.</summary>
    private SceneObject? _thingsOf;

    /// <summary>The objects that had gone off before the attempt began, which its shots did not set off.</summary>
    private HashSet<LevelThing> _offBefore = [];

    /// <summary>
    /// Objects the bot could not get a clear shot at, where the player stood then, and until when it does not try again from there:
    /// for good when scenery stood in the way, a few seconds when it was a man, who moves or falls.
    /// </summary>
    private readonly Dictionary<SceneObject, (Vector3 From, double Until)> _noClearShot = [];

    /// <summary>How long a man who stood in front of an object keeps the bot from trying it again, in seconds.</summary>
    private const double ManInTheWay = 4;

    /// <summary>
    /// One object that a level file placed, as the object says: its kind, as the file names it, and whether it has gone off.
    /// </summary>
    private sealed class LevelThing(LevelObject placed)
    {
        public string Kind => placed.Kind;
        public SceneObject Root => placed.SceneObject;
        public bool WentOff => placed.WentOff;
        public float WentOffAt => placed.WentOffAt;

        // A group's drums are moved out from under it to the level's root when they are made; the group still lists them.
        public ExplosionMulti? Group { get; } = placed.Get<ExplosionMulti>();
        public BlastObject? Blast { get; } = placed.SceneObject.GetAllInChildren<BlastObject>(includeInactive: true) is [var only] ? only : null;
        public Hit_Car? Car { get; } = placed.SceneObject.GetInChildren<Hit_Car>(includeInactive: true);
        public Hit_Chest? Chest { get; } = placed.SceneObject.GetInChildren<Hit_Chest>(includeInactive: true);
        public Hit_Trap? Trap { get; } = placed.SceneObject.GetInChildren<Hit_Trap>(includeInactive: true);
        public FallingObstacles? Falling { get; } = placed.SceneObject.GetInChildren<FallingObstacles>(includeInactive: true);
    }

    /// <summary>Kinds that go off by themselves or under the player's feet, never by a shot: a hostage's bomb and the lines.</summary>
    private static readonly HashSet<string> _notShotKinds = ["HostageBomb", "MineLine", "EndOfLine", "CarCameraLine"];

    /// <summary>How long after a shot, in seconds of game time, what goes off counts as its doing: the flight and the blast it starts.</summary>
    private const float ShotReach = 4;

    /// <summary>When the attempt's shots were fired, in seconds of game time.</summary>
    private readonly List<float> _firedAt = [];

    /// <summary>Finds the objects of the level just set up, wherever they now stand: an explosive moves itself to the level's root.</summary>
    private void FindThings()
    {
        _noClearShot.Clear();
        _thingsOf = LevelManager.Instance.CurrentLevel?.SceneObject;
        _things = [.. (_thingsOf?.GetAllInChildren<LevelObject>(includeInactive: true) ?? []).Select(placed => new LevelThing(placed))];
        _goingOff = null;
        _seenOff.Clear();
        _seenOff.UnionWith(_things.Where(thing => thing.WentOff));
    }

    /// <summary>Notes what has gone off already, finding the objects first when the bot came to a level already set up.</summary>
    private void StartCounting()
    {
        if (_thingsOf is null || _thingsOf != LevelManager.Instance.CurrentLevel?.SceneObject)
        {
            FindThings();
        }

        _offBefore = [.. _things.Where(thing => thing.WentOff)];
        _firedAt.Clear();
    }

    /// <summary>What the attempt's shots set off, by kind: what went off during it, soon after one of them, and that a shot can set off.</summary>
    private SortedDictionary<string, int> CountSetOff()
    {
        var counted = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var thing in _things.Where(thing => thing.WentOff && !_offBefore.Contains(thing) && !_notShotKinds.Contains(thing.Kind)
            && _firedAt.Exists(fired => thing.WentOffAt >= fired && thing.WentOffAt <= fired + ShotReach)))
        {
            counted[thing.Kind] = counted.GetValueOrDefault(thing.Kind) + 1;
        }

        return counted;
    }

    /// <summary>The men of the open group still on their feet.</summary>
    private static List<(SceneObject Man, bool Boss)> MenStanding() => Scenes.Find<EnemyManager>()?.enemyList
        .Where(enemy => !enemy.IsDestroyed && enemy.IsActive && enemy.Get<DamageManager>() is { m_isDead: false })
        .Select(enemy => (enemy, enemy.Get<EnemyAdvancedContoller>() is { enemyType: EnemyType.Boss }))
        .ToList() ?? [];

    /// <summary>
    /// What a careful player shoots before the men at this cover, best first: a getaway that would reach its end line, an explosive
    /// that takes two men or more, a trap under a man, a crate over one; a chest goes before all but the getaway, because it pays
    /// for one round. What the scope found out of the line of fire from here is not tried again from here for a while.
    /// </summary>
    private SceneObject? HelpfulTarget()
    {
        var men = MenStanding();
        if (men.Count == 0 || Camera.Main is not { } camera || Scenes.Find<PlayerController>() is not { } player)
        {
            return null;
        }

        var marks = new List<(SceneObject Target, int Worth)>();
        foreach (var thing in _things.Where(thing => !thing.Root.IsDestroyed && !thing.WentOff && !_notShotKinds.Contains(thing.Kind)))
        {
            // Whether the line of fire is clear is seen through the scope: the view from the cover is from behind it.
            if (Worth(thing, men) is ({ } target, > 0 and var worth)
                && !(_noClearShot.TryGetValue(target, out var refused) && Vector3.Distance(refused.From, player.Transform.Position) < 1
                    && Time.RealTime < refused.Until)
                && camera.WorldToViewport(AimPoint(target)).Z > 0)
            {
                marks.Add((target, worth));
            }
        }

        return marks.OrderByDescending(mark => mark.Worth).Select(mark => mark.Target).FirstOrDefault();
    }

    /// <summary>What to aim at on an object, and how much it is worth a round now; nothing when it is not.</summary>
    private static (SceneObject? Target, int Worth) Worth(LevelThing thing, List<(SceneObject Man, bool Boss)> men)
    {
        int Near(Vector3 centre, float reach, bool bosses) =>
            men.Count(man => (bosses || !man.Boss) && Vector3.Distance(man.Man.Transform.Position, centre) <= reach);

        switch (thing)
        {
            case { Group: { } group }:
                // The drums of a group go up at the last one shot: each is worth its round when the whole blast is.
                var drums = group.expList.Where(drum => !drum.IsDestroyed).ToList();
                var middle = drums.Count == 0 ? group.Transform.Position : drums.Aggregate(Vector3.Zero, (sum, drum) => sum + drum.Transform.Position) / drums.Count;
                return Near(middle, BlastObject.BlastRadius, bosses: false) >= 2 ? (drums.FirstOrDefault(), 100) : default;
            case { Blast: ElectricalBoxObject box }:
                return Near(box.FXPOS?.Transform.Position ?? box.Transform.Position, BlastObject.BlastRadius, bosses: true) is >= 2 and var caught
                    ? (box.SceneObject, 100 + caught) : default;
            case { Blast: ExplosionObjects barrel }:
                return Near(barrel.Transform.Position, BlastObject.BlastRadius, bosses: false) is >= 2 and var blown
                    ? (barrel.SceneObject, 100 + blown) : default;
            case { Car: { } car } when IsGettingAway(car):
                // Its blast throws whoever stands by it far off, alive and still firing, out of the player's reach: the men at
                // the car go first, then the car.
                var escort = men.Where(man => Vector3.Distance(man.Man.Transform.Position, car.Transform.Position) <= CarBlastReach)
                    .OrderBy(man => Vector3.Distance(man.Man.Transform.Position, car.Transform.Position)).Select(man => man.Man).FirstOrDefault();
                return (escort ?? car.SceneObject, 1000);
            case { Trap: { trapDetector.damageManager: { m_isDead: false } held } trap }
                when men.Exists(man => man.Man.Get<DamageManager>() == held):
                return (trap.SceneObject, 80);
            case { Falling: { fallingBody: { } crate } falling }
                when falling.SceneObject.GetInChildren<AsBulletHiter>() is { } holder:
                var under = men.Count(man => Flat(man.Man.Transform.Position - crate.Transform.Position).Length() < 1.6f
                    && man.Man.Transform.Position.Y < crate.Transform.Position.Y);
                return under > 0 ? (holder.SceneObject, 70 + under) : default;
            case { Chest: { } chest }:
                // One round, and it pays: taken while there is still a fight to shoot it in, before a blast ends the fight.
                return (chest.SceneObject, 500);
            default:
                return default;
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>
    /// A car on a getaway whose way crosses an end line of the level: unless it is stopped, it gets there and the level is lost. A car
    /// that stands close before a camera line is shot only once it has crossed it: the parts it sheds under fire would cross it first
    /// and send the player running after it while its escort still stands.
    /// </summary>
    private static bool IsGettingAway(Hit_Car car)
    {
        if (car.GetInParents<VehicleGetaway>() is not { } getaway || getaway.Get<PathFollower>()?.Path is not { } path
            || LevelManager.Instance.CurrentLevel?.SceneObject is not { } level
            || level.GetAllInChildren<EndOfLine>() is not { Count: > 0 } lines
            || level.GetAllInChildren<CarCameraLine>().Exists(line => !line.triggered
                && Vector2.Distance(Flat(line.Transform.Position), Flat(car.Transform.Position)) < ShedPartsReach))
        {
            return false;
        }

        var points = path.Waypoints.Select(point => Flat(point.Position)).ToList();
        return lines.Exists(line => points.Zip(points.Skip(1)).Any(leg => DistanceToLeg(Flat(line.Transform.Position), leg.First, leg.Second) < EndLineReach));
    }

    private static float DistanceToLeg(Vector2 point, Vector2 from, Vector2 to)
    {
        var leg = to - from;
        var along = leg.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(point - from, leg) / leg.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + leg * along);
    }

    /// <summary>What a shot from a point to a target would meet first.</summary>
    private enum Fire
    {
        Clear,
        Blocked,
        Spare,

        /// <summary>An enemy stands before the target.</summary>
        Man,
    }

    /// <summary>
    /// Whether a shot from <paramref name="from"/> at <paramref name="point"/> strikes <paramref name="target"/>: nearest first, as a
    /// bullet meets them, the first thing that stops it must be the target's, and nobody to spare may stand before it.
    /// </summary>
    private static Fire LineOfFire(Vector3 from, Vector3 point, SceneObject target)
    {
        var way = point - from;
        if (way.LengthSquared() < 1e-6f)
        {
            return Fire.Clear;
        }

        var hits = new List<RayHit>();
        Physics.RaycastAll(from, Vector3.Normalize(way), hits, way.Length() + 3, AsBullet.BulletMask);
        foreach (var hit in hits)
        {
            var struck = hit.Collider.SceneObject;
            if (struck.Tag == "Player" || struck.GetInParents<PlayerController>() is not null)
            {
                continue;
            }

            if (struck.IsUnder(target) || (target.IsUnder(struck) && struck.Get<AsBulletHiter>() is not null))
            {
                return Fire.Clear;
            }

            if (struck.Tag == "Ally" || struck.GetInParents<Hit_Ally>() is not null)
            {
                return Fire.Spare;
            }

            if (struck.GetInParents<DamageManager>() is { enemyAdvanced: not null })
            {
                return Fire.Man;
            }

            if (struck.Get<AsBulletHiter>() is not null || !hit.Collider.IsTrigger)
            {
                return Fire.Blocked;
            }
        }

        return Fire.Blocked;
    }

    /// <summary>Where to aim on an object: the middle of its solid shape; on a man, his head; on someone to spare, his chest.</summary>
    private static Vector3 AimPoint(SceneObject target)
    {
        // Above a hostage's tied hands, where the rope is not.
        if (target.Get<Hit_Ally>() is not null && target.Get<Collider>() is { } body)
        {
            return body.Bounds.Center + Vector3.UnitY * body.Bounds.Extents.Y * 0.6f;
        }

        if (IsObject(target) && (target.Get<Collider>() is { IsTrigger: false } own ? own : target.GetInChildren<Collider>()) is { } shape)
        {
            return shape.Bounds.Center;
        }

        return HeadOf(target);
    }

    /// <summary>Whether the target is one of the level's objects rather than a man or a rope.</summary>
    private static bool IsObject(SceneObject target) =>
        target.Get<DamageManager>() is null && target.Get<Hit_Lock>() is null && target.Get<AsBulletHiter>() is not null;

    /// <summary>The sum of what the level's objects have left, so that shots that wear a car down count as getting somewhere.</summary>
    private string ObjectsSnapshot() => string.Join(",", _things.Select(thing => thing.Car?.health ?? (thing.WentOff ? 1 : 0)));

    /// <summary>
    /// Plays on to a cover and shoots, on purpose, the nearest one in sight of what is named: an enemy kind, a level object's kind as
    /// the level file names it, "Ally" or "Hostage". It is the one shot that is not careful, for seeing what a wrong shot does.
    /// </summary>
    public void ShootAt(string what)
    {
        Listen();
        StartCounting();
        StartWatch();
        var fired = _shots;
        while (_shots == fired)
        {
            if (_ended is not null)
            {
                throw session.Failure($"The level ended before there was a cover to shoot {what} from.");
            }

            if (!(WaitOutVideo() || TryChoosePath() || TryFollowLesson() || TryAnswer()))
            {
                if (CameraState == CameraManager.GameState.PlayerCover && ScopeButton() is not null && !TakeUpTheRifle())
                {
                    var target = Named(what) ?? throw session.Failure($"There is no {what} in sight.");
                    // A drag that runs out of room before the reticle is there lifts the finger and tries again.
                    Trace($"shoots {what}: {target.Name}");
                    Shoot(target, careful: false);
                    continue;
                }

                Host.Run(0.1f);
            }

            if (CheckStuck($"a cover to shoot {what} from"))
            {
                throw session.Failure($"Nothing happened for {Patience} s on the way to a cover to shoot {what} from.");
            }
        }

        Host.Run(0.5f);
    }

    /// <summary>The nearest of what is named that lies ahead of the player.</summary>
    private SceneObject? Named(string what)
    {
        if (Camera.Main is not { } camera || LevelManager.Instance.CurrentLevel?.SceneObject is not { } level)
        {
            return null;
        }

        static bool IsHostage(Hit_Ally person) => person.SceneObject.Parent?.GetInChildren<Hit_Lock>(includeInactive: true) is not null;
        IEnumerable<SceneObject> named = what switch
        {
            "Ally" => level.GetAllInChildren<Hit_Ally>().Where(person => !IsHostage(person)).Select(person => person.SceneObject),
            "Hostage" => level.GetAllInChildren<Hit_Ally>().Where(IsHostage).Select(person => person.SceneObject),
            _ when Enum.TryParse<EnemyType>(what, out var kind) => MenStanding()
                .Where(man => man.Man.Get<EnemyAdvancedContoller>()?.enemyType == kind).Select(man => man.Man),
            _ => _things.Where(thing => thing.Kind == what && !thing.WentOff)
                .Select(thing => thing.Root.GetInChildren<AsBulletHiter>()?.SceneObject).OfType<SceneObject>(),
        };
        return named.Where(target => camera.WorldToViewport(AimPoint(target)).Z > 0)
            .OrderBy(target => Vector3.Distance(camera.Transform.Position, target.Transform.Position))
            .FirstOrDefault();
    }
}
