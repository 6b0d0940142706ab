using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;

namespace Valquor.Playtest;

/// <summary>How well the bot plays.</summary>
public enum Skill
{
    /// <summary>Aims true at once.</summary>
    Perfect,

    /// <summary>Takes a person's time to react and to settle, and misses by a person's margin.</summary>
    Average,
}

public sealed record BotOptions
{
    public Skill Skill { get; init; } = Skill.Perfect;

    /// <summary>The way to take at a fork, "A" or "B".</summary>
    public string Path { get; init; } = "A";

    /// <summary>Where to save each level's cover, scope and kill views; none saves nothing.</summary>
    public string? ShotsFolder { get; init; }

    public bool NoUpgrades { get; init; }

    /// <summary>Goes to the map before the first level, to spend what the profile holds.</summary>
    public bool ShopFirst { get; init; }
}

/// <summary>How one attempt at a level ended.</summary>
/// <summary>How one attempt at a level ended; <paramref name="Upgrades"/> were bought on the map before it.</summary>
public sealed record Attempt(int Level, string Result, string Reason, double Seconds, int Shots, int Upgrades = 0);

/// <summary>
/// Plays the running game as a person would: it answers popups, holds the scope button, drags onto an enemy, releases, and picks a
/// way at a fork. It acts only through the pointer and the clock; it reads the scene to know where to aim and what is on screen.
/// </summary>
public sealed class Bot(Session session, BotOptions options)
{
    /// <summary>Popups leave play by these buttons, best first. The pointer never touches the play screen's own buttons otherwise.</summary>
    private static readonly string[] Answers =
    [
        "Allow", "Accept", "Agree", "Got it", "OK", "Tap to play", "Lose it", "Claim", "Collect", "Continue", "Next", "Play", "Retry", "Try again", "No thanks",
        "Later", "Not now", "Skip", "Spin", "Back", "Play anyway",

        // A race invitation on the map is taken up, as a player curious about it would, and its standings closed.
        "Start", "RacePanelClose",

        // The map's tutorials point at a feature and wait for it to be tapped.
        "Feature",
        "Close",
        "Cancel",
    ];

    /// <summary>A margin that keeps the dragging pointer clear of the edges, where a release would not fire.</summary>
    private const float EdgeMargin = 110;

    /// <summary>Nothing changed for this long: the bot is stuck.</summary>
    private const float Patience = 60;

    private readonly Random _chance = new(session.Seed);

    /// <summary>How far the scope view turns for a pixel of drag, as the bot has learnt it.</summary>
    private Vector2 _gain = new(-0.003f, -0.0017f);
    private LevelFinishedArgs? _ended;

    /// <summary>A level has been set up since the last one ended.</summary>
    private bool _fresh;
    private bool _listening;

    /// <summary>The upgrades have been looked at on this visit to the map.</summary>
    private bool _shopped;

    /// <summary>The bot goes to the map before its first level, to spend the gear it was given.</summary>
    private bool _toMap = options.ShopFirst && !options.NoUpgrades;
    private int _visits;
    private int _upgrades;

    /// <summary>The shop tab last opened on this visit; a tab already open is not tapped again.</summary>
    private string? _tab;

    /// <summary>The upgrades bought since the last attempt ended.</summary>
    private int TakeUpgrades()
    {
        var bought = _upgrades;
        _upgrades = 0;
        return bought;
    }

    /// <summary>Taps since the last level was set up; a screen that keeps coming back would otherwise hold the bot for ever.</summary>
    private int _taps;
    private readonly HashSet<string> _savedViews = [];
    private int _shots;
    private int _level;
    private int _pictures;
    private string _progress = "";
    private double _lastProgress;

    private HeadlessHost Host => session.Host;

    /// <summary>The level the player is at, as the game stores it.</summary>
    public static int CurrentLevel => Preferences.GetInt("LastPlayedLevel", 0) + 1;

    private static CameraManager.GameState? CameraState => Scenes.Find<CameraManager>()?.currentGameState;

    private static LevelBehaviour? RunningLevel => Scenes.Find<LevelBehaviour>();

