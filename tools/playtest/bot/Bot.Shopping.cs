using Valquor.Game;

namespace Valquor.Playtest;

// The bot on the map: what it buys with the money it has, rifle and hero in turn.
public sealed partial class Bot
{
    /// <summary>The upgrades have been looked at on this visit to the map.</summary>
    private bool _shopped;

    private int _visits;
    private int _upgrades;

    /// <summary>The shop tab last opened on this visit; a tab already open is not tapped again.</summary>
    private string? _tab;

    /// <summary>The upgrades bought since the last attempt ended.</summary>
    private int TakeUpgrades()
    {
        var bought = _upgrades;
        _upgrades = 0;
        return bought;
    }

    /// <summary>
    /// On the map, upgrades the rifle and the hero in turn while the money lasts, as a player spreads his money, then goes back to
    /// the map. On each tab it stops at the first upgrade that changes nothing on screen, so it never reaches a purchase.
    /// </summary>
    private void BuyUpgrades()
    {
        _shopped = true;
        _tab = null;
        var open = new HashSet<string> { "WEAPONS", "HEROES" };
        // The first visit of a run that starts late spends what was put by on the way there.
        var rounds = _visits++ == 0 && CurrentLevel > 2 ? 80 : 12;
        for (var round = 0; round < rounds && open.Count > 0; round++)
        {
            // Each visit starts on the other tab, so that neither the rifle nor the hero takes all the money.
            var tab = (round + _visits) % 2 == 0 ? "WEAPONS" : "HEROES";
            if (open.Contains(tab) && !UpgradeOnce(tab))
            {
                open.Remove(tab);
            }
        }

        // Back to the map by its tab, or else by the back key.
        session.TryTap("PLAY");
        Host.Run(1);
        if (!session.CanTap("SelectionButton"))
        {
            Host.PressKey(Key.Escape);
            Host.Run(1);
        }
    }

    /// <summary>Opens a tab and taps its upgrade once; gives whether that bought something.</summary>
    private bool UpgradeOnce(string tab)
    {
        // A popup that the last tap left, such as a shortage turned down too soon, is answered before the tab is given up. Once the
        // other tab has nothing left, the same one comes round again: it is open already, and its tab would not answer.
        if (_tab == tab && HasPopup())
        {
            TryAnswer(["Close", "No thanks", "Later", "Cancel"]);
            Host.Run(1);
        }

        if (_tab != tab)
        {
            if (!session.TryTap(tab) && !(TryAnswer(["Close", "No thanks", "Later", "Cancel"]) && Host.RunUntil(() => session.CanTap(tab), 2) && session.TryTap(tab)))
            {
                return false;
            }

            _tab = tab;
            Host.Run(1);
        }

        Trace("in the " + tab.ToLowerInvariant());
        if (!session.CanTap("UpgradeButton"))
        {
            // The one in use is at its top, or its next upgrade is out of reach: the next on the shelf may not be.
            return TryBuyNext();
        }

        var before = Money();
        session.TryTap("UpgradeButton");
        Host.Run(1);
        if (HasPopup())
        {
            // Short of something: the popup that says so is turned down.
            TryAnswer(["Close", "No thanks", "Later", "Cancel"]);
            return false;
        }

        Progressed("upgraded");
        if (Money() >= before)
        {
            // The one in use is at its top: the next on the shelf is the way on.
            return TryBuyNext();
        }

        _upgrades++;
        return true;
    }

    /// <summary>
    /// Buys the first weapon or hero on the shelf that is for sale for money, and takes it into use; gives whether it bought one. What the store sells for real money reads "IN STORE" or "VIP ONLY" and is passed by.
    /// </summary>
    private bool TryBuyNext()
    {
        if (ForSale() is not { } item)
        {
            return false;
        }

        Host.Tap(item.Point);
        Host.Run(0.5f);
        if (!session.CanTap("PurchaseButton"))
        {
            return false;
        }

        var before = Money();
        session.TryTap("PurchaseButton");
        Host.Run(1);
        if (HasPopup())
        {
            TryAnswer(["Close", "No thanks", "Later", "Cancel"]);
            return false;
        }

        if (Money() >= before)
        {
            return false;
        }

        // What was bought is taken into use, or its tab would go on showing the old one at its top; the button comes with the sale.
        Host.RunUntil(() => session.CanTap("EquipButton"), 2);
        session.TryTap("EquipButton");
        Host.Run(0.5f);
        Progressed("bought " + item.Text);
        Trace("bought " + item.Text);
        _upgrades++;
        return true;
    }

    /// <summary>
    /// The first item on the shelf with a "Buy" on it. The shelf scrolls, and the next item may be out of sight past the last one
    /// bought: as a player would, the bot turns the wheel over the shelf, one way and then the other, until one comes into view.
    /// </summary>
    private VisibleControl? ForSale()
    {
        for (var turn = 0; turn <= 16; turn++)
        {
            if (UiQuery.Controls().Find(button => button is { Reachable: true, Enabled: true }
                && button.Text.Contains("Buy", StringComparison.OrdinalIgnoreCase) && button.Name != "PurchaseButton") is { } item)
            {
                return item;
            }

            if (turn == 16 || UiQuery.Controls().Find(button => button.Reachable && button.Control.GetInParents<ScrollView>() is not null) is not { } shelf)
            {
                return null;
            }

            Host.Move(shelf.Point);
            Input.Feed.Scroll(turn < 8 ? -1 : 1);
            Host.Run(0.3f);
        }

        return null;
    }

    /// <summary>The money the player holds, as the top bar counts it: what tells the bot that a tap bought something.</summary>
    private static int Money() => Scenes.Find<ResourcesManager>()?.ResourcesList.GetValueOrDefault(Resources_Enum.Money) ?? 0;
}
