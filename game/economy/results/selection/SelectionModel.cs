/*
 * Fills the fork popup from the current level and carries out the player's choice. The view
 * model's Bind calls fillAreas and attaches SelectAPath and SelectBPath to the two buttons, and
 * both lead into Select. Select writes the choice to the player data, the level and the game
 * manager, sets off the delayed route and camera changes, and closes the popup last. The class has
 * no fields: the view is looked up through UIModule at each use.
 */
using Valquor.Game.Controller;
using Valquor.Game.ResourceEnums;
using Valquor.Game.SelectionEnums;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>The path choice at a fork: fills the popup from the level and switches enemies, route and camera to the chosen path.</summary>
public sealed class SelectionModel
{
    private static SelectionViewModel ViewModel => UIModule.Get<SelectionViewModel>()!;

    private static SelectionView View => ViewModel.view;

    public void SelectAPath() => Select(1);

    public void SelectBPath() => Select(2);

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>
    /// With no current level the texts and pictures keep what they last showed.
    /// </summary>
    public void fillAreas()
    {
        if (LevelManager.Instance.CurrentLevel is not { } level)
            return;
        SetSelectionTexts(level);
        View.SelectionAImage.Sprite = Picture(level.SelectionAImage);
        View.SelectionBImage.Sprite = Picture(level.SelectionBImage);
    }
#pragma warning restore IDE1006

    /// <summary>
    /// The level speaks of left and right where the view speaks of A and B: left is A, right is B.
    /// </summary>
    public void SetSelectionTexts(LevelBehaviour currentLevel)
    {
        View.SelectionAText.Text = Text(currentLevel.selectionLeftHeader, currentLevel.SelectionACustomHeader);
        View.SelectionBText.Text = Text(currentLevel.selectionRightHeader, currentLevel.SelectionBCustomHeader);
        View.SelectionAContent.Text = Text(currentLevel.selectionLeftContent, currentLevel.SelectionACustomContent);
        View.SelectionBContent.Text = Text(currentLevel.selectionRightContent, currentLevel.SelectionBCustomContent);
    }

    /// <summary>
    /// The path is read from the game manager, so Selected_Path has to be set before this is
    /// called.
    /// </summary>
    public void SendToFirebaseSelection() => EconomyAnalytics.Send("SelectedPath", new()
    {
        ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
        ["Selected_Path"] = GameManager.Instance.Selected_Path,
    });

    /// <summary>Path 1 is A, path 2 is B. The first tap chooses: a tap on the other path while the popup closes would bind both routes.</summary>
    private void Select(int path)
    {
        // Everything below depends on this test, so a tap while the view may not close records
        // nothing and starts nothing.
        if (!ViewModel.view.CanClose)
            return;
        var isA = path == 1;
        var level = LevelManager.Instance.CurrentLevel;
        Controller.EnemyController.enemy?.UpdateSelectedPath(path);
        PlayerData.LastSelectedPath = path;
        var player = PlayerController.Instance;
        // The route is looked up when the 0.3 seconds are over, not at the tap. A missing route
        // ends only this delayed step; the camera change and the rest of the choice still happen.
        WaitUtils.Instance.WaitAndDo(false, 0.3f, () =>
        {
            var route = isA ? player.SelectA_playerWaypoint : player.SelectB_playerWaypoint;
            if (route == null)
                return;
            route.SetAction();
            route.ManageWaypoint();
        });
        // The camera follows 0.3 seconds after the route has been set going.
        WaitUtils.Instance.WaitAndDo(false, 0.6f, () => CameraManager.Instance.SetGameState(CameraManager.GameState.PlayerTPS, null, null, 0, false));
        AchievementManager.Instance.AddAchievement(AchievementType.PathSelection);
        // A chosen path without a hostage counts as saved at once: path A with SelectionAHostage
        // false sets hostageSaved to true. With a hostage on the chosen path the flag is left as
        // it is.
        if (level != null && !(isA ? level.SelectionAHostage : level.SelectionBHostage))
            level.hostageSaved = true;
        // This comes before the analytics call, which reads it back.
        GameManager.Instance.Selected_Path = isA ? "A" : "B";
        SendToFirebaseSelection();
        KillTweens();
        player.DestroyWaypointLanes(isA ? 0 : 1);
        ViewModel.Close(null);
    }

    /// <summary>
    /// Called by Select before closing and again by the view model's Unbind, so the popup's tweens
    /// also stop when it goes away without a choice.
    /// </summary>
    internal static void KillTweens()
    {
        View.CircleAImage.KillTweens();
        View.SelectionAButton.Rect.KillTweens();
        View.SelectionBButton.Rect.KillTweens();
    }

    /// <summary>
    /// The enum member's name is part of the resource path, so Risk loads "SelectionPopup/Risk" and
    /// renaming a member changes the picture it finds.
    /// </summary>
    private static Sprite? Picture(SelectionImage image) => Resources.Load<Sprite>("SelectionPopup/" + image);

    // A level's own words for its ways are in English in its file, and are looked up in the player's language like any text.
    private static string Text(SelectionHeader header, string custom) => header switch
    {
        SelectionHeader.None => "",
        SelectionHeader.Custom => Custom(custom),
        _ => LocalizationManager.Instance.GetLocalizationString(header.ToString()) ?? "",
    };

    /// <summary>
    /// A ready-made content uses its own enum name as the text key, and a key without a text shows
    /// as empty. Only Custom reads the level's own words.
    /// </summary>
    private static string Text(SelectionContent content, string custom) => content switch
    {
        SelectionContent.None => "",
        SelectionContent.Custom => Custom(custom),
        _ => LocalizationManager.Instance.GetLocalizationString(content.ToString()) ?? "",
    };

    /// <summary>
    /// The level's words are themselves the key. Without a translation they are shown as written,
    /// where a missing enum key gives an empty text.
    /// </summary>
    private static string Custom(string text) => text.Length == 0 ? "" : LocalizationManager.Instance.GetLocalizationString(text) ?? text;
}
