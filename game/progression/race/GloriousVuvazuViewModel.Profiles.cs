/*
 * Fills the one profile card from a racer's entry in the manager's list and marks that racer's row
 * while the card is open. OpenPlayerProfilePanel switches the row's blocker on and remembers the
 * index; CloseProfilePanel uses that index to switch it off again.
 */
using System.Globalization;

namespace Valquor.Game.ViewModels;

/// <summary>The race screen's profile panel: a racer's level, health, and the weapons it races with.</summary>
public sealed partial class GloriousVuvazuViewModel
{
    public void OpenPlayerProfilePanel(int playerIndex)
    {
        var racers = Manager.GetRaceUserDatas();
        // An index past the end of the list opens nothing and counts no visit.
        if (playerIndex >= racers.Count)
            return;
        // Raised before sending, so the first visit is reported as 1.
        var count = ++Models.PlayerData.VuvazuRaceProfileVisitCount;
        Send("Vuvazu_Race_Profile_Visit", new Dictionary<string, object?>
        {
            ["Visit_Count"] = count,
            ["Race_Level_Index"] = Manager.CurrentRaceLevel,
            ["Race_Participate_Count"] = Models.PlayerData.ParticipatedRaceCount,
        });
        view.TutorialObject.SetActive(false);
        OpenProfileBlocker(playerIndex);
        var racer = racers[playerIndex];
        // Index 0 is the player and gets a border of its own.
        view.PlayerAvatarBorderImage.Sprite = playerIndex == 0 ? realPlayerAvatarBorder : fakePlayerAvatarBorder;
        view.PlayerAvatarImage.Sprite = racer.Avatar;
        view.PlayerNameText.Text = racer.Nickname;
        view.PlayerLevelText.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}", Text("Level:"), racer.Level);
        view.PlayerHealthText.Text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", Text("Health"), racer.Health);
        view.NoAdsObject.SetActive(racer.HasNoAds);
        view.VuvazuImage.Sprite = racer.VuvazuSprite;
        view.VuvazuNameText.Text = racer.VuvazuName;
        view.VuvazuLevelText.Text = LevelText(racer.VuvazuLevel);
        view.VuvazuCapacityText.Text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", Text("Capacity"), racer.VuvazuCapacity);
        view.PistolImage.Sprite = racer.PistolSprite;
        view.PistolNameText.Text = racer.PistolName;
        view.PistolLevelText.Text = LevelText(racer.PistolLevel);
        view.PistolCapacityText.Text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", Text("Capacity"), racer.PistolCapacity);
        // Shown last, once every field holds the new racer's values.
        view.ProfilePanel.SetActive(true);
    }

    /// <summary>
    /// Level 9 still shows its number; from 10 on the text ends in MAX.
    /// </summary>
    private static string LevelText(int level) =>
        level > 9 ? Text("Lv:") + "MAX" : string.Format(CultureInfo.InvariantCulture, "{0}{1}", Text("Lv:"), level);

    public void OpenProfileBlocker(int playerIndex)
    {
        // Only one index is remembered, so an open profile has to be closed before another is
        // opened, or the first row keeps its blocker.
        lastOpenedProfileIndex = playerIndex;
        view.RaceRow(playerIndex).Blocker.SetActive(true);
    }

    public void CloseProfilePanel()
    {
        view.ProfilePanel.SetActive(false);
        CloseActiveProfileBlocker();
    }

    public void CloseActiveProfileBlocker() => view.RaceRow(lastOpenedProfileIndex).Blocker.SetActive(false);
}