    /// <summary>Answers the start-up prompts and the screens after a level, and starts the next level, up to its first cover.</summary>
    /// <param name="orGoOn">A level already under way will do, as after random play.</param>
    public void Begin(bool orGoOn = false)
    {
        Listen();
        StartWatch();
        while (true)
        {
            var atCover = (_fresh || orGoOn) && RunningLevel is not null && CameraState is CameraManager.GameState.PlayerCover or CameraManager.GameState.SelectionCam
                && !HasPopup();
            if (atCover && !_toMap)
            {
                break;
            }

            Trace("on the way to a level");
            if (atCover && session.TryTap("SettingsButton"))
            {
                // A run that starts late goes to the map first, to spend what was put by on the way, as the settings allow.
                Host.Run(1);
                _toMap = !session.TryTap("MainMenuButton");
                Host.Run(1);
                Progressed("went to the map");
                continue;
            }

            if (!_shopped && !options.NoUpgrades && session.CanTap("SelectionButton"))
            {
                BuyUpgrades();
            }

            // Off the map on another tab, the middle tab leads back to it.
            if (!TryAnswer())
            {
                session.TryTap("PLAY");
            }

            Host.Run(0.25f);
            CheckStuck("the first cover");
        }
    }

    /// <summary>
    /// Answers the screens after a level, as <see cref="Begin"/> does, and stops once the map stands with the level closed, the
    /// upgrades bought and nothing open over it for a second.
    /// </summary>
    public void ToMap()
    {
        Listen();
        StartWatch();
        var quiet = 0f;
        while (quiet < 1)
        {
            Trace("on the way to the map");
            var toShop = !_shopped && !options.NoUpgrades && session.CanTap("SelectionButton");
            if (RunningLevel is null && Scenes.Find<Valquor.Game.Views.MapView>() is { SceneObject.IsActive: true } && !toShop
                && !UiQuery.Controls().Exists(button => button.Reachable && IsAnswer(button) && button.Text != "PLAY"))
            {
                Host.Run(0.25f);
                quiet += 0.25f;
                continue;
            }

            quiet = 0;
            if (toShop)
            {
                BuyUpgrades();
            }
            else if (!TryAnswer() && Scenes.Find<Valquor.Game.Views.MapView>() is not { SceneObject.IsActive: true })
            {
                // Off the map on another tab, the middle tab leads back to it; on the map it would start the level.
                session.TryTap("PLAY");
            }

            Host.Run(0.25f);
            CheckStuck("the map");
        }
    }

    /// <summary>Plays the running level to its end and stops on the victory or defeat screen.</summary>
    public Attempt Win() => Play(toWin: true);

    /// <summary>Stays in the scope, not firing, until the player is shot down.</summary>
    public Attempt Lose() => Play(toWin: false);

    private Attempt Play(bool toWin)
    {
        Listen();
        var level = _level = CurrentLevel;
        var started = Time.RealTime;
        (_shots, _pictures) = (0, 0);
        StartWatch();
        while (true)
        {
            if (_ended is { } end)
            {
                // The result screen opens a few seconds after the end; the bot stops there, as a player would look at it.
                Host.RunUntil(HasPopup, 8);
                var reason = end.success ? "" : end.firebaseParams.GetValueOrDefault("Fail_Reason")?.ToString() ?? "";
                return new Attempt(level, end.success ? "won" : "lost", reason, Math.Round(Time.RealTime - started, 1), _shots, TakeUpgrades());
            }

            // Shots that hurt nobody are no progress: only the play itself counts, whatever the bot did.
            Step(toWin);
            if (_ended is null && CheckStuck("the level's end"))
            {
                return new Attempt(level, "stuck", $"nothing happened for {Patience} s", Math.Round(Time.RealTime - started, 1), _shots, TakeUpgrades());
            }
        }
    }

    /// <summary>Does the next thing a player would do, and gives whether it did anything.</summary>
    private bool Step(bool toWin)
    {
        // A player who means to lose turns the offer to go on down.
        if (!toWin && TryAnswer(["No thanks", "Later"]))
        {
            return true;
        }

        if (IsTracing)
        {
            Trace($"scope button {ScopeButton()?.Name ?? "none"}");
        }

        if (WaitOutVideo() || TryChoosePath() || TryFollowLesson() || TryAnswer())
        {
            return true;
        }

        if (CameraState == CameraManager.GameState.PlayerCover && ScopeButton() is not null)
        {
            SaveView("cover");
            if (NextTarget() is { } target && (toWin ? Shoot(target) : HoldUntilShot()))
            {
                return true;
            }
        }

        Host.Run(0.1f);
        return false;
    }

