using AdCountReward = Valquor.Game.DailyRewardManager.AdCountReward;

namespace Valquor.Game;

/// <summary>
/// Stages the opening of an ad-count chest: the chest shakes and bursts, then each card rises out of it and is granted as it shows,
/// and the chest closes. A chest that is interrupted (the popup closed, the game quit) grants the cards it had not shown yet, once.
/// </summary>
public sealed class RewardedChestAnimation : Component
{
    public DailyRewardManager? _rewardManager;
    public Views.DailyRewardView? _view;
    public SceneObject? _claimedPanel;
    public SceneObject? _chargeFX;
    public SceneObject? _explosionFX;
    public SceneObject? _moneyFX;
    public SceneObject? _goldFX;
    public SceneObject? _cardFX;

    /// <summary>The chest picture that the open and close moves act on.</summary>
    public RectTransform? _chestAnimator;
    public SoundSource? _audioSource;
    public SoundClip? _chargingClip;
    public SoundClip? _explosionClip;
    public SoundClip? _lidOpenClip;
    public SoundClip? _itemPopClip;
    public SoundClip? _goldClip;
    public SoundClip? _moneyClip;
    public List<AdCountReward> _rewards = [];

    private int granted;
    private Routine? running;

    public bool IsRunning => running is { IsRunning: true };

    protected override void OnStart()
    {
        _rewardManager ??= DailyRewardManager.Instance;
        _claimedPanel?.SetActive(false);
        foreach (var effect in Effects())
            StopAndDisableFX(effect);
    }

    public void SetRewards(List<AdCountReward> rewards)
    {
        GrantUnrevealed();
        _rewards = [.. rewards];
        granted = 0;
    }

    /// <summary>The open move, which calls its steps at their marks.</summary>
    public void StartChestOpen()
    {
        running?.Stop();
        ChestOpen_PopStart();
        running = StartRoutine(Open());
    }

    public void StartChestClose() => running = StartRoutine(CloseChest());

    public void PlaySound(SoundClip? clip)
    {
        if (_audioSource is not null && clip is not null)
            _audioSource.PlayOnce(clip);
    }

    public void StopAndDisableFX(SceneObject? effect) => effect?.SetActive(false);

    /// <summary>Grants every card not granted yet; the chest's stage is put away.</summary>
    public void GrantUnrevealed()
    {
        while (granted < _rewards.Count)
            Grant(_rewards[granted++]);
        running?.Stop();
        running = null;
        Tween.KillAll(this);
        if (_view is null)
            return;
        _view.chestRawImage.SetActive(false);
        _view.chestFade.SetActive(false);
        _view.closeButton.SceneObject.SetActive(true);
    }

    public void ChestOpen_PopStart()
    {
        if (_view is null)
            return;
        _view.closeButton.SceneObject.SetActive(false);
        _view.chestRawImage.SetActive(true);
        _view.chestFade.SetActive(true);
        _view.chestRewardCard.SetActive(false);
        Card.AnchoredPosition = _view.chestInsideTransform.AnchoredPosition;
        PlaySound(_chargingClip);
    }

    public void ChestOpen_ShakeStart() => _chargeFX?.SetActive(true);

    public void ChestOpen_ShakeEnd() => PlaySound(_lidOpenClip);

    public void ChestOpen_LidOpenStart() => PlaySound(_explosionClip);

    public void ChestOpen_Finish()
    {
        StopAndDisableFX(_chargeFX);
        _explosionFX?.SetActive(true);
        _view?.chestRewardCard.SetActive(true);
    }

    public void ChestClose_Start() => PlaySound(_chargingClip);

    public void ChestClose_LidCloseStart() => PlaySound(_lidOpenClip);

    public void ChestClose_LidClosed() => PlaySound(_explosionClip);

    public void ChestClose_BoxDisappearStart()
    {
    }

    public void ChestClose_Finish()
    {
        if (_view is null)
            return;
        _view.chestRawImage.SetActive(false);
        _view.chestFade.SetActive(false);
        _view.closeButton.SceneObject.SetActive(true);
    }

