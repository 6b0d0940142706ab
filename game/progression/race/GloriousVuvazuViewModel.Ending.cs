/*
 * Shows the outcome and has the manager close the race. Lose and OpenWinPanel return once _ended
 * is set, so only the first outcome counts; CloseRaceEndPanel then leads back to the start panel.
 */
namespace Valquor.Game.ViewModels;

/// <summary>The end of a race on the race screen: the won or lost panel, shown once a race, and going on to the next race.</summary>
public sealed partial class GloriousVuvazuViewModel
{
    private void Lose(string reason)
    {
        if (_ended)
            return;
        Send("Vuvazu_Race_Lose", new Dictionary<string, object?>
        {
            ["Lose_Reason"] = reason,
            ["Race_Level_Index"] = Manager.CurrentRaceLevel,
            ["Race_Participate_Count"] = Models.PlayerData.ParticipatedRaceCount,
        });
        // Sets _ended, so a second reason for losing is not reported.
        OpenLosePanel();
    }

    public void OpenWinPanel()
    {
        if (_ended)
            return;
        _ended = true;
        // Sent before EndRace, because a paid win raises CurrentRaceLevel and the event would name
        // the next race.
        Send("Vuvazu_Race_Win", new Dictionary<string, object?>
        {
            ["Race_Level_Index"] = Manager.CurrentRaceLevel,
            ["Race_Participate_Count"] = Models.PlayerData.ParticipatedRaceCount,
        });
        view.RaceEndPanel.SetActive(true);
        view.WinTextObject.SetActive(true);
        view.RewardsLayoutObject.SetActive(true);
        view.LoseTextObject.SetActive(false);
        StopClock();
        Manager.EndRace(won: true);
        isWon = true;
    }

    public void OpenLosePanel()
    {
        _ended = true;
        view.RaceEndPanel.SetActive(true);
        view.LoseTextObject.SetActive(true);
        view.WinTextObject.SetActive(false);
        view.RewardsLayoutObject.SetActive(false);
        StopClock();
        Manager.EndRace(won: false);
        isWon = false;
    }

    public void CloseRaceEndPanel()
    {
        if (isWon)
            Manager.AnimateReward();
        isWon = false;
        // A win has raised the stored race level, so the targets are renewed before the start
        // panel appears.
        Manager.CalculateTargets();
        view.RaceEndPanel.SetActive(false);
        ShowStartPanel();
    }
}
