using Valquor.Game;

namespace Valquor.Playtest;

// The bot in the scope: whom it aims at, how it drags onto him, and how a person's aim errs.
public sealed partial class Bot
{
    /// <summary>A margin that keeps the dragging pointer clear of the edges, where a release would not fire.</summary>
    private const float EdgeMargin = 110;

    private readonly Random _chance = new(session.Seed);

    /// <summary>How far the scope view turns for a pixel of drag, as the bot has learnt it.</summary>
    private Vector2 _gain = new(-0.003f, -0.0017f);

    /// <summary>
    /// The nearest enemy; once none is left on a hostage level, the rope that holds the hostage. A bomb ticking by him is read as a
    /// player reads its clock: the rope comes first.
    /// </summary>
    /// <summary>
    /// What a careful player shoots next: the rope while a bomb ticks by the hostage, else what helps at this cover, else the men.
    /// </summary>
    private SceneObject? Target() => (BombTicking() ? HeldHostage() : null) ?? HelpfulTarget() ?? NextTarget();

    private static SceneObject? NextTarget() => (BombTicking() ? HeldHostage() : null) ?? Scenes.Find<EnemyManager>()?.enemyList
        .Where(enemy => !enemy.IsDestroyed && enemy.IsActive)
        .OrderBy(enemy => Camera.Main is { } camera ? Vector3.Distance(camera.Transform.Position, enemy.Transform.Position) : 0)
        .FirstOrDefault() ?? HeldHostage();

    private static bool BombTicking() =>
        LevelManager.Instance.CurrentLevel?.SceneObject.GetAllInChildren<BombCounter>().Exists(bomb => bomb.Ticking) ?? false;

    /// <summary>With the group down and its hostage still tied, the rope that holds him is what is left to shoot.</summary>
    private static SceneObject? HeldHostage() => LevelManager.Instance.CurrentLevel is { SaveHostageLevel: true, hostageSaved: false } level
        ? level.SceneObject.GetAllInChildren<Hit_Lock>().FirstOrDefault()?.SceneObject
        : null;

    private static SceneObject? InScope() => Camera.Main is not { } camera ? null : Scenes.Find<EnemyManager>()?.enemyList
        .Where(enemy => !enemy.IsDestroyed && enemy.IsActive)
        .Select(enemy => (Enemy: enemy, View: camera.WorldToViewport(HeadOf(enemy))))
        .Where(seen => seen.View.Z > 0)
        .OrderBy(seen => new Vector2(seen.View.X - 0.5f, seen.View.Y - 0.5f).Length())
        .Select(seen => seen.Enemy)
        .FirstOrDefault();

    internal static Vector3 HeadOf(SceneObject enemy) => enemy.Get<Hit_Lock>() is not null ? enemy.Transform.Position :
        enemy.GetInChildren<Hit_Head>()?.Transform.Position ?? enemy.Descendant("Head")?.Transform.Position
        ?? enemy.Transform.Position + Vector3.UnitY * 1.6f;

    private VisibleControl? ScopeButton() => UiQuery.Controls().Find(button => button.Reachable && button.Enabled
        && (button.Name.Contains("Scope", StringComparison.OrdinalIgnoreCase) || button.Name.Contains("Fps", StringComparison.OrdinalIgnoreCase)));

