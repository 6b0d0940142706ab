using Valquor.Game;
using Valquor.Game.Controller;

namespace Valquor.Playtest;

/// <summary>
/// Plays the running game as a person would: it answers popups, holds the scope button, drags onto an enemy, releases, and picks a
/// way at a fork. It acts only through the pointer and the clock; it reads the scene to know where to aim and what is on screen.
/// </summary>
public sealed partial class Bot(Session session, BotOptions options)
{
    /// <summary>Nothing changed for this long: the bot is stuck.</summary>
    private const float Patience = 60;

    private LevelFinishedArgs? _ended;

    /// <summary>A level has been set up since the last one ended.</summary>
    private bool _fresh;
    private bool _listening;

    /// <summary>The weapon in hand has been looked at in this level.</summary>
    private bool _armed;

    /// <summary>The bot goes to the map before its first level, to spend the gear it was given.</summary>
    private bool _toMap = options.ShopFirst && !options.NoUpgrades;

    /// <summary>Taps since the last level was set up; a screen that keeps coming back would otherwise hold the bot for ever.</summary>
    private int _taps;

    private int _shots;
    private int _level;

    private HeadlessHost Host => session.Host;

    /// <summary>The level the player is at, as the game stores it.</summary>
    public static int CurrentLevel => Valquor.Game.Models.PlayerData.LastPlayedLevel + 1;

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
        _shots = 0;
        StartCounting();
        StartWatch();
        while (true)
        {
            if (_ended is { } end)
            {
                // The result screen opens a few seconds after the end; the bot stops there, as a player would look at it.
                Host.RunUntil(HasPopup, 8);
                var reason = end.success ? "" : end.firebaseParams.GetValueOrDefault("Fail_Reason")?.ToString() ?? "";
                return new Attempt(level, end.success ? "won" : "lost", reason, Math.Round(Time.RealTime - started, 1), _shots, TakeUpgrades())
                {
                    Wounds = _wounds.Result(),
                    Objects = CountSetOff(),
                };
            }

            // Shots that hurt nobody are no progress: only the play itself counts, whatever the bot did.
            Step(toWin);
            if (_ended is null && CheckStuck("the level's end"))
            {
                return new Attempt(level, "stuck", $"nothing happened for {Patience} s", Math.Round(Time.RealTime - started, 1), _shots, TakeUpgrades())
                {
                    Objects = CountSetOff(),
                };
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
            if (TakeUpTheRifle())
            {
                return true;
            }

            SaveView("cover");
            if ((toWin ? Target() : NextTarget()) is { } target && (toWin ? Shoot(target) : HoldUntilShot()))
            {
                return true;
            }
        }

        Host.Run(0.1f);
        return false;
    }

    /// <summary>
    /// A level opens with the weapon last looked at in the shop in hand, the pistol too. A player who finds the pistol in his hand at
    /// the first cover takes his rifle up with the weapon button, once a level; the weapon lesson asks for the pistol on its own.
    /// </summary>
    private bool TakeUpTheRifle()
    {
        if (_armed || Scenes.Find<PlayerController>() is not { } player)
        {
            return false;
        }

        _armed = true;
        if (player.CurrentWeapon != (int)CoverWeapon.Pistol || !session.TryTap("ChangeWeapon"))
        {
            return false;
        }

        Trace("found the pistol in hand and took the rifle up");
        Host.Run(0.5f);
        Progressed("took the rifle up");
        return true;
    }

    /// <summary>Hears of each level's set-up and end, as the game announces them; it never raises them.</summary>
    private void Listen()
    {
        if (_listening)
        {
            return;
        }

        _listening = true;
        LevelManager.LevelLoaded += () => (_fresh, _ended, _shopped, _taps, _armed) = (true, null, false, 0, false);
        LevelManager.LevelLoaded += _wounds.Reset;
        LevelManager.LevelLoaded += FindThings;
        LevelManager.LevelCompleted += end => (_ended, _fresh) = (end, false);
        session.FrameShown += SaveMoment;
        session.FrameShown += () => _wounds.Watch(_ended is null);
        session.FrameShown += TraceCamera;
    }

    private CameraManager.GameState? _tracedCamera;

    /// <summary>With tracing on, each frame whose camera state differs from the last frame's, so that a camera shown for one frame shows.</summary>
    private void TraceCamera()
    {
        if (IsTracing && CameraState != _tracedCamera)
        {
            _tracedCamera = CameraState;
            Trace($"frame {Time.FrameCount} shows the camera of {CameraState}");
        }
    }
}
