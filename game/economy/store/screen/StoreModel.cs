/*
 * Keeps track of the store screen's boxes and fits the column's height to them. StoreViewModel
 * adds the boxes and subscribes ProductBought to StoreManager; a successful purchase then hides
 * the matching bundle box and measures the column again, and Close ends the subscription.
 */
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>The boxes on the store screen.</summary>
public sealed class StoreModel
{
    private readonly List<StoreBundleBox> _bundles = [];
    private StoreBundleBox? _noAdsBundle;

    public StoreBox? DailyDealsBox;

    /// <summary>Every product box on the screen, daily deals first.</summary>
    public List<StoreBox> Boxes = [];

    private static StoreViewModel ViewModel => UIModule.Get<StoreViewModel>()!;

    private static Store_View View => ViewModel.view;

    /// <summary>A delivered product's bundle box leaves the screen.</summary>
    public void ProductBought(IapProduct product, bool isSuccess)
    {
        // Products without a bundle box, such as those sold by a StoreButton, end here as well.
        if (!isSuccess || GetBundle(product) is not { } box)
        {
            return;
        }

        // The box also leaves the list, so a later GetBundle for the same product doesn't return a
        // hidden box.
        RemoveFromBundles(box);
        box.SceneObject.SetActive(false);
        SetLayoutGroupSize();
    }

    public void OnNoAdsBought(bool success)
    {
        if (!success)
        {
            return;
        }

        _noAdsBundle?.SceneObject.SetActive(false);
        SetLayoutGroupSize();
    }

    public void SetDailyDealsTimer(string time)
    {
        if (View.DailyDealsTimer is { } timer)
        {
            timer.Text = time;
        }
    }

    /// <summary>The column is as tall as its shown boxes and their gaps, with room to spare at the end.</summary>
    public void SetLayoutGroupSize()
    {
        var group = View.LayoutGroup;
        var spacing = group.SceneObject.Get<StackLayout>()?.Spacing ?? 0;
        // The 150 is the spare room at the end. Two shown boxes 300 and 200 high with a spacing of
        // 20 give 150 + 320 + 220 = 690. Hidden children add nothing, so this must run again after
        // a box is shown or hidden.
        var height = 150f;
        foreach (var child in group.SceneObject.Children)
        {
            if (child.ActiveSelf && child.Get<RectTransform>() is { } rect)
            {
                height += rect.SizeDelta.Y + spacing;
            }
        }

        group.SizeDelta = group.SizeDelta with { Y = height };
    }

    public void AddToBundles(StoreBundleBox box) => _bundles.Add(box);

    public void RemoveFromBundles(StoreBundleBox box) => _bundles.Remove(box);

    public StoreBundleBox? GetBundle(IapProduct product) => _bundles.FirstOrDefault(box => box.Product == product);

    public void Close() => StoreManager.ProductBought -= ProductBought;

    public void SetNoAdsBundle(StoreBundleBox? box) => _noAdsBundle = box;

    public StoreBundleBox? NoAdsBundle() => _noAdsBundle;
}
