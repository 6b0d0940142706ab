/*
 * Builds three simulated phone screens: a permission prompt, a reminder toast and a page that
 * shows a link. A load hook registers one template for each; its builder lays the controls out
 * under the given root, adds the screen's component and wires the buttons to it. The prompt and
 * the link page share one dialog frame, while the toast has its own canvas.
 */
using Valquor.Platform;

namespace Valquor.Content;

/// <summary>What the phone itself would show: the notification prompt, a delivered reminder and the browser.</summary>
internal static class SystemScreens
{
    private const string NotificationIcons = "notifications/";

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        Resources.Register(PermissionPrompt.TemplatePath, UiTemplate.Of(nameof(PermissionPrompt), BuildPrompt));
        Resources.Register(ReminderToast.TemplatePath, UiTemplate.Of(nameof(ReminderToast), BuildToast));
        Resources.Register(LinkPage.TemplatePath, UiTemplate.Of(nameof(LinkPage), BuildLinkPage));
    }

    private static PermissionPrompt BuildPrompt(RectTransform root)
    {
        var body = Dialog(root, "REMINDERS", NotificationIcons + "icon_0", 1000);
        // The icon ends at 30 + 210 = 240 and the Allow button reaches up to 170 + 140 = 310, so
        // insets of 260 and 330 clear both.
        body.Paragraph($"Allow {App.Definition.Name} to send you notifications?", 48).Fill(20, 260, 20, 330);

        var prompt = root.Add<PermissionPrompt>();
        body.Button("Allow").Size(560, 140).Bottom(170).Named("Allow").OnClick(() => prompt.Answer(true));
        body.Button("No thanks", Tone.Quiet, fontSize: TextSize.Label).Size(560, 120).Bottom(20).Named("Deny")
            .OnClick(() => prompt.Answer(false));
        return prompt;
    }

    private static LinkPage BuildLinkPage(RectTransform root)
    {
        var body = Dialog(root, "BROWSER", "globe", 960);
        body.Caption("On a phone, this page would open now:", 38).Top(270);
        var address = body.Well().Height(190).Top(350).Paragraph("", 38).Fill(24, 12).Tint(Palette.Gold);
        // The address is shown as plain text, not read as markup.
        address.RichText = false;

        var page = root.Add<LinkPage>(page => page.ShowAddress = link => address.Text = link.AbsoluteUri);
        body.Button("Back", Tone.Navigate).Size(480, 140).Bottom(20).Named("Close").OnClick(page.Close);
        return page;
    }

    private static ReminderToast BuildToast(RectTransform root)
    {
        // One step below the dialogs, so that they cover a reminder that is still showing.
        Canvas.AddTo(root, Overlay.SortOrder - 1);
        var card = root.Panel(Palette.Bar).Size(1045, 250).Top(170).Named("Reminder");
        var largeIcon = card.Icon(null, 170).Left(36);
        var smallIcon = card.Icon(null, 44).TopLeft(236, 30);
        card.Caption($"{App.Definition.Name} · Simulated", TextSize.Smallest).Aligned(Align.Left).Wide(292, 140).Top(32);
        var title = card.Text("").Aligned(Align.Left).OneLine().Wide(236, 130).Top(78);
        var text = card.Paragraph("", TextSize.Caption).Aligned(Align.TopLeft).Fill(236, 140, 40, 20);

        // Labels and icons start empty; Fill overwrites all four, so nothing of an earlier
        // notification stays.
        var toast = root.Add<ReminderToast>(toast => toast.Fill = notification =>
        {
            (title.Text, text.Text) = (notification.Title, notification.Text);
            largeIcon.Sprite = NotificationIcon(notification.LargeIcon);
            smallIcon.Sprite = NotificationIcon(notification.SmallIcon);
        });
        card.Clickable().OnClick(toast.Click);
        card.CloseButton().TopRight(-14, -24).Named("Dismiss").OnClick(toast.Dismiss);
        return toast;
    }

    private static RectTransform Dialog(RectTransform root, string title, string icon, float height)
    {
        Canvas.AddTo(root, Overlay.SortOrder);
        // Without a close button here, the caller must put its own way out in the returned body.
        var popup = root.Popup(title, 880, height, Tone.Navigate, closeButton: false);
        popup.Panel.Tag("Simulated", Tone.Quiet, 250).Bottom(-26);
        popup.Body.Icon(icon, 210).Top(30);
        return popup.Body;
    }

    /// <summary>
    /// An empty name gives no sprite and skips the lookup; "icon_0" becomes "notifications/icon_0".
    /// </summary>
    private static Sprite? NotificationIcon(string name) => name.Length == 0 ? null : Icons.Get(NotificationIcons + name);
}
