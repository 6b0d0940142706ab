using KorvantaGames.VibrationModule;

namespace Valquor.Game;

/// <summary>
/// Flies a handful of currency icons to their counter on the top bar, so that a reward is seen arriving. It only animates: every
/// caller grants the currency itself. Icons are made once and reused.
/// </summary>
public sealed class CoinManager : Utilities.SingletonBehaviour<CoinManager>
{
    /// <summary>The icon that fills the pool; its picture is set for each flight.</summary>
    public Template<Image>? animatedCoinPrefab;

    /// <summary>Leaving the victory screen flies five icons of each of five currencies at once; a few more are left for a chest.</summary>
    public int maxCoins = 30;
    public float minAnimDuration = 0.6f;
    public float maxAnimDuration = 1.2f;
    public Ease easeType = Ease.InBack;

    /// <summary>Half the side of the square, in screen units, in which each icon starts.</summary>
    public float spread = 70;

#pragma warning disable IDE1006 // a published name, kept as it is
    private readonly Queue<Image> coinsQueue = [];
#pragma warning restore IDE1006

    /// <summary>How many icons have landed since the start.</summary>
    public int Coins { get; set; }

    protected override void OnCreated() => PrepareCoins();

    /// <summary>Flies icons of a currency from a point in screen units to its top-bar counter: money to money, the rest to gold.</summary>
    public void AnimateResource(Vector2 collectedCoinPosition, int amount, Resources_Enum value)
    {
        if (UIModule.Get<TopBarViewModel>()?.view is not { } topBar)
        {
            return;
        }

        var counter = value == Resources_Enum.Money ? topBar.MmoneyIndicator : topBar.GoldIndicator;
        Animate(collectedCoinPosition, counter.Rect.ScreenRect.Center, amount, value);
    }

    public void AnimateResource(Vector2 collectedCoinPosition, Vector2 targetPosition, int amount, Resources_Enum value) =>
        Animate(collectedCoinPosition, targetPosition, amount, value);

    public void Animate(Vector2 collectedCoinPosition, Vector2 targetPosition, int amount, Resources_Enum value)
    {
        for (var i = 0; i < amount; i++)
        {
            if (!coinsQueue.TryDequeue(out var coin))
            {
                continue;
            }

            coin.Sprite = ResourcesManager.Instance.GetSprite(value);
            coin.SceneObject.SetActive(true);
            var offset = new Vector2(Rng.Range(-spread, spread), Rng.Range(-spread, spread));
            var start = collectedCoinPosition + offset;
            coin.Rect.AnchoredPosition = start;
            var duration = Rng.Range(minAnimDuration, maxAnimDuration);
            Tween.Value(0f, 1f, duration, progress => coin.Rect.AnchoredPosition = Vector2.Lerp(start, targetPosition, progress))
                .Eased(easeType)
                .Unscaled()
                .OnComplete(() => Land(coin));
        }
    }

    private void Land(Image coin)
    {
        coin.SceneObject.SetActive(false);
        coinsQueue.Enqueue(coin);
        VibrationManager.VibrateHigh(UIVibrationPreset.Success);
        Coins++;
    }

    private void PrepareCoins()
    {
        if (animatedCoinPrefab is null)
        {
            return;
        }

        for (var i = 0; i < maxCoins; i++)
        {
            // The manager fills the screen, and each icon is placed from its lower left corner: in screen units.
            var coin = animatedCoinPrefab.Instantiate(SceneObject);
            (coin.Rect.AnchorMin, coin.Rect.AnchorMax) = (Vector2.Zero, Vector2.Zero);
            coin.SceneObject.SetActive(false);
            coinsQueue.Enqueue(coin);
        }
    }
}