    /// <summary>
    /// Holds the scope button, drags the reticle onto the head, or the middle of an object, and releases; a careful shot is held
    /// back when it would strike someone not to shoot.
    /// </summary>
    private bool Shoot(SceneObject target, bool careful = true)
    {
        if (ScopeButton() is not { } button)
        {
            return false;
        }

        if (options.Skill == Skill.Average)
        {
            Host.Run(0.35f + (float)_chance.NextDouble() * 0.4f);
        }

        var pointer = button.Point;
        Host.Press(pointer);
        Trace($"pressed the scope at {pointer}");
        if (!Host.RunUntil(() => CameraState == CameraManager.GameState.PlayerFPS, 2))
        {
            Host.Move(new(EdgeMargin / 3, pointer.Y));
            Host.Release();
            return false;
        }

        // A drag turns the scope only once it is up: until the view has come through from the cover, a hand would only wait. At a
        // high frame rate the view moves so little in a frame that it can seem to have settled half way.
        Host.RunUntil(() => Scenes.Find<CameraBrain>() is not { IsBlending: true }, 2);

        // Through the scope, the man nearest the reticle is the quickest to reach; a rope to shoot before a bomb goes off is not
        // traded for him.
        if (target.Get<Hit_Lock>() is null && !IsObject(target))
            target = InScope() ?? target;
        var miss = options.Skill == Skill.Average ? Miss() : Vector3.Zero;
        if (!Aim(target, miss, ref pointer))
        {
            // Out of reach of this drag: lift the finger at the edge, where it does not fire, and open the scope again from
            // where it now points.
            Host.Move(new(pointer.X < Screen.Width / 2 ? EdgeMargin / 3 : Screen.Width - EdgeMargin / 3, pointer.Y));
            Host.Release();
            Host.RunUntil(() => CameraState is not CameraManager.GameState.PlayerFPS || _ended is not null, 3);
            return true;
        }

        // A person who sees the reticle on the hostage or an ally does not let go: he steadies it on his mark first, and when
        // that does not clear the shot, or an object he meant to set off is out of the line of fire, he lifts the finger at the
        // edge, where it does not fire, and does not try it again from here.
        if (careful && options.Skill == Skill.Average && ReticleFire(target) == Fire.Spare)
        {
            Trace("the reticle is on someone not to shoot: aims again, with care");
            Aim(target, Vector3.Zero, ref pointer);
        }

        if (careful && ReticleFire(target) is var fire && (fire == Fire.Spare || (fire != Fire.Clear && IsObject(target))))
        {
            Trace($"holds fire at {target.Name}: the shot is {fire}");
            if (Scenes.Find<Valquor.Game.Controller.PlayerController>() is { } player)
            {
                _noClearShot[target] = (player.Transform.Position, fire == Fire.Blocked ? double.PositiveInfinity : Time.RealTime + ManInTheWay);
            }

            Host.Move(new(pointer.X < Screen.Width / 2 ? EdgeMargin / 3 : Screen.Width - EdgeMargin / 3, pointer.Y));
            Host.Release();
            Host.RunUntil(() => CameraState is not CameraManager.GameState.PlayerFPS || _ended is not null, 3);
            return true;
        }

        SaveView("scope");
        if (IsTracing)
        {
            Trace($"fires at {target.Name}: the reticle is on {OnReticle()}");
        }

        Host.Release();
        _shots++;
        _firedAt.Add(Time.Now);
        Host.Run(0.1f);
        if (CameraState == CameraManager.GameState.BulletFollow1)
        {
            SaveBulletFlight();
        }
        else
        {
            Host.Run(0.3f);
            SaveView("kill");
        }

        Host.RunUntil(() => CameraState is CameraManager.GameState.PlayerCover or CameraManager.GameState.PlayerTPS
            or CameraManager.GameState.PlayerWalk or CameraManager.GameState.SelectionCam || _ended is not null, 6);
        return true;
    }

    /// <summary>What the middle of the scope lies on, for the trace: a hit zone and its man, or what stands in the way.</summary>
    private static string OnReticle() => Camera.Main is not { } camera
        || !Physics.Raycast(camera.Transform.Position, camera.Transform.Forward, out var hit, 500) ? "nothing"
        : hit.Collider.GetInParents<DamageManager>() is { } man ? $"{hit.Collider.SceneObject.Name} of {man.SceneObject.Name}"
        : $"{hit.Collider.SceneObject.Name} under {hit.Collider.SceneObject.Parent?.Name}";

    /// <summary>What a shot through the middle of the scope would meet, as the player sees it.</summary>
    private static Fire ReticleFire(SceneObject target) => Camera.Main is not { } camera ? Fire.Blocked
        : LineOfFire(camera.Transform.Position,
            camera.Transform.Position + camera.Transform.Forward * Vector3.Distance(camera.Transform.Position, AimPoint(target)), target);

    /// <summary>A person's error around the head: mostly a near miss of the head, sometimes the chest, now and then nothing.</summary>
    private Vector3 Miss()
    {
        var angle = _chance.NextDouble() * Math.Tau;
        var distance = (float)Math.Abs(NextGaussian() * 0.16);
        return new((float)Math.Cos(angle) * distance, (float)Math.Sin(angle) * distance - 0.1f, 0);
    }

    private double NextGaussian() =>
        Math.Sqrt(-2 * Math.Log(1 - _chance.NextDouble())) * Math.Cos(Math.Tau * _chance.NextDouble());

