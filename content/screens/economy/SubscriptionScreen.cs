/*
 * Builds the weekly pass popup and hands its parts to SubscriptionView. The pages come from
 * _subscriptionPages and lie on top of one another in the popup's body, with the buttons and links
 * in the space below them. Two smaller panels, for a missing connection and for the subscription
 * terms, are added over the popup and start hidden. The view model is added last, once the view
 * has its references.
 */
using Valquor.Game;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The weekly pass popup: three pages, the subscribe button and its small print.</summary>
public static partial class StoreScreens
{
    /// <summary>Each page's picture, title and text; the members' gear page shows the gear itself.</summary>
    private static readonly (string? Icon, string Title, string Text)[] _subscriptionPages =
    [
        ("economy/no-ads", "NO ADS", "No banners and no ad breaks while your pass runs."),
        (null, "MEMBERS' GEAR", "Three med kits at once, and the gear that only members carry."),
        ("gold", "A GIFT EVERY WEEK", "Gold and money arrive every week for as long as you stay."),
    ];

    /// <summary>
    /// The view is added before its fields are filled, because GamePopup takes it as an argument.
    /// </summary>
    private static SubscriptionViewModel BuildSubscription(RectTransform root)
    {
        var view = root.Add<SubscriptionView>();
        var popup = GameScreens.GamePopup(root, view, T("WEEKLY PASS"), 940, 1500, PausingPopup, Tone.Premium);
        popup.Panel.Glow(Tone.Premium.Top, 900).Top(40).Tint(Tone.Premium.Top, 0.3f);
        // The view has three page fields, so the table must keep three entries: with fewer, the
        // indexing below fails, and a fourth would get a page and a dot but no field on the view.
        var pages = _subscriptionPages.Select((page, index) =>
        {
            // Every page fills the same area and stops 470 above the body's lower edge, which
            // leaves that space for the offer, the buttons and the links.
            var holder = popup.Body.Group("Page" + (index + 1)).Fill(0, 0, 0, 470);
            if (page.Icon is { } icon)
            {
                holder.Icon(icon, 300).Top(30);
            }
            else
            {
                // A page without an icon shows the gear: three cards of 260 and two gaps of 20
                // make 820, within the popup's 940.
                MembersGear(holder, 260, 300).Top(30);
            }

            holder.Title(T(page.Title)).OneLine().Wide(20).Top(370);
            holder.Paragraph(T(page.Text), 44).Fill(20, 470, 20, 0).Tint(Color.White);
            var dots = holder.Row(18).Size(200, 40).Bottom(10);
            for (var dot = 0; dot < _subscriptionPages.Length; dot++)
            {
                // The dot whose number equals the page's own is lit, so each page carries its own
                // fixed row and nothing has to update as pages turn.
                dots.Disc(dot == index ? Tone.Reward : Tone.Quiet, 30);
            }

            return holder;
        }).ToArray();
        (view.Page1, view.Page2, view.Page3) = (pages[0].SceneObject, pages[1].SceneObject, pages[2].SceneObject);

        // The offer's terms belong to the last page, where the subscribe button is.
        var last = pages[2];
        // Children of the last page, so they show and hide with it, yet hang below its edge: 80
        // and 130 under the 470 line puts them at 390 and 340 above the body's lower edge, clear
        // of the buttons, which end at 170 + 150 = 320.
        view.SubscribeTryText = last.Text(T("Try it free for 3 days"), 46).OneLine().Tint(Palette.Gold).Bottom(-80);
        view.SubscribePriceText = last.Caption("", 34).OneLine().Bottom(-130).Tint(Palette.Soft);
        // Has the same place and size as the subscribe button, so just one of the two may show at
        // a time.
        view.NextButton = popup.Body.Button(T("NEXT"), Tone.Navigate, fontSize: 56).Size(560, 150).Bottom(170).Named("NextButton");
        view.SubscribeButton = popup.Body.Button(T("SUBSCRIBE"), Tone.Go, fontSize: 56).Size(560, 150).Bottom(170).Named("SubscribeButton");
        view.CloseButton = popup.Close.Named("CloseButton");
        var links = popup.Body.Row(10).Height(90).Bottom(40);
        view.TermsAndConditionsButton = links.TextButton(T("Terms"), TextSize.Smallest).Size(250, 80).Named("TermsAndConditionsButton");
        view.PrivacyPolicyButton = links.TextButton(T("Privacy Policy"), TextSize.Smallest).Size(250, 80).Named("PrivacyPolicyButton");
        view.SubscriptionTermsButton = links.TextButton(T("Subscription terms"), TextSize.Smallest).Size(300, 80).Named("SubscriptionTermsButton");

        // Added to the popup's content rather than its body, after the pages and buttons, so that
        // its dimming covers them.
        var offline = popup.Content.Group("InternetPopup");
        offline.Dim();
        var offlinePanel = offline.Panel().Size(820, 600);
        offlinePanel.Icon("globe", 170).Top(40);
        offlinePanel.Paragraph(T("No connection. Connect to the internet to subscribe."), 42).Fill(40, 230, 40, 190).Tint(Color.White);
        view.InternetPopupCloseButton = offlinePanel.Button(T("CLOSE"), Tone.Navigate).Size(380, 130).Bottom(36).Named("InternetPopupCloseButton");
        view.InternetPopup = offline.SceneObject;
        // Hidden once it is built; the view keeps the object itself, so it can be shown again
        // later.
        offline.SceneObject.SetActive(false);

        var terms = popup.Content.Group("SubscriptionTermsPopup");
        terms.Dim();
        var termsPanel = terms.Panel().Size(940, 1300);
        termsPanel.Title(T("Subscription terms")).OneLine().Wide(40).Top(40);
        // Starts empty for the view to fill. The insets leave it 1300 - 150 - 200 = 950 in height,
        // so longer terms need a smaller font or a taller panel.
        view.SubscriptionTermsText = termsPanel.Paragraph("", 34).Fill(50, 150, 50, 200).Aligned(Align.TopLeft).Tint(Palette.Soft);
        view.SubscriptionTermsCloseButton = termsPanel.Button(T("CLOSE"), Tone.Navigate).Size(380, 130).Bottom(40).Named("SubscriptionTermsCloseButton");
        view.SubscriptionTermsPopup = terms.SceneObject;
        terms.SceneObject.SetActive(false);
        return root.Add<SubscriptionViewModel>(model => model.view = view);
    }
}
