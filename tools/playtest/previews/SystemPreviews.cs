/*
 * Opens the platform's own prompts, popups and notices one at a time, and a page of right-to-left
 * text. None of the methods takes a stage: they call the same entry points or templates that the
 * rest of the program offers, and the command lets time pass and takes the picture.
 */
using KorvantaGames.Localization.Utility;
using Valquor.Content;
using Valquor.Platform;

namespace Valquor.Playtest;

internal static class SystemPreviews
{
    [Preview("permission-prompt")]
    private static void Prompt() => Overlay.Open<PermissionPrompt>(PermissionPrompt.TemplatePath);

    /// <summary>
    /// The template alone is not enough here; its view is also initialised by hand.
    /// </summary>
    [Preview("consent-popup")]
    private static void Consent() => Resources.Require<Template>("Popups/ConsentPopup").Instantiate()
        .Get<KorvantaGames.DataUsageConsent.ConsentPromptViewBase>()!.Initialize();

    [Preview("update-popup")]
    private static void Update() => Resources.Require<Template>("Popups/UpdateRequiredPopup").Instantiate();

    [Preview("link-page")]
    private static void Link() => Sdk.Links.Open("https://example.com/valquor/privacy-policy");

    /// <summary>
    /// A click on the toast runs the last argument, which writes to the log.
    /// </summary>
    [Preview("reminder")]
    private static void Reminder() => ReminderToast.Show(
        new LocalNotification(1, "Your rifle is loaded", "New targets have moved in. Take your position!", Clock.Now)
        {
            SmallIcon = "icon_0",
            LargeIcon = "icon_1",
        },
        () => Log.Info("The reminder was clicked."));

    /// <summary>Arabic and Hebrew as the localization module shapes them.</summary>
    [Preview("right-to-left")]
    private static void RightToLeft()
    {
        var list = Canvas.Create("Right to left").Backdrop().List(40).Fill(60, 200);
        // Both sentences mix in a Latin name, a colour tag and brackets, which have to keep their
        // place when the text is reordered.
        string[] sentences =
        [
            "شكرًا لتنزيل Valquor! لا توجد <color=#FFD84A>إعلانات</color> (3 أيام)",
            "תודה שהורדת את Valquor! קראו את <color=#FFD84A>מדיניות הפרטיות</color> (חשוב) לפני המשחק",
        ];
        foreach (var sentence in sentences)
        {
            // The caption starts empty, because FixRtlForText is given both the label and the
            // shaped sentence.
            LocalizationUtility.FixRtlForText(list.Caption("", 60).Height(300), RightToLeftText.Shape(sentence));
        }
    }
}
