using Valquor.Game;
using Valquor.Game.Controller;

namespace Valquor.Playtest;

// What the bot tells of the play: the pictures it saves, its trace, and when it counts itself stuck.
public sealed partial class Bot
{
    private readonly HashSet<string> _savedViews = [];

    private string _progress = "";
    private double _lastProgress;

    /// <summary>
    /// With pictures asked for, each of the level's moments that has a camera of its own (a choice of path, a trap, a boss, a blast,
    /// the player's death) as level-NNN-STATE.png, once its camera has settled.
    /// </summary>
    private void SaveMoment()
    {
        SaveGoingOff();
        if (options.ShotsFolder is not { } folder || CameraState is not { } state || !_moments.Contains(state))
        {
            _moment = null;
            return;
        }

        if (_moment?.State != state)
        {
            _moment = (state, Time.RealTime);
        }
        else if (Time.RealTime - _moment.Value.Since >= 0.8f && _savedViews.Add($"{CurrentLevel} {state}"))
        {
            Directory.CreateDirectory(folder);
            session.Shot(Path.Combine(folder, $"level-{CurrentLevel:000}-{state}.png"));
        }
    }

    private static readonly CameraManager.GameState[] _moments =
    [
        CameraManager.GameState.SelectionCam, CameraManager.GameState.TrapCam, CameraManager.GameState.BossCam,
        CameraManager.GameState.HostageBombCam, CameraManager.GameState.MineExplosionCam, CameraManager.GameState.Explosion,
        CameraManager.GameState.PlayerDie, CameraManager.GameState.BigEnemyDie,
    ];

    private (CameraManager.GameState State, double Since)? _moment;

    /// <summary>The objects seen gone off in this level, and the one whose picture is due.</summary>
    private readonly HashSet<object> _seenOff = [];
    private (string Kind, double Since)? _goingOff;

    /// <summary>
    /// With pictures asked for, each kind of object that goes off in a level, a moment after it does, as level-NNN-KIND.png.
    /// </summary>
    private void SaveGoingOff()
    {
        if (options.ShotsFolder is not { } folder)
        {
            return;
        }

        if (_goingOff is { } due)
        {
            if (Time.RealTime - due.Since >= 0.5f)
            {
                _goingOff = null;
                // The level played, which the game counts on as soon as it is won.
                if (_savedViews.Add($"{_level} {due.Kind}"))
                {
                    Directory.CreateDirectory(folder);
                    session.Shot(Path.Combine(folder, $"level-{_level:000}-{due.Kind}.png"));
                }
            }

            return;
        }

        if (_things.Find(thing => thing.WentOff && _seenOff.Add(thing)) is { } went)
        {
            _goingOff = (went.Kind, Time.RealTime);
        }
    }

    private readonly WoundCounter _wounds = new();

    /// <summary>Follows the hero's health frame by frame while a level runs.</summary>
    private sealed class WoundCounter
    {
        private PlayerController? _player;
        private int _max, _last, _lowest, _hits, _taken;
        private double _scoped, _withPistol;

        public void Reset() => (_player, _max, _last, _lowest, _hits, _taken, _scoped, _withPistol) = (null, 0, 0, 0, 0, 0, 0, 0);

        public void Watch(bool running)
        {
            if (!running)
            {
                return;
            }

            if (_player is null || _player.IsDestroyed)
            {
                _player = Scenes.Find<PlayerController>();
                if (_player is null)
                {
                    return;
                }

                _max = Scenes.Find<Game.Managers.CharacterUpgradeManager.CharacterUpgradeManager>()?.TakeCurrentCharacterData()?.Health ?? _player.Health;
                _last = _lowest = _player.Health;
            }

            var health = _player.Health;
            if (health < _last)
            {
                _hits++;
                _taken += _last - health;
            }

            (_last, _lowest) = (health, Math.Min(_lowest, health));
            if (CameraState == CameraManager.GameState.PlayerFPS)
            {
                _scoped += Time.DeltaTime;
                if (_player.CurrentWeapon == (int)CoverWeapon.Pistol)
                {
                    _withPistol += Time.DeltaTime;
                }
            }
        }

