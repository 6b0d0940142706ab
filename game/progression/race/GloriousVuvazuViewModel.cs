/*
 * Runs the race screen from the start panel, through the wait for opponents, to the live race and
 * its end. Bind hooks the buttons and lets CheckRaceState choose between the start panel and
 * InitializeRacePanel, which a fresh start also reaches once PlayerConnectRoutine has seen its
 * opponents arrive. InitializeRacePanel fills the rows and hands over to Decide, which settles a
 * finished race or starts UpdateClock. Race state, end time and pending loss live in Preferences,
 * so a race carries on across openings. Racer 0 is the player; the others are fakes.
 */
using System.Globalization;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Firebase;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>
/// The race screen. Every opening reloads the race and shows where it stands: the start panel, the race with its bars, or at once
/// the end of a race decided meanwhile. A race ends once: one event, one end panel.
/// </summary>
public sealed partial class GloriousVuvazuViewModel : ViewModel<GloriousVuvazuView, Models.GloriousVuvazuModel>
{
    public int lastOpenedProfileIndex;
    public int connectedPlayerCount;
    public Sprite? fakePlayerAvatarBorder;
    public Sprite? realPlayerAvatarBorder;
    public bool isWon;

    /// <summary>
    /// Holds the race clock's routine; null while no clock is due to run, so StopClock can be
    /// called at any time.
    /// </summary>
    private Routine? _clock;
    private Routine? _connectivity;
    /// <summary>
    /// Keeps the row delegates so that Unbind can remove the very instances Bind added; a fresh
    /// lambda would not match them.
    /// </summary>
    private readonly Action[] _rowListeners = new Action[5];

    // Whether the race shown has already ended here, so that a clock, a bar or a decision never ends it a second time.
    private bool _ended;

    private static GloriousVuvazuManager Manager => GloriousVuvazuManager.Instance;

    public override void Bind()
    {
        view.RaceStartPanelCloseButton.Clicked += OnCloseButtonClicked;
        view.RacePanelCloseButton.Clicked += OnCloseButtonClicked;
        view.RaceStartButton.Clicked += OnStartRaceClicked;
        for (var i = 0; i < 5; i++)
        {
            // Each lambda needs its own copy: the loop variable is shared, so without it every row
            // would open index 5.
            var index = i;
            _rowListeners[i] = () => OpenPlayerProfilePanel(index);
            view.RaceRow(i).Button.Clicked += _rowListeners[i];
        }

        view.ProfilePanelCloseButton.Clicked += CloseProfilePanel;
        view.RaceEndPanelCloseButton.Clicked += CloseRaceEndPanel;
        Manager.InitializeGloriousVuvazu();
        CheckRaceState();
        _connectivity = StartRoutine(InternetConnectionRoutine());
    }

    public override void Unbind()
    {
        view.RaceStartPanelCloseButton.Clicked -= OnCloseButtonClicked;
        view.RacePanelCloseButton.Clicked -= OnCloseButtonClicked;
        view.RaceStartButton.Clicked -= OnStartRaceClicked;
        for (var i = 0; i < 5; i++)
            view.RaceRow(i).Button.Clicked -= _rowListeners[i];
        view.ProfilePanelCloseButton.Clicked -= CloseProfilePanel;
        view.RaceEndPanelCloseButton.Clicked -= CloseRaceEndPanel;
        StopClock();
        _connectivity?.Stop();
        _connectivity = null;
    }

    public void CheckRaceState()
    {
        // The stored state decides, not the manager's flag, so a race started in an earlier
        // session is picked up again.
        Manager.isRaceActive = Preferences.GetInt(GloriousVuvazuManager.RaceStateKey) == 1;
        Manager.CalculateTargets();
        view.RaceEndPanel.SetActive(false);
        view.ProfilePanel.SetActive(false);
        if (Manager.isRaceActive)
        {
            InitializeRacePanel();
            return;
        }

        ShowStartPanel();
    }

    private void ShowStartPanel()
    {
        view.RaceStartDescriptionText.Text = TargetText();
        view.RacePanel.SetActive(false);
        view.RaceWaitForPlayersPanel.SetActive(false);
        view.RaceStartPanel.SetActive(true);
        view.RaceStartButton.Interactable = Manager.HasOpponents;
    }

