/*
 * Plays the loot box as a chain of callbacks. Bind resets the view to a closed, empty box and then
 * listens to the model; each change of the fill runs OnFill, whose tween ends in OpenBox once the
 * box is full, and the box's own opening ends in ShowReward. The fields _shownFill and _opened
 * carry the state between these steps. Unbind takes off what Bind put on and kills the stored
 * tweens, so the two must stay in step.
 */
using System.Globalization;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>Runs the loot-box popup: the box fills to the model's fill, opens when full, and shows the reward with its claims.</summary>
public sealed class LootBoxViewModel : ViewModel<LootBoxView, LootBoxModel>
{
    public const string FillParameter = "_RenderBelow";
    public float fillSeconds = 1.2f;

    /// <summary>
    /// The fill on screen at this moment, from 0 to 1. It trails the model's value while a tween
    /// runs and is where the next tween starts.
    /// </summary>
    private float _shownFill;
    private bool _opened;
    private Tween? _fillTween;
    private Tween? _thumbnailTween;

    public override void Initialize()
    {
        base.Initialize();
        (Model.view, Model.viewModel) = (view, this);
    }

    public override void Bind()
    {
        view.ContinueButton.Clicked += Continue;
        view.ClaimWithAdButton.Clicked += Model.ClaimWithAd;
        view.SimpleClaimButton.Clicked += Model.Claim;
        // The lock and the view are reset before the subscriptions below, so the handlers start
        // from an unlocked model and an empty, closed box.
        Model.Locked.Value = false;
        _opened = false;
        view.LootBoxClosed.SceneObject.SetActive(true);
        view.LootBoxOpened.SceneObject.SetActive(false);
        view.Thumbnail.SceneObject.SetActive(false);
        view.ShineEffect.SetActive(false);
        view.AdButtonsContainer.SetActive(false);
        view.DefaultButtonsContainer.SetActive(false);
        view.CostText.Text = "";
        ShowFill(_shownFill = 0);
        Model.CanWatchAd.Subscribe(OnCanWatchAd);
        Model.Locked.Subscribe(OnLocked);
        Model.FillPercentage.Subscribe(OnFill);
    }

    public override void Unbind()
    {
        view.ContinueButton.Clicked -= Continue;
        view.ClaimWithAdButton.Clicked -= Model.ClaimWithAd;
        view.SimpleClaimButton.Clicked -= Model.Claim;
        Model.CanWatchAd.Unsubscribe(OnCanWatchAd);
        Model.Locked.Unsubscribe(OnLocked);
        Model.FillPercentage.Unsubscribe(OnFill);
        _fillTween?.Kill();
        _thumbnailTween?.Kill();
    }

    /// <summary>Covers the screen, leaves the popup at once, and takes the finished level away for the level map.</summary>
    public void Continue()
    {
        view.ToggleScreenBlocker(true);
        UIManager.Instance.FadeIn(null, () =>
        {
            LevelManager.Instance.DisposeLevel();
            CloseImmediate();
            GameManager.Instance.TransitionToNextLevel(false);
        });
    }

    private void OnFill(bool init, float fill)
    {
        // A new value replaces the running tween and goes on from the fill shown, so the bar
        // doesn't jump. A change from 0.4 to 0.7 halfway through moves on from wherever the bar
        // stands.
        _fillTween?.Kill();
        _fillTween = Tween.Value(_shownFill, Math.Clamp(fill, 0, 1), fillSeconds, value =>
        {
            _shownFill = value;
            ShowFill(value);
        }).Eased(Ease.OutCubic).Unscaled().OnComplete(() =>
        {
            // The tolerance absorbs float error at the end of the tween. A fill of 0.5 stops here
            // with the box closed, and _opened stops a later full value from opening it twice.
            if (!_opened && Math.Abs(_shownFill - 1) < 0.01f)
                OpenBox();
        });
    }

    private void ShowFill(float fill)
    {
        // Both displays take the same fraction: 0.456 fills the mask to 0.456 and reads "46%".
        view.uiFillMask.FillAmount = fill;
        view.percentageText.Text = string.Format(CultureInfo.InvariantCulture, "{0:n0}%", fill * 100);
    }

    private void OpenBox()
    {
        _opened = true;
        // Input stays blocked through the opening; ShowReward, passed as the callback, lifts the
        // block.
        view.ToggleScreenBlocker(true);
        view.lootBox.Open(ShowReward);
    }

    private void ShowReward()
    {
        view.ToggleScreenBlocker(false);
        view.LootBoxClosed.SceneObject.SetActive(false);
        view.LootBoxOpened.SceneObject.SetActive(true);
        view.ShineEffect.SetActive(true);
        view.Thumbnail.Sprite = Model.RewardThumbnail();
        view.Thumbnail.SceneObject.SetActive(true);
        // A single reward shows no number; a quantity of 5 reads "x5".
        view.CostText.Text = Model.RewardQuantity.Value > 1 ? "x" + Model.RewardQuantity.Value.ToString(CultureInfo.InvariantCulture) : "";
        var thumbnail = view.Thumbnail.Rect;
        thumbnail.LocalPosition = view.ThumbnailStart.LocalPosition;
        thumbnail.LocalScale = new Vector3(0.3f, 0.3f, 1);
        _thumbnailTween?.Kill();
        _thumbnailTween = thumbnail.LocalMoveTo(view.ThumbnailEnd.LocalPosition, 0.5f).Eased(Ease.OutBack).Unscaled();
        thumbnail.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Unscaled();
        var withAd = Model.ShowAdContainer.Value;
        view.AdButtonsContainer.SetActive(withAd);
        view.DefaultButtonsContainer.SetActive(true);
        view.SimpleClaimButton.SceneObject.SetActive(!Model.rewardIsAlreadyUnlocked);
    }

    /// <summary>
    /// The video button needs both conditions. This handler and OnLocked each read the other value
    /// from the model, so the result is the same whichever changes last.
    /// </summary>
    private void OnCanWatchAd(bool init, bool canWatch) => view.ClaimWithAdButton.Interactable = canWatch && !Model.Locked.Value;

    private void OnLocked(bool init, bool locked)
    {
        view.ClaimWithAdButton.Interactable = !locked && Model.CanWatchAd.Value;
        view.SimpleClaimButton.Interactable = !locked;
        view.ContinueButton.Interactable = !locked;
    }
}
