using Valquor.Game;
using Valquor.Game.Views;

namespace Valquor.Playtest;

/// <summary>
/// Watches the cover view while it is live, frame by frame: where each living enemy of the group has his head and his health bar
/// drawn, against the HUD's top band (health, kill counter, level, boss bar, settings, and the ribbon that a level keeps up under it) and the fight controls along the bottom, each
/// read from where the HUD draws it. It remembers, for each stop and man, the frame that put him deepest under either.
/// </summary>
public sealed class FramingWatch
{
    private readonly Dictionary<(string Level, int Stop, SceneObject Enemy), Finding> _worst = [];
    private readonly Dictionary<(string Level, int Stop), float> _highest = [];
    private readonly Dictionary<(string Level, int Stop), int> _seen = [];
    private readonly string? _shotsFolder;
    private readonly Session _session;
    private int _taken;

    /// <param name="shotsFolder">Where to save, for each stop, an early frame of its view and the frame that puts a man highest in it.</param>
    public FramingWatch(Session session, string? shotsFolder = null)
    {
        (_session, _shotsFolder) = (session, shotsFolder);
        session.FrameShown += Look;
    }

    /// <summary>Frames of the live cover view looked at so far.</summary>
    public int Frames { get; private set; }

    /// <summary>The highest that a man's bar (or his head, when no bar shows) has reached in them, in screen units from the bottom.</summary>
    public float Top { get; private set; } = float.NegativeInfinity;

    /// <summary>The lowest that a man's head has been drawn in them.</summary>
    public float Lowest { get; private set; } = float.PositiveInfinity;

    /// <summary>
    /// Gives the frames looked at since the last time, the highest bar and the lowest head in them, and the findings, and forgets them.
    /// </summary>
    public (int Frames, float? Top, float? Lowest, List<Finding> Findings) Take()
    {
        var seen = float.IsFinite(Top) && float.IsFinite(Lowest);
        var taken = (Frames - _taken, seen ? MathF.Round(Top) : (float?)null, seen ? MathF.Round(Lowest) : (float?)null, _worst.Values.OrderBy(finding => finding.Level).ThenBy(finding => finding.Stop).ToList());
        (_taken, Top, Lowest) = (Frames, float.NegativeInfinity, float.PositiveInfinity);
        _worst.Clear();
        return taken;
    }