    /// <summary>Hears of each level's set-up and end, as the game announces them; it never raises them.</summary>
    private void Listen()
    {
        if (_listening)
        {
            return;
        }

        _listening = true;
        LevelManager.LevelLoaded += () => (_fresh, _ended, _shopped, _taps) = (true, null, false, 0);
        LevelManager.LevelCompleted += end => (_ended, _fresh) = (end, false);
        session.FrameShown += SaveMoment;
    }

    /// <summary>
    /// With pictures asked for, each of the level's moments that has a camera of its own (a choice of path, a trap, a boss, a blast,
    /// the player's death) as level-NNN-STATE.png, once its camera has settled.
    /// </summary>
    private void SaveMoment()
    {
        if (options.ShotsFolder is not { } folder || CameraState is not { } state || !Moments.Contains(state))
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
            _pictures++;
        }
    }

    private static readonly CameraManager.GameState[] Moments =
    [
        CameraManager.GameState.SelectionCam, CameraManager.GameState.TrapCam, CameraManager.GameState.BossCam,
        CameraManager.GameState.HostageBombCam, CameraManager.GameState.MineExplosionCam, CameraManager.GameState.Explosion,
        CameraManager.GameState.PlayerDie, CameraManager.GameState.BigEnemyDie,
    ];

    private (CameraManager.GameState State, double Since)? _moment;

    /// <summary>Any screen open other than the play screen's own.</summary>
    private static bool HasPopup() => UiQuery.Controls().Exists(button => button.Reachable && IsAnswer(button));

    private static bool IsAnswer(VisibleControl button) => Answers.Any(answer => Says(button, answer));

    /// <summary>
    /// Whether a button shows that text, or, when it shows none, is named after it as a view names its buttons ("TapToPlayButton").
    /// What a button says goes before its name: a "Claim" button that reads "ACTIVATE" sells something.
    /// </summary>
    private static bool Says(VisibleControl button, string answer) =>
        button.Text.Equals(answer, StringComparison.OrdinalIgnoreCase)
        || (button.Text.Trim() == "" && (button.Name.Equals(answer, StringComparison.Ordinal)
            || (button.Name.EndsWith("Button", StringComparison.Ordinal)
                && button.Name[..^"Button".Length].Equals(answer.Replace(" ", ""), StringComparison.OrdinalIgnoreCase))
            || (answer == "Close" && button.Name.EndsWith("CloseButton", StringComparison.OrdinalIgnoreCase))));

    private bool TryAnswer(string[]? answers = null)
    {
        // Another game's advert is not an answer, whatever its button says.
        var buttons = UiQuery.Controls().Where(button => button is { Reachable: true, Enabled: true }
            && !button.Name.Contains("Promo", StringComparison.OrdinalIgnoreCase)).ToList();
        foreach (var answer in answers ?? Answers)
        {
            if (buttons.Find(button => Says(button, answer)) is { } found)
            {
                Trace($"taps {found.Name} \"{found.Text}\"");
                Host.Tap(found.Point);
                Host.Run(0.5f);
                Progressed("tapped " + answer);
                if (++_taps > 60)
                {
                    throw session.Failure($"The screens between levels keep asking, {_taps} taps since the last level began.");
                }

                return true;
            }
        }

        return false;
    }

    /// <summary>A rewarded video pays only when it is watched to its end, so the bot lets its countdown run before closing it.</summary>
    private bool WaitOutVideo()
    {
        if (!Valquor.Platform.Overlay.IsOpen || !UiQuery.Texts().Exists(text => text.Label.PlainText.StartsWith("Reward in", StringComparison.Ordinal)))
        {
            return false;
        }

        Host.Run(0.5f);
        Progressed("watching a video");
        return true;
    }

    /// <summary>The weapon lesson shades the screen around the weapon-change button and waits for it to be tapped.</summary>
    private bool TryFollowLesson()
    {
        if (!UiQuery.Texts().Exists(text => text.Label.PlainText.Contains("CHANGE WEAPON", StringComparison.OrdinalIgnoreCase)))
        {
            return false;
        }

        if (!session.TryTap("ChangeWeapon"))
        {
            return false;
        }

        Host.Run(0.5f);
        Progressed("changed weapon");
        return true;
    }

    /// <summary>
    /// On the map, upgrades the rifle and the hero in turn while the money lasts, as a player spreads his money, then goes back to
    /// the map. On each tab it stops at the first upgrade that changes nothing on screen, so it never reaches a purchase.
    /// </summary>
    private void BuyUpgrades()
    {
        _shopped = true;
        _tab = null;
        var open = new HashSet<string> { "WEAPONS", "HEROES" };
        // The first visit of a run that starts late spends what was put by on the way there.
        var rounds = _visits++ == 0 && CurrentLevel > 2 ? 80 : 12;
        for (var round = 0; round < rounds && open.Count > 0; round++)
        {
            // Each visit starts on the other tab, so that neither the rifle nor the hero takes all the money.
            var tab = (round + _visits) % 2 == 0 ? "WEAPONS" : "HEROES";
            if (open.Contains(tab) && !UpgradeOnce(tab))
            {
                open.Remove(tab);
            }
        }

        // Back to the map by its tab, or else by the back key.
        session.TryTap("PLAY");
        Host.Run(1);
        if (!session.CanTap("SelectionButton"))
        {
            Host.PressKey(Key.Escape);
            Host.Run(1);
        }
    }

    /// <summary>Opens a tab and taps its upgrade once; gives whether that bought something.</summary>
    private bool UpgradeOnce(string tab)
    {
        // A popup that the last tap left, such as a shortage turned down too soon, is answered before the tab is given up. Once the
        // other tab has nothing left, the same one comes round again: it is open already, and its tab would not answer.
        if (_tab == tab && HasPopup())
        {
            TryAnswer(["Close", "No thanks", "Later", "Cancel"]);
            Host.Run(1);
        }

        if (_tab != tab)
        {
            if (!session.TryTap(tab) && !(TryAnswer(["Close", "No thanks", "Later", "Cancel"]) && Host.RunUntil(() => session.CanTap(tab), 2) && session.TryTap(tab)))
            {
                return false;
            }

            _tab = tab;
            Host.Run(1);
        }

        Trace("in the " + tab.ToLowerInvariant());
        if (!session.CanTap("UpgradeButton"))
        {
            // The one in use is at its top, or its next upgrade is out of reach: the next on the shelf may not be.
            return TryBuyNext();
        }

        var before = Money();
        session.TryTap("UpgradeButton");
        Host.Run(1);
        if (HasPopup())
        {
            // Short of something: the popup that says so is turned down.
            TryAnswer(["Close", "No thanks", "Later", "Cancel"]);
            return false;
        }

        Progressed("upgraded");
        if (Money() >= before)
        {
            // The one in use is at its top: the next on the shelf is the way on.
            return TryBuyNext();
        }

        _upgrades++;
        return true;
    }

    /// <summary>
    /// Buys the first weapon or hero on the shelf that is for sale for money, and takes it into use; gives whether it bought one. What the store sells for real money reads "IN STORE" or "VIP ONLY" and is passed by.
    /// </summary>
    private bool TryBuyNext()
    {
        if (ForSale() is not { } item)
        {
            return false;
        }

        Host.Tap(item.Point);
        Host.Run(0.5f);
        if (!session.CanTap("PurchaseButton"))
        {
            return false;
        }

        var before = Money();
        session.TryTap("PurchaseButton");
        Host.Run(1);
        if (HasPopup())
        {
            TryAnswer(["Close", "No thanks", "Later", "Cancel"]);
            return false;
        }

        if (Money() >= before)
        {
            return false;
        }

        // What was bought is taken into use, or its tab would go on showing the old one at its top; the button comes with the sale.
        Host.RunUntil(() => session.CanTap("EquipButton"), 2);
        session.TryTap("EquipButton");
        Host.Run(0.5f);
        Progressed("bought " + item.Text);
        Trace("bought " + item.Text);
        _upgrades++;
        return true;
    }

    /// <summary>
    /// The first item on the shelf with a "Buy" on it. The shelf scrolls, and the next item may be out of sight past the last one
    /// bought: as a player would, the bot turns the wheel over the shelf, one way and then the other, until one comes into view.
    /// </summary>
    private VisibleControl? ForSale()
    {
        for (var turn = 0; turn <= 16; turn++)
        {
            if (UiQuery.Controls().Find(button => button is { Reachable: true, Enabled: true }
                && button.Text.Contains("Buy", StringComparison.OrdinalIgnoreCase) && button.Name != "PurchaseButton") is { } item)
            {
                return item;
            }

            if (turn == 16 || UiQuery.Controls().Find(button => button.Reachable && button.Control.GetInParents<ScrollView>() is not null) is not { } shelf)
            {
                return null;
            }

            Host.Move(shelf.Point);
            Input.Feed.Scroll(turn < 8 ? -1 : 1);
            Host.Run(0.3f);
        }

        return null;
    }

    /// <summary>The money the player holds, as the top bar counts it: what tells the bot that a tap bought something.</summary>
    private static int Money() => Scenes.Find<ResourcesManager>()?.ResourcesList.GetValueOrDefault(Resources_Enum.Money) ?? 0;

    /// <summary>At a fork, taps the way chosen, by the title that the choice screen shows for it.</summary>
    private bool TryChoosePath()
    {
        if (CameraState != CameraManager.GameState.SelectionCam || RunningLevel is not { } level)
        {
            return false;
        }

        var header = options.Path == "B" ? level.SelectionBCustomHeader : level.SelectionACustomHeader;
        if (!session.TryTap($"Selection{options.Path}Button") && (header == "" || !session.TryTap(header)))
        {
            return false;
        }

        Host.Run(0.5f);
        Progressed("chose " + options.Path);
        return true;
    }

    /// <summary>
    /// The nearest enemy; once none is left on a hostage level, the rope that holds the hostage. A bomb ticking by him is read as a
    /// player reads its clock: the rope comes first.
    /// </summary>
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

    private static Vector3 HeadOf(SceneObject enemy) => enemy.Get<Hit_Lock>() is not null ? enemy.Transform.Position :
        enemy.GetInChildren<Hit_Head>()?.Transform.Position ?? enemy.Descendant("Head")?.Transform.Position
        ?? enemy.Transform.Position + Vector3.UnitY * 1.6f;

    private VisibleControl? ScopeButton() => UiQuery.Controls().Find(button => button.Reachable && button.Enabled
        && (button.Name.Contains("Scope", StringComparison.OrdinalIgnoreCase) || button.Name.Contains("Fps", StringComparison.OrdinalIgnoreCase)));

    /// <summary>Holds the scope button, drags the reticle onto the head and releases.</summary>
    private bool Shoot(SceneObject target)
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
        if (target.Get<Hit_Lock>() is null)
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

        // A person who sees the reticle on the hostage or an ally does not let go: he steadies it on his mark first.
        if (options.Skill == Skill.Average && OnSomeoneToSpare())
        {
            Trace("the reticle is on someone not to shoot: aims again, with care");
            Aim(target, Vector3.Zero, ref pointer);
        }

        SaveView("scope");
        Host.Release();
        _shots++;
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

    /// <summary>Whether the middle of the scope lies on someone the player must not shoot, as the player sees it.</summary>
    private static bool OnSomeoneToSpare() => Camera.Main is { } camera
        && Physics.Raycast(camera.Transform.Position, camera.Transform.Forward, out var hit, 500)
        && hit.Collider.GetInParents<Hit_Ally>() is not null;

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
    /// <summary>Gives false when the target lies beyond the room the drag has left.</summary>
    private bool Aim(SceneObject target, Vector3 miss, ref Vector2 pointer)
    {
        Vector2? Error()
        {
            if (target.IsDestroyed || Camera.Main is not { } camera || CameraState != CameraManager.GameState.PlayerFPS)
            {
                return null;
            }

            var view = camera.WorldToViewport(HeadOf(target) + camera.Transform.Rotation * miss);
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

        var distance = Vector3.Distance(camera.Transform.Position, HeadOf(target));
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

    private void SaveView(string view)
    {
        if (options.ShotsFolder is not { } folder || _ended is not null || !_savedViews.Add($"{_level} {view}"))
        {
            return;
        }

        Directory.CreateDirectory(folder);
        session.Shot(Path.Combine(folder, $"level-{_level:000}-{view}.png"));
        _pictures++;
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
            _pictures++;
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
    /// defeat, do.
    /// </summary>
    private static string Snapshot()
    {
        var enemies = Scenes.Find<EnemyManager>()?.enemyList.Where(enemy => !enemy.IsDestroyed).ToList() ?? [];
        var health = enemies.Sum(enemy => enemy.Get<DamageManager>()?.hp ?? 0);
        var player = Scenes.Find<PlayerController>();
        var place = player?.Transform.Position.ToString("0", null) ?? "";
        return $"{CurrentLevel} {enemies.Count} {health} {place} {player?.Health} {string.Join(",", GameView.OpenScreens())}";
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
