/*
 * Cards are paid through one counter, _granted, shared by the card routine and GrantUnrevealed, so
 * each is granted by whichever reaches it first. SetRewards loads the cards and StartChestOpen
 * fires the open trigger; the clip's steps then lead to ChestOpen_Finish, which starts
 * StartShowCards. That routine ends with StartChestClose, whose clip ends in ChestClose_Finish.
 * SetRewards has to come before StartChestOpen, because on a staged chest it puts the stage away.
 * Tweens and waits run on unscaled time.
 */
using AdCountReward = Valquor.Game.DailyRewardManager.AdCountReward;

namespace Valquor.Game;

/// <summary>
/// Stages the opening of an ad-count chest on the chest's animated model. The chest's open and close clips call the steps below at
/// their marks: the chest pops up, shakes and throws its lid open; each card then rises out of it and is granted as it shows; the
/// chest closes and sinks away. A chest that is interrupted (the popup closed, the game quit) grants the cards it had not shown
/// yet, once.
/// </summary>
public sealed class RewardedChestAnimation : Component
{
    public const string OpenTrigger = "OpenChest";
    public const string CloseTrigger = "CloseChest";

    public DailyRewardManager? _rewardManager;
    public Views.DailyRewardView? _view;
    public SceneObject? _claimedPanel;
    public SceneObject? _chargeFX;
    public SceneObject? _explosionFX;
    public SceneObject? _moneyFX;
    public SceneObject? _goldFX;
    public SceneObject? _cardFX;

    /// <summary>The chest model's animator, whose clips call the steps; looked up on the stager's object when it is not given.</summary>
    public Animator? _chestAnimator;
    public SoundSource? _audioSource;
    public SoundClip? _chargingClip;
    public SoundClip? _explosionClip;
    public SoundClip? _lidOpenClip;
    public SoundClip? _itemPopClip;
    public SoundClip? _goldClip;
    public SoundClip? _moneyClip;
    public List<AdCountReward> _rewards = [];

    /// <summary>
    /// The number of cards already paid, and so the index of the next unpaid one. With 3 cards and
    /// a value of 1, an interruption still pays the cards at indexes 1 and 2.
    /// </summary>
    private int _granted;
    private Routine? _cards;
    /// <summary>
    /// Decides whether GrantUnrevealed has a stage to put away; it stays true through the close
    /// clip, after the card routine has ended.
    /// </summary>
    private bool _staged;

    /// <summary>From the open trigger to the close clip's last step.</summary>
    public bool IsRunning => _staged;

    protected override void OnCreated() => _chestAnimator ??= SceneObject.Get<Animator>();

    protected override void OnStart()
    {
        _rewardManager ??= DailyRewardManager.Instance;
        _claimedPanel?.SetActive(false);
        foreach (var effect in Effects())
            StopAndDisableFX(effect);
    }

    public void SetRewards(List<AdCountReward> rewards)
    {
        // Pays what is left of the previous list, which the reset of the counter below would
        // otherwise lose.
        GrantUnrevealed();
        // Copied, so that later changes to the caller's list cannot shift the indexes that
        // _granted counts.
        _rewards = [.. rewards];
        _granted = 0;
    }

    public void StartChestOpen()
    {
        // Set before the trigger, so that an interruption ahead of the clip's first step still
        // puts the stage away.
        _staged = true;
        SetTrigger(OpenTrigger);
    }

    public void StartChestClose() => SetTrigger(CloseTrigger);

    public void PlaySound(SoundClip? clip)
    {
        if (_audioSource is not null && clip is not null)
            _audioSource.PlayOnce(clip);
    }

    public void StopAndDisableFX(SceneObject? effect)
    {
        if (effect is null)
            return;
        if (effect.Get<ParticleEmitter>() is { } emitter)
        {
            emitter.Stop();
            emitter.Clear();
        }

        effect.SetActive(false);
    }