    /// <summary>
    /// Drags until the head lies under the middle of the scope. The view follows a drag with some lag, so the bot first drags a little
    /// to learn how far the view turns, then closes in with moves that it lets settle; it needs to know nothing of the sensitivity.
    /// </summary>
    /// <returns>False when the target lies beyond the room the drag has left.</returns>
    private bool Aim(SceneObject target, Vector3 miss, ref Vector2 pointer)
    {
        Vector2? Error()
        {
            if (target.IsDestroyed || Camera.Main is not { } camera || CameraState != CameraManager.GameState.PlayerFPS)
            {
                return null;
            }

            var view = camera.WorldToViewport(AimPoint(target) + camera.Transform.Rotation * miss);
            var off = new Vector2(view.X - 0.5f, view.Y - 0.5f);

            // Behind the view the projection comes out mirrored, and a head right behind would seem to lie in the middle: the way
            // round is a turn to the side it lies on, a whole view at a time.
            return view.Z > 0 ? off : new Vector2(off.X > 0 ? -1 : 1, 0);
        }

        if (Settle(Error) is not { } before)
        {
            return true;
        }

        Trace($"aims at {target.Name} at {target.Transform.Position}, first error {before}");

        // Each move teaches how far the view turns for a pixel of drag, as a person learns the feel of the scope.
        var gain = _gain;
        var tolerance = Tolerance(target);
        var error = before;
        for (var move = 0; move < 14 && error.Length() >= tolerance; move++)
        {
            var step = -error / gain * 0.9f;
            var from = pointer;
            var wanted = pointer + step;
            pointer = DragTo(wanted);
            if (Settle(Error) is not { } after)
            {
                return true;
            }

            if (Vector2.Distance(pointer, wanted) > 1 && after.Length() >= tolerance)
            {
                // The finger has run out of room before the view came round.
                Trace($"out of room at {pointer}, error {after}");
                _gain = gain;
                return false;
            }

            var dragged = pointer - from;
            gain = new Vector2(Learn(gain.X, after.X - error.X, dragged.X, -0.003f), Learn(gain.Y, after.Y - error.Y, dragged.Y, -0.0017f));
            Trace($"aim error {after} at {pointer}, gain {gain}");
            error = after;
        }

        _gain = gain;

        if (options.Skill == Skill.Average)
        {
            Host.Run(0.2f + (float)_chance.NextDouble() * 0.3f);
        }

        return true;
    }

    /// <summary>
    /// How far the view turns for a pixel of drag, after a move: what the move measured, unless it was too short to tell or told
    /// something far from the usual figure (the target moved, the view swayed), in which case what was known before.
    /// </summary>
    private static float Learn(float known, float turned, float dragged, float usual)
    {
        if (MathF.Abs(dragged) < 4)
        {
            return known;
        }

        var measured = turned / dragged;
        return measured / usual is > 0.2f and < 4f ? (known + measured) / 2 : known;
    }

    /// <summary>How near the middle is near enough: a fifth of the head's width on screen.</summary>
    private static float Tolerance(SceneObject target)
    {
        if (Camera.Main is not { } camera)
        {
            return 0.01f;
        }

        var distance = Vector3.Distance(camera.Transform.Position, AimPoint(target));
        return MathF.Max(0.003f, 0.05f / MathF.Max(distance, 1) / (MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * 2));
    }

    /// <summary>Drags the finger to a point, kept clear of the edges, over as many frames as a finger would take.</summary>
    private Vector2 DragTo(Vector2 point)
    {
        const float PerFrame = 30;
        var clamped = Vector2.Clamp(point, new(EdgeMargin), Screen.Size - new Vector2(EdgeMargin));
        var from = Input.PointerPosition;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, clamped) / PerFrame));
        for (var step = 1; step <= steps; step++)
        {
            Host.Move(Vector2.Lerp(from, clamped, step / (float)steps));
        }

        return clamped;
    }

    /// <summary>Lets the view come to rest after a drag, and gives where the head then lies, or none once the scope is gone.</summary>
    private Vector2? Settle(Func<Vector2?> error)
    {
        var last = error();
        for (var frame = 0; frame < Host.FrameRate * 3 / 10 && last is not null; frame++)
        {
            Host.Step();
            var now = error();
            if (now is { } a && last is { } b && Vector2.Distance(a, b) < 5e-4f)
            {
                return now;
            }

            last = now;
        }

        return last;
    }

    /// <summary>Holds the scope open, without firing, until the level ends.</summary>
    private bool HoldUntilShot()
    {
        if (ScopeButton() is not { } button)
        {
            return false;
        }

        Host.Press(button.Point);
        Host.RunUntil(() => _ended is not null || HasPopup(), 120);
        Host.Move(new(EdgeMargin / 3, button.Point.Y));
        Host.Release();
        return true;
    }
}