    private void Look()
    {
        if (Scenes.Find<CameraManager>() is not { currentGameState: CameraManager.GameState.PlayerCover } director
            || Scenes.Find<CameraBrain>() is not { IsBlending: false } brain || brain.ActiveCamera != director.CameraOf(CameraManager.GameState.PlayerCover)
            || LevelManager.Instance.CurrentLevel is not { } level || Camera.Main is not { } camera
            || UIModule.Get<TopBarViewModel>()?.view.OrNull() is not { } hud || Scenes.Find<EnemyManager>() is not { } enemies)
        {
            return;
        }

        var men = enemies.enemyList.Where(enemy => !enemy.IsDestroyed && enemy.IsActive).ToList();
        if (men.Count == 0)
        {
            return;
        }

        Frames++;
        (string Name, SceneObject? Piece)[] band =
        [
            ("health", hud.PlayerHealthBarSlider.SceneObject.Parent), ("kills", hud.EnemyCountText.SceneObject.Parent),
            ("level", hud.LevelIndicator.SceneObject), ("boss", hud.BossIconPanel), ("settings", hud.SettingsButton.SceneObject),
            ("ribbon", hud.EleminateAssasinPanel),
        ];
        (string Name, SceneObject? Piece)[] controls =
        [
            ("scope", hud.FpsOpenButton.SceneObject), ("medkit", hud.UseMedKitButton.SceneObject),
            ("weapon", hud.ChangeWeapon.SceneObject), ("clip", hud.BuletView),
        ];
        var bars = men.Select(BarOf).ToList();
        var pieces = band.Concat(controls).Select(piece => piece.Piece).ToList();
        var areas = UiQuery.AreasOf([.. pieces.OfType<SceneObject>(), .. bars.OfType<SceneObject>()]);
        var next = 0;
        Rect? Next(SceneObject? element) => element is null ? null : areas[next++];
        var bandAreas = band.Select(piece => (piece.Name, Area: Next(piece.Piece))).ToList();
        var controlAreas = controls.Select(piece => (piece.Name, Area: Next(piece.Piece))).ToList();

        var (name, stop) = (level.SceneObject.Name, enemies.spawnOpenCounter);
        var highest = float.NegativeInfinity;
        for (var i = 0; i < men.Count; i++)
        {
            var head = camera.WorldToViewport(Bot.HeadOf(men[i]));
            Rect? headSpot = head.Z > 0 ? new Rect(new Vector2(head.X, head.Y) * Screen.Size, Vector2.Zero) : null;
            var bar = Next(bars[i]);
            highest = MathF.Max(highest, MathF.Max(bar?.Max.Y ?? float.NegativeInfinity, headSpot?.Y ?? float.NegativeInfinity));
            (Top, Lowest) = (MathF.Max(Top, bar?.Max.Y ?? headSpot?.Y ?? Top), MathF.Min(Lowest, headSpot?.Y ?? Lowest));
            if (Worst(headSpot, bar, bandAreas, controlAreas) is not var (part, under, depth)
                || (_worst.TryGetValue((name, stop, men[i]), out var before) && before.Depth >= depth))
            {
                continue;
            }

            _worst[(name, stop, men[i])] = new Finding(name, stop, $"{men[i].Name} at ({string.Join(", ", Round(men[i].Transform.Position))})",
                part, under, MathF.Round(depth), Round(new Vector2(head.X, head.Y) * Screen.Size), bar is { } drawn ? [.. Round(drawn.Min), .. Round(drawn.Max)] : null);
        }

        if (_shotsFolder is not { } folder)
        {
            return;
        }

        // Two pictures of a stop: a quarter of a second into its view, and the frame that puts someone highest, kept until a frame
        // puts him higher still.
        Directory.CreateDirectory(folder);
        var seen = _seen[(name, stop)] = _seen.GetValueOrDefault((name, stop)) + 1;
        if (seen == 12)
        {
            _session.Shot(Path.Combine(folder, $"framing-{name}-stop{stop}-first.png"));
        }

        if (highest > _highest.GetValueOrDefault((name, stop), float.NegativeInfinity) + 10)
        {
            _highest[(name, stop)] = highest;
            _session.Shot(Path.Combine(folder, $"framing-{name}-stop{stop}.png"));
        }
    }

    /// <summary>How far the head or the bar reaches into a piece of the band from below, or into a control from above.</summary>
    private static (string Part, string Under, float Depth)? Worst(Rect? head, Rect? bar,
        List<(string Name, Rect? Area)> band, List<(string Name, Rect? Area)> controls)
    {
        (string, string, float)? worst = null;
        foreach (var (part, spot) in new[] { ("head", head), ("bar", bar) })
        {
            if (spot is not { } seen)
            {
                continue;
            }

            foreach (var (name, area) in band)
            {
                if (area is { } piece && Across(seen, piece) && seen.Max.Y >= piece.Min.Y && seen.Min.Y <= piece.Max.Y
                    && seen.Max.Y - piece.Min.Y is var depth && depth >= (worst?.Item3 ?? 0))
                {
                    worst = (part, name, depth);
                }
            }

            foreach (var (name, area) in controls)
            {
                if (area is { } piece && Across(seen, piece) && seen.Min.Y <= piece.Max.Y && seen.Max.Y >= piece.Min.Y
                    && piece.Max.Y - seen.Min.Y is var depth && depth >= (worst?.Item3 ?? 0))
                {
                    worst = (part, name, depth);
                }
            }
        }

        return worst;
    }

    private static bool Across(Rect seen, Rect piece) => seen.Max.X >= piece.Min.X && seen.Min.X <= piece.Max.X;

    private static SceneObject? BarOf(SceneObject enemy) =>
        (enemy.Get<DamageManager>()?.healthBar ?? enemy.Get<EnemyAdvancedContoller>()?.HealthBar)?.SceneObject;

    private static float[] Round(Vector3 point) => [MathF.Round(point.X, 1), MathF.Round(point.Y, 1), MathF.Round(point.Z, 1)];

    private static float[] Round(Vector2 point) => [MathF.Round(point.X), MathF.Round(point.Y)];

    /// <summary>
    /// One man under the band or a control at one stop, at the worst frame: which part of him, under what, and how deep in screen
    /// units; where his head and his bar were drawn then.
    /// </summary>
    public sealed record Finding(string Level, int Stop, string Enemy, string Part, string Under, float Depth, float[] Head, float[]? Bar);
}
