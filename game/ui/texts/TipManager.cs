
namespace Valquor.Game.Managers;

/// <summary>Puts a random loading tip on the cover whenever the screen goes dark.</summary>
public sealed class TipManager : Utilities.SingletonBehaviour<TipManager>
{
    public List<string> TipLocalizationKeys = [];

    public void GetRandomTip()
    {
        if (TipLocalizationKeys.Count == 0 || UIModule.Get<TopBarViewModel>()?.view is not TopBarView topBar)
            return;
        var key = TipLocalizationKeys[Rng.Range(0, TipLocalizationKeys.Count)];
        topBar.TipText.Text = LocalizationManager.Instance.GetLocalizationStringOrKey(key);
    }
}