    /// <summary>Grants every card not granted yet and puts the chest's stage away.</summary>
    public void GrantUnrevealed()
    {
        // The counter moves on before Grant runs, so a repeated call starts at the next card.
        // Paying comes before the stage check, because rewards may be set for a chest that was
        // never opened.
        while (_granted < _rewards.Count)
            Grant(_rewards[_granted++]);
        if (!_staged)
            return;
        // Stopped before anything is hidden: left running, the routine would raise the next card
        // or trigger the close clip.
        _cards?.Stop();
        _cards = null;
        // The card's tweens are bound to this transform with For, which is how they are found
        // here.
        if (_view is not null)
            Tween.KillAll(_view.chestRewardCard.Transform);
        if (_claimedPanel is not null)
            Tween.KillAll(_claimedPanel.Transform);
        foreach (var effect in Effects())
            StopAndDisableFX(effect);
        _claimedPanel?.SetActive(false);
        _view?.chestRewardCard.SetActive(false);
        // A trigger still pending could start its clip again after the jump to the hidden state.
        _chestAnimator?.ResetTrigger(OpenTrigger);
        _chestAnimator?.ResetTrigger(CloseTrigger);
        _chestAnimator?.Play("Hidden");
        // The jump cuts the clips short, so their last step is called by hand to hide the views,
        // return the close button and clear _staged.
        ChestClose_Finish();
    }

    public void ChestOpen_PopStart()
    {
        if (_view is null)
            return;
        // Repeated from StartChestOpen, so that an open clip started in another way also counts as
        // staged.
        _staged = true;
        _view.closeButton.SceneObject.SetActive(false);
        _view.chestRawImage.SetActive(true);
        _view.chestCamera.SetActive(true);
        _view.chestLight.SetActive(true);
        _view.chestFade.SetActive(true);
        _view.chestRewardCard.SetActive(false);
        Card.AnchoredPosition = _view.chestInsideTransform.AnchoredPosition;
        PlaySound(_chargingClip);
    }

    public void ChestOpen_ShakeStart() => PlayFX(_chargeFX);

    public void ChestOpen_ShakeEnd() => PlaySound(_lidOpenClip);

    public void ChestOpen_LidOpenStart() => PlaySound(_explosionClip);

    public void ChestOpen_Finish()
    {
        StopAndDisableFX(_chargeFX);
        PlayFX(_explosionFX);
        _view?.chestRewardCard.SetActive(true);
        // There is only one card object, so two routines at once would fight over its position and
        // text.
        _cards?.Stop();
        _cards = StartRoutine(StartShowCards());
    }

    public void ChestClose_Start() => PlaySound(_chargingClip);

    public void ChestClose_LidCloseStart() => PlaySound(_lidOpenClip);

    public void ChestClose_LidClosed() => PlaySound(_explosionClip);

    public void ChestClose_BoxDisappearStart()
    {
    }

    public void ChestClose_Finish()
    {
        // Cleared ahead of the view check, so that IsRunning ends even when there is no view.
        _staged = false;
        if (_view is null)
            return;
        _view.chestRawImage.SetActive(false);
        _view.chestFade.SetActive(false);

        // Nothing films the empty stage until the next chest.
        _view.chestCamera.SetActive(false);
        _view.chestLight.SetActive(false);
        _view.closeButton.SceneObject.SetActive(true);
    }

