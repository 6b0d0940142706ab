namespace Valquor.Game;

/// <summary>The store manager's side of the store screen: its countdown, refreshed once a second while the store shows.</summary>
public sealed partial class StoreManager
{
    private float _time;

    protected override void OnFrame()
    {
        if (UIModule.Get<StoreViewModel>() is not { view.IsActive: true } store)
        {
            return;
        }

        _time += Time.UnscaledDeltaTime;
        if (_time >= 1f)
        {
            _time = 0f;
            store.Model.SetDailyDealsTimer(GetTimer());
        }
    }

    public void OpenStorePopup() => UIModule.Get<StoreViewModel>()?.Open(null);

    public void CloseStorePopup() => UIModule.Get<StoreViewModel>()?.Close(null);
}
