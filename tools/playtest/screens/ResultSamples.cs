/*
 * Stages the screens around a level's end, plus the two upgrade shops, for the automated screen
 * check. ScreenCheck.RunHere finds a method by the name in its attribute and calls it once the
 * game has started with the attribute's LastPlayedLevel saved. The method supplies the figures its
 * screen needs, opens it through its view model and waits. RunHere then lets it settle, judges it
 * and takes the picture. The methods share no state and none relies on another having run.
 */
using Valquor.Game;
using Valquor.Game.ViewModels;

namespace Valquor.Playtest;

/// <summary>The level-result popups, the path choice and the two shops, opened with believable data.</summary>
internal static class ResultSamples
{
    [ScreenSample("Victory", LastPlayedLevel = 12)]
    private static void Victory(Session session)
    {
        var victory = UIModule.Get<VictoryViewModel>()!;
        victory.Model.CompletedInteraction = false;
        victory.Open(null);
        // Written straight to the view after Open, so these three texts replace whatever the
        // labels held once the popup was up.
        victory.view.TotalKillCount.Text = "7";
        victory.view.HeadShotCount.Text = "4";
        victory.view.XpText.Text = " +40";
        (victory.Model.Money.Value, victory.Model.Gold.Value, victory.Model.WeaponPart.Value) = (560, 6, 25);
        (victory.Model.FighterBadge.Value, victory.Model.Plaster.Value) = (3, 2);
        // The attribute's default Settle of 1.5 follows this wait, so the popup has 4 in all
        // before it is judged.
        session.Wait(2.5f);
    }

    [ScreenSample("Defeat", LastPlayedLevel = 8)]
    private static void Defeat(Session session)
    {
        // Earned before the popup opens, so the level's earnings are already in when it shows.
        ResourcesManager.Instance.EarnResourcesOnLevel(Resources_Enum.WeaponPart, 12);
        ResourcesManager.Instance.EarnResourcesOnLevel(Resources_Enum.FighterBadge, 2);
        var defeat = UIModule.Get<DefeatViewModel>()!;
        defeat.Model.InitializeAdState();
        defeat.Open(null);
        defeat.view.DefeatInformation.Text = LocalizationManager.Instance.GetLocalizationStringOrKey("You Died");
        session.Wait(3f);
    }

    [ScreenSample("Revive", LastPlayedLevel = 9)]
    private static void Revive(Session session)
    {
        UIModule.Get<ReviveViewModel>()!.Model.OpenPanel(null, null);
        session.Wait(1.5f);
    }

    [ScreenSample("HardLevel", LastPlayedLevel = 6)]
    private static void HardLevel(Session session)
    {
        UIModule.Get<HardLevelViewModel>()!.Model.OpenPanel(null, null);
        session.Wait(1f);
    }

    [ScreenSample("PathChoice", LastPlayedLevel = 4)]
    private static void PathChoice(Session session)
    {
        var selection = UIModule.Get<SelectionViewModel>()!;
        selection.Open(null);
        var view = selection.view;
        // Sample texts and pictures go in only if the first title is still null or empty after
        // Open. If opening has set that title, the other five values are left alone too.
        if (string.IsNullOrEmpty(view.SelectionAText.Text))
        {
            (view.SelectionAText.Text, view.SelectionAContent.Text) = ("STREET", "Clear the way");
            (view.SelectionBText.Text, view.SelectionBContent.Text) = ("UPSTAIRS", "Check upper floors");
            view.SelectionAImage.Sprite = Resources.Load<Sprite>("SelectionPopup/Risk");
            view.SelectionBImage.Sprite = Resources.Load<Sprite>("SelectionPopup/Quiet");
        }

        session.Wait(1f);
    }

    [ScreenSample("WeaponShop", LastPlayedLevel = 12)]
    private static void WeaponShop(Session session)
    {
        // Both resources are announced before Open, so the shop opens after the grants and not
        // ahead of them.
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, 2500));
        GameEventsManager.ResourceGet.Raise((Resources_Enum.WeaponPart, 40));
        UIModule.Get<WeaponUpgradeViewModel>()!.Open(null);
        session.Wait(1.5f);
    }

    [ScreenSample("CharacterShop", LastPlayedLevel = 12)]
    private static void CharacterShop(Session session)
    {
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, 2500));
        GameEventsManager.ResourceGet.Raise((Resources_Enum.FighterBadge, 30));
        UIModule.Get<CharacterUpgradeViewModel>()!.Open(null);
        session.Wait(1.5f);
    }
}