    /// <summary>Each card in turn: granted, then raised out of the chest with a flourish; then the chest is closed.</summary>
    public IEnumerator<Wait> StartShowCards()
    {
        // Without a view no card is paid here; the counter stays put and GrantUnrevealed can still
        // pay them.
        if (_view is null)
            yield break;
        var card = Card;
        for (var index = 0; index < _rewards.Count; index++)
        {
            // Paid before the card moves, so an interruption halfway up finds it granted. If the
            // routine is started again for the same list, cards below the counter are shown again
            // but not paid again.
            if (index >= _granted)
                Grant(_rewards[_granted++]);
            var reward = _rewards[index];
            _view.chestRewardImage.Sprite = reward.rewardSprite;
            _view.chestRewardText.Text = reward.rewardString;
            // The same card object is reused for every reward, so leftover tweens are killed
            // before its pose is reset.
            Tween.KillAll(card);
            card.AnchoredPosition = _view.chestInsideTransform.AnchoredPosition;
            card.LocalScale = Vector3.Zero;
            card.LocalRotation = Quaternion.Identity;
            PlayFX(_cardFX);
            PlaySound(_itemPopClip);
            // The scale (0.6 s) and the tilt (0.8 s) run beside the rise; only the 0.8 s rise is
            // waited for, and it lasts at least as long as both.
            _ = Tween.To(() => card.LocalScale, value => card.LocalScale = value, Vector3.One, 0.6f).Eased(Ease.OutBack).Unscaled().For(card);
            _ = card.LocalRotateTo(Quaternion.Euler(0, 0, -5), 0.8f).Eased(Ease.OutCubic).Unscaled().For(card);
            yield return Tween.To(() => card.AnchoredPosition, value => card.AnchoredPosition = value, _view.chestOutsideTransform.AnchoredPosition, 0.8f)
                .Eased(Ease.OutBack).Unscaled().For(card);
            StopAndDisableFX(_explosionFX);
            PlayFX(_moneyFX);
            PlayFX(_goldFX);
            PlaySound(_moneyClip);
            PlaySound(_goldClip);
            yield return card.LocalRotateTo(Quaternion.Identity, 0.3f).Eased(Ease.OutBack).Unscaled().For(card);
            yield return Wait.RealSeconds(0.25f);
            // The panel opens with the first card and stays up for the rest. A card takes 0.8 +
            // 0.3 + 0.25 = 1.35 s, the first 0.4 s more, so three cards take about 4.45 s.
            if (index == 0 && _claimedPanel is not null)
            {
                _claimedPanel.SetActive(true);
                var panel = _claimedPanel.Transform;
                panel.LocalScale = Vector3.Zero;
                yield return Tween.To(() => panel.LocalScale, value => panel.LocalScale = value, Vector3.One, 0.4f).Eased(Ease.OutBack).Unscaled().For(panel);
            }

            StopAndDisableFX(_moneyFX);
            StopAndDisableFX(_goldFX);
        }

        // An empty list comes straight here, and the chest still closes after the 0.6 s pause and
        // the 0.6 s slide.
        yield return Wait.RealSeconds(0.6f);
        var left = _view.chestLeftTransform.AnchoredPosition;
        if (_claimedPanel is not null)
        {
            var panel = _claimedPanel.Transform;
            _ = Tween.To(() => panel.LocalScale, value => panel.LocalScale = value, Vector3.Zero, 0.3f).Eased(Ease.InBack).Unscaled().For(panel);
        }

        // The shrinking card (0.4 s) and panel (0.3 s) both finish within the 0.6 s slide, before
        // the panel is switched off.
        _ = Tween.To(() => card.LocalScale, value => card.LocalScale = value, Vector3.Zero, 0.4f).Eased(Ease.InBack).Unscaled().For(card);
        yield return Tween.To(() => card.AnchoredPosition, value => card.AnchoredPosition = value, left, 0.6f).Eased(Ease.InOutCubic).Unscaled().For(card);
        StopAndDisableFX(_cardFX);
        _claimedPanel?.SetActive(false);
        _cards = null;
        StartChestClose();
    }

    /// <summary>
    /// Callers check _view for null first.
    /// </summary>
    private RectTransform Card => (RectTransform)_view!.chestRewardCard.Transform;

    private void SetTrigger(string trigger)
    {
        if (_chestAnimator is null)
        {
            Faults.Missing("chest animator", SceneObject.Name);
            return;
        }

        _chestAnimator.SetTrigger(trigger);
    }

    private static void PlayFX(SceneObject? effect)
    {
        if (effect is null)
            return;
        effect.SetActive(true);
        effect.Get<ParticleEmitter>()?.Play();
    }

    /// <summary>
    /// Any type other than Resource is treated as a weapon. A card without one is only reported,
    /// and is not tried again because the counter has already passed it.
    /// </summary>
    private static void Grant(AdCountReward reward)
    {
        if (reward.rewardType == DailyRewardManager.AdRewardItemType.Resource)
            ResourcesManager.Instance.GameManager_ResourceGet(reward.ResourceType, reward.ResourceAmount);
        else if (reward.WeaponData is { } weapon)
            weapon.Purchase();
        else
            Faults.Missing("weapon of a chest card", reward.rewardString);
    }

    /// <summary>
    /// Entries may be null; StopAndDisableFX skips those.
    /// </summary>
    private IEnumerable<SceneObject?> Effects() => [_chargeFX, _explosionFX, _moneyFX, _goldFX, _cardFX];

    protected override void OnQuit() => GrantUnrevealed();
}
