using Valquor.Platform;
using KorvantaGames.Ferrick.Utilities;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Models;

/// <summary>One promoted game of the publisher: its picture, its store link, its weight and the key of its click flag.</summary>
public class CrossPromoItem
{
    public string promoAndroidUrl = "";
    public string promoIosUrl = "";
    public string impressionAndroidUrl = "";
    public string impressionIosUrl = "";
    public Sprite? promoImage;
    public int promoOddMin;
    public int promoOddMax;
    public int oddRatio;
    public int clickValue;
    public string promoName = "";
}

/// <summary>The authored promotions of the three places; the view model takes them when the scene gives none.</summary>
public class CrossPromoCatalogue
{
    public List<CrossPromoItem?> SmallWin = [];
    public List<CrossPromoItem?> LargeWin = [];
    public List<CrossPromoItem?> SmallMap = [];
}

/// <summary>
/// Picks one promotion for each of three places (a small one on the map, a small and a large one on the victory screen), shows or
/// hides each by level, and on a click opens the promoted game's store link and remembers the click.
/// </summary>
public class CrossPromoModel
{
    public CrossPromoItem? currentSmallWinPromo;
    public CrossPromoItem? currentLargeWinPromo;
    public CrossPromoItem? currentSmallMapPromo;
    public Action? CloseAction;

#pragma warning disable IDE1006 // a published name, kept as it is
    private readonly CrossPromoViewModel viewModel;
#pragma warning restore IDE1006

    public CrossPromoModel()
    {
        viewModel = UIModule.Get<CrossPromoViewModel>()!;
        if (KVGUtility.LoadConfig<CrossPromoCatalogue>() is { } authored)
        {
            if (viewModel.promoSmallWinItems.Count == 0)
                viewModel.promoSmallWinItems = authored.SmallWin;
            if (viewModel.promoLargeWinItems.Count == 0)
                viewModel.promoLargeWinItems = authored.LargeWin;
            if (viewModel.promoSmallMapItems.Count == 0)
                viewModel.promoSmallMapItems = authored.SmallMap;
        }
    }

    private CrossPromoView View => viewModel.view;

    private static int Level => PlayerData.LastPlayedLevel;

    public void Initialize()
    {
        GetSmallMapPromoItem();
        GetSmallWinPromoItem();
        GetLargeWinPromoItem();
    }

    /// <summary>The quick pick: 400, 300 and 300 draws in a thousand for the first three entries, seeded by the clock's millisecond.</summary>
    public CrossPromoItem? GetPromoItemClickValueControl(List<CrossPromoItem?> promoItems)
    {
        if (promoItems.Count == 0)
            return null;
        Rng.Seed(Clock.Now.Millisecond);
        var r = Rng.Range(0, 1000);
        var index = r < 400 ? 0 : r < 700 ? 1 : 2;
        return promoItems[Math.Min(index, promoItems.Count - 1)];
    }

    public void GetSmallMapPromoItem()
    {
        currentSmallMapPromo = Pick(viewModel.promoSmallMapItems, View.PromoSmallMapImage);
        View.ContenSmallMap.SetActive(Level >= 2 && currentSmallMapPromo != null);
    }

    public void GetSmallWinPromoItem()
    {
        currentSmallWinPromo = Pick(viewModel.promoSmallWinItems, View.PromoSmallWinImage);
        var shown = Level >= 2 && Level % 2 == 1 && currentSmallWinPromo != null;
        View.ContentSmallWin.SetActive(shown);
        View.PromoSmallWinImage.SceneObject.SetActive(Level % 2 == 1);
        View.PromoSmallWinButton.SceneObject.SetActive(Level % 2 == 1);
    }

    public void GetLargeWinPromoItem()
    {
        currentLargeWinPromo = Pick(viewModel.promoLargeWinItems, View.PromoLargeWinImage);
        View.ContentLargeWin.SetActive(currentLargeWinPromo != null && (Level == 10 || Level % 20 == 0));
    }

    public void SmallMapPromoClickAction() => Click(currentSmallMapPromo, View.ContenSmallMap);

    public void SmallWinPromoClickAction() => Click(currentSmallWinPromo, View.ContentSmallWin);

    public void LargeWinPromoClickAction() => Click(currentLargeWinPromo, View.ContentLargeWin);

    /// <summary>Five seconds after a refresh, the victory screen's close button of the large panel shows with the panel.</summary>
    public IEnumerator<Wait> LargeCrossPromoCloseButtonActive()
    {
        yield return Wait.RealSeconds(5);
        if (UIModule.Get<VictoryViewModel>() is { } victory)
            victory.view.CrossPromoLargeCloseButton.SceneObject.SetActive(View.ContentLargeWin.ActiveSelf);
    }

    public void CloseWinLargePanel() => View.ContentLargeWin.SetActive(false);

    /// <summary>
    /// The place's entry; when its slot is empty, a weighted draw among the entries clicked before, each range reaching twice its start
    /// past its weight. Empty slots are never candidates.
    /// </summary>
    private CrossPromoItem? Pick(List<CrossPromoItem?> items, Image picture)
    {
        var picked = GetPromoItemClickValueControl(items);
        if (picked != null)
        {
            picture.Sprite = picked.promoImage;
            return picked;
        }

        var candidates = new List<CrossPromoItem>();
        foreach (var item in items.OfType<CrossPromoItem>())
        {
            item.clickValue = PlayerData.GetCrossPromoData(item.promoName);
            if (item.clickValue == 1)
                candidates.Add(item);
        }

        var start = 0;
        foreach (var candidate in candidates)
        {
            candidate.promoOddMin = start;
            candidate.promoOddMax = candidate.oddRatio + 2 * start;
            start = candidate.promoOddMax + 1;
        }

        var draw = candidates.Count == 0 ? 0 : Rng.Range(0, start);
        var chosen = candidates.FirstOrDefault(candidate => draw >= candidate.promoOddMin && draw <= candidate.promoOddMax);
        if (chosen != null)
            picture.Sprite = chosen.promoImage;
        return chosen;
    }

    private void Click(CrossPromoItem? item, SceneObject place)
    {
        if (item == null)
            return;
        PlayerData.SetCrossPromoData(item.promoName, 1);
        Sdk.Links.Open(item.promoAndroidUrl);
        viewModel.InitializeCrossPromo();
        place.SetActive(false);
    }
}
