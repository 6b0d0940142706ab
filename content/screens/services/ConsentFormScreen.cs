/*
 * Builds the consent form as two panels on one canvas and registers it as a template when content
 * loads. The buttons call methods of the ConsentForm component, and the form works back on the
 * layout through two delegates set here: ListServices fills the list of switches and ShowLayer
 * picks the visible panel. The form decides what a choice means; this code only draws it and
 * passes clicks on.
 */
using Valquor.Platform;

namespace Valquor.Content;

/// <summary>
/// The simulated consent-management form: a first layer that takes or refuses everything or opens the second, where each service
/// has a switch of its own.
/// </summary>
internal static class ConsentFormScreen
{
    private const float RowHeight = 130;

    [LoadHook(LoadPhase.Content)]
    private static void Register() => Resources.Register(ConsentForm.TemplatePath, UiTemplate.Of(nameof(ConsentForm), Build));

    private static ConsentForm Build(RectTransform root)
    {
        Canvas.AddTo(root, Overlay.SortOrder);
        root.Dim();
        // Added before the panels because the buttons below bind straight to its methods.
        var form = root.Add<ConsentForm>();

        var first = root.Panel(Palette.Bar).Size(1125, 1060).Bottom(-40).Named("First layer");
        Header(first, "We value your privacy");
        first.Paragraph(
                "We and our partners use data from your device to show you ads, to measure what happens in the game and to improve " +
                "it. You can accept all of it, refuse all of it, or choose service by service.",
                TextSize.Caption)
            .Aligned(Align.Top).Fill(70, 250, 70, 500);
        first.Button("Accept all").Size(985, 140).Bottom(320).Named("Accept all").OnClick(form.AcceptAll);
        var choices = first.Row().Size(985, 130).Bottom(170);
        choices.Button("Deny all", Tone.Quiet, fontSize: TextSize.Label).Flex().Height(130).Named("Deny all").OnClick(form.DenyAll);
        choices.Button("More options", Tone.Navigate, fontSize: TextSize.Label).Flex().Height(130).Named("More options")
            .OnClick(form.ShowMore);

        var second = root.Panel(Palette.Bar).Size(1125, 1700).Bottom(-40).Named("Second layer");
        Header(second, "Choose per service");
        var list = second.ScrollList(12).Fill(40, 240, 40, 340);
        var bottom = second.Row().Size(985, 140).Bottom(170);
        bottom.Button("Back", Tone.Quiet, fontSize: TextSize.Label).Size(360, 130).Named("Back").OnClick(form.Back);
        bottom.Button("Save").Flex().Height(140).Named("Save").OnClick(form.Save);

        // Reads form.Services when called, not when built, so the services must be known by then.
        // It adds rows without clearing the list, so one call per form is the rule.
        form.ListServices = () =>
        {
            foreach (var service in form.Services)
            {
                var row = list.Content.Well().Height(RowHeight).Named(service.Name);
                row.Text(service.Name, TextSize.Label).Aligned(Align.Left).OneLine().Fill(30, 10, 260, 10);
                var toggle = row.Switch(service.Status).Right(24);
                // The loop variable is new in each pass, so every switch reports the TemplateId of
                // its own service.
                toggle.Changed += granted => form.Choose(service.TemplateId, granted);
            }
        };
        // One flag drives both panels, so exactly one is visible after a call. Until the first
        // call both are active, with the second drawn over the first.
        form.ShowLayer = showSecond =>
        {
            first.SceneObject.SetActive(!showSecond);
            second.SceneObject.SetActive(showSecond);
        };
        return form;
    }

    /// <summary>
    /// Shared by both layers to keep their tops alike. It uses the space down to the title at 110,
    /// and the content of either layer starts at 240 or lower.
    /// </summary>
    private static void Header(Image panel, string title)
    {
        panel.Tag("Simulated", Tone.Quiet, 250).Top(-26);
        panel.Caption("Consent management · nothing leaves the machine", TextSize.Smallest).Top(40);
        panel.Title(title).OneLine().Wide(60).Top(110);
    }
}
