using KorvantaGames.OndrelModule;

namespace Valquor.Game;

/// <summary>
/// The countdown of a hostage bomb; at zero it blows up its barrel and the hostage with it. The clock runs only while the player
/// can do something about it: it waits behind the start menu, and stops for good once the hostage is freed or the level is over.
/// </summary>
public class BombCounter : Component
{
    public Label? counter;
    public int count = 9;
    public Miscellaneous.ExplosionObjects? explosionObjects;
    public Animator? hostageAnimator;
    private const int WarningTicks = 5;
#pragma warning disable IDE1006 // a published name, kept as it is
    private bool exploded;
#pragma warning restore IDE1006
    private bool _defused;
    private Routine? _clock;

    /// <summary>Whether the clock has stopped because its hostage no longer needs saving.</summary>
    public bool Defused => _defused;

    /// <summary>Whether the clock is running.</summary>
    public bool Ticking => _clock is not null && !exploded && !_defused;

    /// <summary>Whether it ran out and took its hostage with it: the level is lost once the blast has been seen.</summary>
    public bool KilledTheHostage { get; private set; }

    /// <summary>Whether a bomb of the running level has killed the hostage, so that nothing is left to fight for there.</summary>
    public static bool HostageKilled =>
        Play.Level is { SaveHostageLevel: true } level && level.GetAllInChildren<BombCounter>(includeInactive: true).Any(bomb => bomb.KilledTheHostage);

    /// <summary>
    /// The clock is set going as the bomb is made. A level that opens behind the start menu of a first session holds it until the
    /// menu is tapped away: the player cannot act before then, and the clock would run out unseen.
    /// </summary>
    protected override void OnCreated()
    {
        Show();
        StartClockUnlessHeld();
    }

    protected override void OnStart() => Show();

    private static bool HeldByTheStartMenu => Play.Hub is { firstSession: true };

    private void StartClockUnlessHeld()
    {
        if (_clock is null && !HeldByTheStartMenu)
            _clock = StartRepeating(1, 1.2f, Counter);
    }

    protected override void OnFrame()
    {
        if (exploded || _defused)
            return;
        if (NothingLeftToSave)
        {
            Defuse();
            return;
        }
        StartClockUnlessHeld();
    }

    /// <summary>The hostage is free, or was never on the way the player took, or the level has been won or lost.</summary>
    private static bool NothingLeftToSave => Play.LevelEnded || Play.Level is { SaveHostageLevel: true, hostageSaved: true };

    public void Counter()
    {
        if (exploded || _defused)
            return;
        if (NothingLeftToSave)
        {
            Defuse();
            return;
        }
        count--;
        Show();
        if (count > 0)
        {
            // The bomb's own source beeps each of the clock's last ticks.
            if (count <= WarningTicks && Get<SoundSource>() is { Clip: not null } beep)
                Managers.AudioManager.Instance.Play(beep);
            return;
        }
        if (hostageAnimator is not null)
            hostageAnimator.Enabled = false;
        // The face stays, showing the count it ran out at.
        exploded = true;
        _clock?.Stop();
        // A barrel already blown or gone has nothing left to blast.
        if (explosionObjects is { IsDestroyed: false, Exploded: false } barrel)
        {
            // Known before the blast, which may fell the last guards of the group at once.
            KilledTheHostage = Play.Level is { SaveHostageLevel: true };
            if (KilledTheHostage)
            {
                // The fight ends with the hostage: a finger still down is no aim any more, and the fight's buttons go, so that no
                // press fires into the blast or takes the view from it before the level is lost.
                Input.EndPress();
                Play.Player?.Gate.Disarm();
                Play.Cameras?.HideCoverButtons();
            }
            barrel.Explode(default);
            if (KilledTheHostage && Play.Level is { } level)
            {
                // The hostage went up with it: once the blast has been seen, the level is lost.
                StartTimer(BlastViewSeconds, () =>
                {
                    if (Play.LevelEnded || level.IsDestroyed)
                        return;
                    Play.SetDefeatText(LocalizationManager.Instance.GetLocalizationString("Hostage Died") ?? "Hostage Died");
                    level.LevelFail("Hostage_Kill");
                });
                return;
            }
            // No shot set this blast off, so no bullet's end hands the view back: the bomb does, once the blast has been seen.
            StartTimer(BlastViewSeconds, () => _giveBack = StartRepeating(0, GiveBackCheckSeconds, GiveBackTheView));
        }
    }

    /// <summary>Stops the clock for good and takes its face away.</summary>
    public void Defuse()
    {
        if (exploded || _defused)
            return;
        _defused = true;
        _clock?.Stop();
        ClockFace?.SetActive(false);
    }

    /// <summary>The board that carries the counter, directly under the bomb.</summary>
    private SceneObject? ClockFace
    {
        get
        {
            var face = counter?.SceneObject;
            while (face is not null && face.Parent != SceneObject)
                face = face.Parent;
            return face;
        }
    }

    /// <summary>How long the blast of a bomb that ran out holds the camera.</summary>
    public const float BlastViewSeconds = 2.5f;

    private const float GiveBackCheckSeconds = 0.1f;

    private Routine? _giveBack;

    /// <summary>
    /// Waits until the director has finished with the blast, then asks for the camera that fits what the player is doing at that
    /// moment. The player may reach a cover or leave one while the blast is on screen, so the choice is made only when nothing
    /// else is queued, and the request checks the player's state again as it is carried out.
    /// </summary>
    private void GiveBackTheView()
    {
        var cameras = CameraManager.Instance;
        if (cameras.currentGameState is not (CameraManager.GameState.Explosion or CameraManager.GameState.HostageBombCam))
        {
            // Another camera has taken over, and whoever asked for it hands the view on.
            StopGivingBack();
            return;
        }

        if (cameras.currentCameraManagerState != CameraManager.CameraManagerState.Changed || cameras.gameStateQueue.Count > 0)
            return;
        StopGivingBack();
        var player = Controller.PlayerController.Instance;
        if (player.playerState == Controller.PlayerState.Walk)
            cameras.OpenCam(CameraManager.GameState.PlayerTPS, 0, true, []);
        else
            player.ReturnToCover(0);
    }

    private void StopGivingBack()
    {
        _giveBack?.Stop();
        _giveBack = null;
    }

    private void Show()
    {
        if (counter is not null)
            counter.Text = "00" + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
