using System.Globalization;

namespace Valquor.Game;

/// <summary>
/// The keys-and-chests reward screen: each key opens one chest of hidden coins; when the keys are used up the coins found count
/// into the kept total. Its chest buttons call <see cref="GetCoin"/>.
/// </summary>
public sealed class ChestUI : Component
{
    public const string TotalCoinKey = "totalCoinKey";

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The instance made last.</summary>
    public static ChestUI? chestUI => Singletons.Current<ChestUI>();
#pragma warning restore IDE1006

    public List<SceneObject> keyList = [];
    public List<Button> chestButList = [];
    public List<Label> coinQuantities = [];
    public int i;
    public int gainedCoin;
    public Label? totCoinTx;
    public Label? winCoinTx;
    public SceneObject? starImg;
    public SceneObject? contBtn;
    public int oldCoin;
    public int tempCoin;
    public int newCoin;
    public float coinCount;
    public float lowCount;
    public bool control;

    /// <summary>The scene that <see cref="ChestReset"/> goes back to.</summary>
    public string fullScene = "UIFullScene";

    protected override void OnCreated() => Singletons.Replace(this);

    protected override void OnStart()
    {
        oldCoin = Preferences.GetInt(TotalCoinKey);
        if (totCoinTx is not null)
            totCoinTx.Text = oldCoin.ToString(CultureInfo.InvariantCulture);
        foreach (var quantity in coinQuantities)
            quantity.Text = (5 * Rng.Range(5, 21)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Adds the coins of a chest, whose amount text is <paramref name="gain"/>, and uses a key.</summary>
    public void GetCoin(Label gain)
    {
        gainedCoin += int.TryParse(gain.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins) ? coins : 0;
        if (i < keyList.Count && keyList[i].ActiveSelf)
        {
            keyList[i].SetActive(false);
            i++;
            if (i == keyList.Count)
                Finish();
        }
    }

    public void ChestReset() => Scenes.Load(fullScene);

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>Counts <paramref name="value"/> coins up into the total shown, storing nothing.</summary>
    public void winCoin(int value)
    {
        tempCoin = oldCoin;
        coinCount = 0;
        newCoin = value;
        lowCount = value;
        control = true;
    }
#pragma warning restore IDE1006

    private void Finish()
    {
        foreach (var button in chestButList)
            button.Interactable = false;
        starImg?.SetActive(true);
        Preferences.SetInt(TotalCoinKey, Preferences.GetInt(TotalCoinKey) + gainedCoin);
        winCoin(gainedCoin);
        oldCoin += gainedCoin;
        StartRoutine(ShowContinue());
    }

    private IEnumerator<Wait> ShowContinue()
    {
        yield return Wait.Seconds(2);
        starImg?.SetActive(false);
        contBtn?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!control)
            return;
        if (coinCount <= newCoin && lowCount >= 1)
        {
            coinCount += 5;
            lowCount -= 5;
            if (winCoinTx is not null)
                winCoinTx.Text = lowCount.ToString(CultureInfo.InvariantCulture);
            if (totCoinTx is not null)
                totCoinTx.Text = (coinCount + tempCoin).ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            control = false;
        }
    }
}