        public Wounds Result() => new(_max, Math.Max(_last, 0), Math.Max(_lowest, 0), _hits, _taken, Math.Round(_scoped, 1), Math.Round(_withPistol, 1));
    }

    private void SaveView(string view)
    {
        if (options.ShotsFolder is not { } folder || _ended is not null || !_savedViews.Add($"{_level} {view}"))
        {
            return;
        }

        Directory.CreateDirectory(folder);
        session.Shot(Path.Combine(folder, $"level-{_level:000}-{view}.png"));
    }

    /// <summary>
    /// A followed kill shot: a picture every fifth of a second of real time, from the slow bullet to the fall, as
    /// level-NNN-bullet-K.png, while the kill cameras last.
    /// </summary>
    private void SaveBulletFlight()
    {
        if (options.ShotsFolder is not { } folder || !_savedViews.Add($"{_level} bullet"))
        {
            return;
        }

        Directory.CreateDirectory(folder);
        for (var frame = 1; frame <= 16 && CameraState is CameraManager.GameState.BulletFollow1 or CameraManager.GameState.EnemyDie
                 or CameraManager.GameState.BigEnemyDie; frame++)
        {
            session.Shot(Path.Combine(folder, $"level-{_level:000}-bullet-{frame:00}.png"));
            Host.Run(0.2f);
        }
    }

    /// <summary>With PLAYTEST_TRACE set, says on standard error what the bot sees and does.</summary>
    private static bool IsTracing { get; } = Environment.GetEnvironmentVariable("PLAYTEST_TRACE") is not null;

    private static void Trace(string what)
    {
        if (IsTracing)
        {
            Console.Error.WriteLine($"{Time.RealTime:0.00} {Situation()}: {what}");
        }
    }

    /// <summary>What the bot knows of the play, for a message that explains where it got stuck.</summary>
    private static string Situation()
    {
        var player = Scenes.Find<PlayerController>();
        return $"camera state {CameraState?.ToString() ?? "none"}, player at {player?.Transform.Position.ToString("0.0", null) ?? "nowhere"}"
            + $", gun {(player?.isGunControl == true ? "ready" : "not ready")} with {player?.GunControl?.Clip} rounds, health {player?.Health}, sensitivity {FPSController.fpsController?.scopeSensitivity}"
            + $", {Scenes.Find<EnemyManager>()?.enemyList.Count ?? 0} enemies listed";
    }

    private void StartWatch() => (_progress, _lastProgress) = (Snapshot(), Time.RealTime);

    private void Progressed(string what) => (_progress, _lastProgress) = (what + Snapshot(), Time.RealTime);

    /// <summary>
    /// What changes when the play gets anywhere: the level, the enemies and their health, where the player stands and how hurt he
    /// is, and the screens open. A shot that hurts nobody changes none of it; the enemies wearing the player down, on the way to a
    /// defeat, do, and so do shots that wear a car down or set an object off.
    /// </summary>
    private string Snapshot()
    {
        var enemies = Scenes.Find<EnemyManager>()?.enemyList.Where(enemy => !enemy.IsDestroyed).ToList() ?? [];
        var health = enemies.Sum(enemy => enemy.Get<DamageManager>()?.hp ?? 0);
        var player = Scenes.Find<PlayerController>();
        var place = player?.Transform.Position.ToString("0", null) ?? "";
        return $"{CurrentLevel} {enemies.Count} {health} {place} {player?.Health} {string.Join(",", GameView.OpenScreens())} {ObjectsSnapshot()}";
    }

    /// <summary>Gives whether nothing has changed for too long; throws when waiting for something that must come.</summary>
    private bool CheckStuck(string awaited)
    {
        var now = Snapshot();
        if (now != _progress)
        {
            (_progress, _lastProgress) = (now, Time.RealTime);
            return false;
        }

        if (Time.RealTime - _lastProgress < Patience)
        {
            return false;
        }

        if (awaited == "the first cover")
        {
            throw session.Failure($"Nothing happened for {Patience} s on the way to {awaited} ({Situation()}).");
        }

        return true;
    }
}
