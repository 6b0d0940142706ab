/*
 * Builds the purchase sheet and registers it as a template when content loads. The labels start
 * empty; the PurchaseSheet component fills them through the ShowProduct delegate, and the Buy and
 * Cancel buttons call back into it.
 */
using Valquor.Platform;

namespace Valquor.Content;

/// <summary>The simulated store's purchase sheet: what is bought, for how much and how often, with Buy and Cancel.</summary>
internal static class PurchaseSheetScreen
{
    [LoadHook(LoadPhase.Content)]
    private static void Register() => Resources.Register(PurchaseSheet.TemplatePath, UiTemplate.Of(nameof(PurchaseSheet), Build));

    private static PurchaseSheet Build(RectTransform root)
    {
        Canvas.AddTo(root, Overlay.SortOrder);
        root.Dim();
        var sheet = root.Panel(Palette.Bar).Size(1125, 900).Bottom(-40).Named("Sheet");
        sheet.Tag("Simulated", Tone.Quiet, 250).Top(-26);
        sheet.Caption("Store · no money moves", TextSize.Smallest).Top(40);
        var title = sheet.Title("").OneLine().Wide(60).Top(110);
        // The bottom margin of 520 on a sheet of 900 ends the description at 380, exactly where
        // the price box begins. Move both together.
        var description = sheet.Paragraph("", TextSize.Caption).Aligned(Align.Top).Fill(60, 240, 60, 520);
        var well = sheet.Well().Size(1005, 230).Top(380);
        var price = well.Headline("").OneLine().Wide(40).Top(12).Tint(Palette.Gold);
        var terms = well.Caption("", TextSize.Caption).OneLine().Wide(40).Bottom(18).Tint(Palette.Soft);

        // The component comes after the labels, which its delegate captures, and before the
        // buttons, which need its methods. Each ShowProduct call overwrites all four texts, so
        // nothing of an earlier product remains.
        var screen = root.Add<PurchaseSheet>(screen => screen.ShowProduct = (product, paymentTerms) =>
        {
            (title.Text, description.Text, price.Text, terms.Text) = (product.Title, product.Description, product.PriceText, paymentTerms);
        });
        var row = sheet.Row().Size(1005, 150).Bottom(80);
        row.Button("Cancel", Tone.Quiet, fontSize: TextSize.Label).Size(420, 140).Named("Cancel").OnClick(screen.Cancel);
        row.Button("Buy").Flex().Height(140).Named("Buy").OnClick(screen.Buy);
        return screen;
    }
}