    private string TargetText() =>
        Text("BEAT %x% LEVELS BEFORE OTHERS TO GET REWARDS").Replace("%x%", Manager.TargetLevel.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private static string Text(string key) => LocalizationManager.Instance.GetLocalizationString(key) ?? "";

    public void OnStartRaceClicked()
    {
        // Without opponents, which needs the names list, no race starts.
        if (!Manager.HasOpponents || Manager.isRaceActive)
            return;
        // Counted only past the guard above, so a press that starts no race leaves the count
        // alone.
        Models.PlayerData.ParticipatedRaceCount++;
        Manager.CalculateTargets();
        // Reads the targets just worked out above. Attempts are counted per race level, so level 3
        // and level 4 raise separate keys.
        if (Manager.TargetMinute == 18 && Manager.CurrentRaceLevel >= 3)
        {
            var key = GloriousVuvazuManager.GS18AttemptCountPrefix + Manager.CurrentRaceLevel.ToString(CultureInfo.InvariantCulture);
            Preferences.SetInt(key, Preferences.GetInt(key) + 1);
        }

        // Entries 0 to 4 are read directly, so the list must hold five racers. Only the player's
        // row shows at first; ConnectPlayer reveals the other four.
        var racers = Manager.GetRaceUserDatas();
        for (var i = 0; i < 5; i++)
        {
            var row = view.WaitRow(i);
            row.Picture.Sprite = racers[i].Avatar;
            row.Nickname.Text = racers[i].Nickname;
            row.Row.SetActive(i == 0);
        }

        view.RaceStartPanel.SetActive(false);
        view.RaceWaitForPlayersPanel.SetActive(true);
        // Set before the waiting begins, so a second press of the start button is turned away by
        // the guard at the top.
        Manager.isRaceActive = true;
        Manager.StartRace();
        StartRoutine(PlayerConnectRoutine());
    }

    private IEnumerator<Wait> PlayerConnectRoutine()
    {
        connectedPlayerCount = 0;
        // Opponents arrive after 1 to 4.5 seconds and the loop looks once a second. If the last
        // comes at 4.2, the countdown reaches 0 at about 5 seconds, the next check finds all four,
        // and the race opens half a second later. The floor at 0 keeps the one-digit format valid
        // if an arrival is late.
        var remaining = 5;
        view.RaceStartRemainingTimeText.Text = string.Format(CultureInfo.InvariantCulture, "00:00:0{0}", remaining);
        for (var i = 1; i < 5; i++)
            StartRoutine(ConnectPlayer(i));
        while (true)
        {
            // More than 3 means all four opponents; the player is not counted.
            if (connectedPlayerCount > 3)
            {
                view.RaceStartRemainingTimeText.Text = "00:00:00";
                yield return Wait.Seconds(0.5f);
                InitializeRacePanel();
                yield break;
            }

            yield return Wait.Seconds(1f);
            remaining = Math.Max(remaining - 1, 0);
            view.RaceStartRemainingTimeText.Text = string.Format(CultureInfo.InvariantCulture, "00:00:0{0}", remaining);
        }
    }

    private IEnumerator<Wait> ConnectPlayer(int row)
    {
        yield return Wait.Seconds(Rng.Range(1f, 4.5f));
        view.WaitRow(row).Row.SetActive(true);
        connectedPlayerCount++;
    }

    public void InitializeRacePanel()
    {
        // An older clock must go before Decide starts another, or two would update the bars and
        // could both end the race.
        StopClock();
        _ended = false;
        view.BeatLevelsText.Text = TargetText();
        Manager.SetRewards();
        // Comes before the racers are read, so the bars below show any count it changes.
        Manager.BumpRandomFakesToOneBehindMainIfLeading();
        var racers = Manager.GetRaceUserDatas();
        for (var i = 0; i < Math.Min(5, racers.Count); i++)
        {
            var row = view.RaceRow(i);
            row.Nickname.Text = racers[i].Nickname;
            row.Picture.Sprite = racers[i].Avatar;
            row.BarPicture.Sprite = i == 0 ? Manager.GetUserCharacterSprite() : Manager.GetFakePlayerCharacterSprite(racers[i].selectedCharacterIndex);
            row.Bar.Value = GetUserSliderValue(racers[i].CompletedLevelsInRace);
            row.Blocker.SetActive(false);
        }

        view.RaceStartPanel.SetActive(false);
        view.RaceWaitForPlayersPanel.SetActive(false);
        view.RacePanel.SetActive(true);
        // The flag is stored as the tutorial appears, so later openings skip it.
        if (Preferences.GetInt("Vuvazu_Race_Profile_Tutorial") == 0)
        {
            view.TutorialObject.SetActive(true);
            Preferences.SetInt("Vuvazu_Race_Profile_Tutorial", 1);
        }

        // Comes last because it may end the race at once, and the end panel then needs the filled
        // race panel behind it.
        Decide();
    }

    private void Decide()
    {
        // A loss noted earlier outranks everything else. The note is deleted before it is acted
        // on, so it is reported on one opening only.
        if (Preferences.GetInt(GloriousVuvazuManager.PendingLoseKey) == 1)
        {
            Preferences.Delete(GloriousVuvazuManager.PendingLoseKey);
            Lose("Opponent_Win");
            return;
        }

        Manager.StartUpdateFakePlayers();
        var end = GloriousVuvazuManager.ReadTime(GloriousVuvazuManager.RaceEndTimeKey);
        if (Manager.GetMainPlayerCompletedForUI() < Manager.TargetLevel)
        {
            // The first opening of a running race fixes its end. With 18 minutes, opening at 10:00
            // stores 10:18, and reopening at 10:05 still ends at 10:18. RaceClock reads the same
            // key.
            if (end == null)
            {
                end = GloriousVuvazuManager.LocalNow.AddMinutes(Manager.TargetMinute);
                GloriousVuvazuManager.WriteTime(GloriousVuvazuManager.RaceEndTimeKey, end.Value);
            }

            _clock = StartRoutine(UpdateClock(end.Value));
            return;
        }

        // The player has reached the target. Without a stored end the attempt is judged against a
        // full duration from now; HandleWinAttempt has the last word on win or loss.
        var target = end ?? GloriousVuvazuManager.LocalNow.AddMinutes(Manager.TargetMinute);
        if (Manager.HandleWinAttempt(target))
            OpenWinPanel();
        else
            Lose("Opponent_Win");
        StopClock();
    }

    private IEnumerator<Wait> UpdateClock(DateTimeOffset targetTime)
    {
        var remaining = targetTime - GloriousVuvazuManager.LocalNow;
        while (remaining >= TimeSpan.Zero && Manager.isRaceActive && !_ended)
        {
            // Measured again on each pass from the fixed end, so late wake-ups do not add up. The
            // bars are updated before the pass sleeps, so an opponent already at the target wins
            // before a timeout is declared.
            remaining = targetTime - GloriousVuvazuManager.LocalNow;
            UpdateOtherPlayersSlider();
            if (_ended)
                yield break;
            yield return Wait.Seconds(1f);
        }

        // Dropped before Lose, so a StopClock from here on does not stop the routine it is running
        // in.
        _clock = null;
        if (!_ended)
            Lose("Timeout");
    }

    public void UpdateOtherPlayersSlider()
    {
        // Row 0 is skipped because InitializeRacePanel has set the player's own bar. The bars stop
        // at five rows, but the check below covers every opponent in the list.
        var racers = Manager.GetRaceUserDatas();
        for (var i = 1; i < Math.Min(5, racers.Count); i++)
            view.RaceRow(i).Bar.Value = GetUserSliderValue(racers[i].CompletedLevelsInRace);
        if (racers.Skip(1).Any(racer => racer.CompletedLevelsInRace >= Manager.TargetLevel))
            Lose("Opponent_Win");
    }

    /// <summary>
    /// The share of the target reached: 3 of 10 gives 0.3, and 12 of 10 is held at 1. A target of 0
    /// counts as 1 to avoid dividing by zero.
    /// </summary>
    public float GetUserSliderValue(int completedLevels) => Math.Clamp(completedLevels / (float)Math.Max(Manager.TargetLevel, 1), 0f, 1f);

    private IEnumerator<Wait> InternetConnectionRoutine()
    {
        while (true)
        {
            // Real seconds keep the check going whatever the game's time scale. It ends after one
            // popup; the next Bind starts it anew.
            yield return Wait.RealSeconds(1f);
            if (!InternetConnectionManager.IsReachable)
            {
                OpenInternetConnectionPopup();
                yield break;
            }
        }
    }

    public void OpenInternetConnectionPopup()
    {
        view.ProfilePanel.SetActive(false);
        view.RaceEndPanel.SetActive(false);
        Close(null);
        InternetConnectionPopup.Instance?.Open();
    }

    public void OnCloseButtonClicked() => Close(null);

    private void StopClock()
    {
        _clock?.Stop();
        _clock = null;
    }

    /// <summary>
    /// Without an analytics service the event is dropped silently.
    /// </summary>
    private static void Send(string name, Dictionary<string, object?> parameters) =>
        Tavrin.Service<IFirebaseAnalyticsService>()?.SendCustom(name, parameters);
}
