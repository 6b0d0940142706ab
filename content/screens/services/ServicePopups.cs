/*
 * Builds the consent popup and the update popup and registers both when content loads. Each
 * builder gets its canvas, frame and animator from Frame, adds its own texts and buttons, and
 * hands these to the component that runs the popup. Nothing here decides when a popup opens or
 * what its main buttons do.
 */
using KorvantaGames.DataUsageConsent;
using KorvantaGames.GravecModule;
using KorvantaGames.Localization;
using KorvantaGames.Utilities;

namespace Valquor.Content;

/// <summary>The publisher's own popups: the first-launch consent and the request to update an outdated build.</summary>
internal static class ServicePopups
{
    public const string ConsentPath = "Popups/ConsentPopup";
    public const string UpdatePath = "Popups/UpdateRequiredPopup";
    /// <summary>
    /// Both popups share this order through Frame, so neither is placed above the other by it.
    /// </summary>
    private const int SortOrder = 900;

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        Resources.Register(ConsentPath, UiTemplate.Of("ConsentPopup", BuildConsent));
        Resources.Register(UpdatePath, UiTemplate.Of(nameof(UpdateRequiredPopup), BuildUpdate));
    }

    private static DetailedConsentView BuildConsent(RectTransform root)
    {
        var popup = Frame(root, T("WELCOME"), 1200, out var animator);
        // The {0} is a placeholder. The label goes to both components below, so its text can be
        // replaced after building.
        var thanks = popup.Body.Headline("Thanks for downloading {0}!").Top(20);
        var paragraph = popup.Body.Paragraph("", 42).Fill(10, 150, 10, 230);
        // A click area with the same margins as the paragraph, so that clicks on the text are
        // caught. If the paragraph moves, this must move with it.
        var links = popup.Body.Blocker().Named("Links").Fill(10, 150, 10, 230).Add<PointerArea>();
        var ok = popup.Body.Button("OK", Tone.Go).Size(560, 150).Bottom(20).Named("OK");

        // The localizing component gets its texts from a sheet read here, not from the table
        // behind T, and works on the same labels the view holds.
        root.Add<DataConsentLocalizedView>(localized =>
        {
            localized._dataStore = RawDataStore.FromSheet(ContentFiles.ReadText("screens/services/consent-texts.txt"));
            (localized._thanksForDownloadingText, localized._dataConsentCheckText, localized._confirmAndPlayText) =
                (thanks, paragraph, ok.Label);
        });
        var view = root.Add<DetailedConsentView>(view =>
            (view.popupAnimator, view.thanksForDownloadingText, view.consentText, view.okButton) = (animator, thanks, paragraph, ok));
        // Wired last because it needs the finished view; clicks on the text area go to the view's
        // own handler.
        links.Clicked += view.OnPointerClick;
        return view;
    }

    private static UpdateRequiredPopup BuildUpdate(RectTransform root)
    {
        var popup = Frame(root, T("UPDATE"), 900, out var animator);
        popup.Body.Icon("upgrade", 200).Top(20);
        popup.Body.Paragraph(T("A new version of the game is out. Update now to keep playing with the newest levels and fixes."), 44)
            .Fill(20, 250, 20, 380);
        // This button spans 20 to 170 from the bottom and Skip 30 to 150, so they share one place
        // and are alternatives. UpdateSoft, from 190 to 340, leaves room for Skip beneath it. The
        // popup component receives all three.
        var update = popup.Body.Button(T("UPDATE"), Tone.Go).Size(560, 150).Bottom(20).Named("Update");
        var updateSoft = popup.Body.Button(T("UPDATE"), Tone.Go).Size(560, 150).Bottom(190).Named("UpdateSoft");
        var skip = popup.Body.Button(T("Later"), Tone.Quiet, fontSize: TextSize.Label).Size(460, 120).Bottom(30).Named("Skip");
        return root.Add<UpdateRequiredPopup>(view =>
            (view.animator, view.updateButton, view.updateSoftButton, view.skipVersionButton) = (animator, update, updateSoft, skip));
    }

    private static string T(string key) => GameTexts.Table[key];

    /// <summary>
    /// Made without a close button, so a popup can be left only through the buttons its builder
    /// adds. The fade group sits on the root and covers the whole popup, while the animator's Panel
    /// is the content alone.
    /// </summary>
    private static PopupFrame Frame(RectTransform root, string title, float height, out PopupAnimator animator)
    {
        Canvas.AddTo(root, SortOrder);
        var popup = root.Popup(title, 960, height, Tone.Navigate, closeButton: false);
        var group = root.Add<FadeGroup>();
        animator = root.Add<PopupAnimator>(animator => (animator.Group, animator.Panel) = (group, popup.Content));
        return popup;
    }
}
