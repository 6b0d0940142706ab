/*
 * Builds one section of the store for a given product type: title, buttons, timer and height.
 * Initialize takes either the daily deals or the products of the type from StoreManager, makes a
 * button from a template for each, and sizes the box by their number. Only daily deals show the
 * timer, and only their buttons are kept in Buttons.
 */
using System.Globalization;
using Valquor.Game.Views;

namespace Valquor.Game;

/// <summary>A titled box with a grid of buttons for one kind of product, or for the daily deals.</summary>
public sealed class StoreBox : Component
{
    public Label Name = null!;
    public Template ButtonTemplate = null!;
    public Template TicketButtonTemplate = null!;
    public RectTransform ButtonsParent = null!;
    /// <summary>
    /// Hides the base component's Transform, so sizing in this class acts on the RectTransform
    /// assigned here.
    /// </summary>
    public new RectTransform Transform = null!;
    public Label TimerText = null!;
    public SceneObject? Description;
    public SceneObject? Bg;

    private StoreType _storeType;
    private readonly List<StoreButton> _buttons = [];

    public StoreType StoreType => _storeType;

    /// <summary>The daily-deal buttons it made.</summary>
    public IReadOnlyList<StoreButton> Buttons => _buttons;

    public void Initialize(StoreType type)
    {
        _storeType = type;
        // Types without a case of their own show their enum name untranslated.
        Name.Text = type switch
        {
            StoreType.DailyDeals or StoreType.Ticket or StoreType.GoldBars => Texts.Get(TitleKey(type)).ToUpper(Texts.Culture),
            StoreType.Money => Texts.Get("MONEY"),
            _ => type.ToString(),
        };
        _buttons.Clear();
        var made = 0;
        if (type == StoreType.DailyDeals)
        {
            foreach (var deal in StoreManager.Instance.DailyDealList)
            {
                var button = ButtonTemplate.Instantiate(ButtonsParent.SceneObject).Require<StoreButton>();
                button.InitializeAsDailyDeal(deal);
                _buttons.Add(button);
                made++;
            }

            TimerText.SceneObject.Parent?.SetActive(true);
            if (UIModule.Get<StoreViewModel>() is { } store)
            {
                // Gives the store's view this label as its daily-deals timer; without an open
                // store view model the label only gets the text set below.
                store.view.DailyDealsTimer = TimerText;
            }

            TimerText.Text = StoreManager.Instance.GetTimer();
        }
        else
        {
            var template = type == StoreType.Ticket ? TicketButtonTemplate : ButtonTemplate;
            foreach (var product in StoreManager.Instance.GetProductsByType(type))
            {
                template.Instantiate(ButtonsParent.SceneObject).Require<StoreButton>().InitializeAsProduct(product, null);
                made++;
            }

            TimerText.SceneObject.Parent?.SetActive(false);
        }

        // Integer division gives the extra rows: 3 buttons give 625, 4 give 1015 and 7 give 1405.
        // An empty box still gets 625.
        Transform.SizeDelta = Transform.SizeDelta with { Y = HeightFor(made) };
        Description?.SetActive(type == StoreType.Ticket);
        Bg?.SetActive(type == StoreType.Ticket);
    }

    /// <summary>Three buttons a row: 625 for up to three, 390 more for each further row.</summary>
    public static float HeightFor(int buttons) => Math.Max(buttons - 1, 0) / 3 * 390 + 625;

    /// <summary>
    /// Called only for the three types named in Initialize, so the last case stands for GoldBars.
    /// </summary>
    private static string TitleKey(StoreType type) => type switch
    {
        StoreType.DailyDeals => "Daily Deals",
        StoreType.Ticket => "TICKET",
        _ => "Gold Bars",
    };
}