    /// <summary>Each card in turn: granted, then raised out of the chest with a flourish.</summary>
    public IEnumerator<Wait> StartShowCards()
    {
        if (_view is null)
            yield break;
        var card = Card;
        for (var index = 0; index < _rewards.Count; index++)
        {
            if (index >= granted)
                Grant(_rewards[granted++]);
            var reward = _rewards[index];
            _view.chestRewardImage.Sprite = reward.rewardSprite;
            _view.chestRewardText.Text = reward.rewardString;
            Tween.KillAll(card);
            card.AnchoredPosition = _view.chestInsideTransform.AnchoredPosition;
            card.LocalScale = Vector3.Zero;
            card.LocalRotation = Quaternion.Identity;
            _cardFX?.SetActive(true);
            PlaySound(_itemPopClip);
            _ = Tween.To(() => card.LocalScale, value => card.LocalScale = value, Vector3.One, 0.6f).Eased(Ease.OutBack).Unscaled().For(card);
            _ = card.LocalRotateTo(Quaternion.Euler(0, 0, -5), 0.8f).Eased(Ease.OutCubic).Unscaled().For(card);
            yield return Tween.To(() => card.AnchoredPosition, value => card.AnchoredPosition = value, _view.chestOutsideTransform.AnchoredPosition, 0.8f)
                .Eased(Ease.OutBack).Unscaled().For(card);
            StopAndDisableFX(_explosionFX);
            _moneyFX?.SetActive(true);
            _goldFX?.SetActive(true);
            PlaySound(_moneyClip);
            PlaySound(_goldClip);
            yield return card.LocalRotateTo(Quaternion.Identity, 0.3f).Eased(Ease.OutBack).Unscaled().For(card);
            yield return Wait.RealSeconds(0.25f);
            if (index == 0 && _claimedPanel is not null)
            {
                _claimedPanel.SetActive(true);
                var panel = _claimedPanel.Transform;
                panel.LocalScale = Vector3.Zero;
                yield return Tween.To(() => panel.LocalScale, value => panel.LocalScale = value, Vector3.One, 0.4f).Eased(Ease.OutBack).Unscaled().For(panel);
            }

            yield return Wait.RealSeconds(0.9f);
            StopAndDisableFX(_moneyFX);
            StopAndDisableFX(_goldFX);
        }

        yield return Wait.RealSeconds(0.6f);
        yield return Tween.To(() => card.AnchoredPosition, value => card.AnchoredPosition = value, _view.chestLeftTransform.AnchoredPosition, 0.6f)
            .Eased(Ease.InOutCubic).Unscaled().For(card);
        card.LocalScale = Vector3.Zero;
        StopAndDisableFX(_cardFX);
        _claimedPanel?.SetActive(false);
        _view.chestRewardCard.SetActive(false);
        yield return Wait.For(CloseChest());
    }

    private RectTransform Card => (RectTransform)_view!.chestRewardCard.Transform;

    private IEnumerator<Wait> Open()
    {
        var chest = _chestAnimator;
        if (chest is not null)
        {
            chest.LocalScale = Vector3.Zero;
            yield return Tween.To(() => chest.LocalScale, value => chest.LocalScale = value, Vector3.One, 0.4f).Eased(Ease.OutBack).Unscaled().For(chest);
        }

        ChestOpen_ShakeStart();
        if (chest is not null)
            yield return chest.PunchRotation(new Vector3(0, 0, 12), 1f, 14).Unscaled().For(chest);
        ChestOpen_ShakeEnd();
        yield return Wait.RealSeconds(0.15f);
        ChestOpen_LidOpenStart();
        if (chest is not null)
            yield return chest.PunchScale(new Vector3(0.25f), 0.35f, 4).Unscaled().For(chest);
        ChestOpen_Finish();
        yield return Wait.For(StartShowCards());
    }

    private IEnumerator<Wait> CloseChest()
    {
        ChestClose_Start();
        var chest = _chestAnimator;
        yield return Wait.RealSeconds(0.2f);
        ChestClose_LidCloseStart();
        yield return Wait.RealSeconds(0.2f);
        ChestClose_LidClosed();
        ChestClose_BoxDisappearStart();
        if (chest is not null)
            yield return Tween.To(() => chest.LocalScale, value => chest.LocalScale = value, Vector3.Zero, 0.35f).Eased(Ease.InBack).Unscaled().For(chest);
        ChestClose_Finish();
        running = null;
    }

    private static void Grant(AdCountReward reward)
    {
        if (reward.rewardType == DailyRewardManager.AdRewardItemType.Resource)
            ResourcesManager.Instance.GameManager_ResourceGet(reward.ResourceType, reward.ResourceAmount);
        else if (reward.WeaponData is { } weapon)
            weapon.Purchase();
        else
            Faults.Missing("weapon of a chest card", reward.rewardString);
    }

    private IEnumerable<SceneObject?> Effects() => [_chargeFX, _explosionFX, _moneyFX, _goldFX, _cardFX];

    protected override void OnQuit() => GrantUnrevealed();
}
