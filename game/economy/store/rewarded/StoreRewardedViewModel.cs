/*
 * Runs the popup in which the player picks one of two drawn rewards and watches a video for it.
 * Bind sets the unpicked state, connects the buttons and draws the rewards; Select stores the
 * choice and unlocks the watch button, whose click passes GiveSelectedRewards on as the callback.
 * Indices into videoRewards link the draw, the display and the payment, with -1 standing for no
 * reward. Used indices are kept as text in the preferences and copied into a static list before
 * drawing.
 */
using System.Globalization;

namespace Valquor.Game.ViewModels;

/// <summary>
/// A choice of two reward boxes for players who visit the store without buying; the picked box pays both its amounts for one video.
/// </summary>
public sealed class StoreRewardedViewModel : ViewModel<StoreRewardedView, StoreRewardedModel>
{
    public const string UsedKey = "UsedRewardIndices";

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>
    /// Working copy shared by all instances, reloaded by SetRewards; it also holds the indices
    /// drawn for the current popup.
    /// </summary>
    private static readonly List<int> usedIndices = [];
#pragma warning restore IDE1006

    /// <summary>
    /// The order matters: saved indices refer to positions in this list, so new rewards belong at
    /// the end.
    /// </summary>
    public List<VideoReward> videoRewards = [];
    public List<Sprite> backgrounds = [];
    public int leftRewardIndex;
    public int rightRewardIndex;
    public SelectedReward selectedReward;

    public override void Bind()
    {
        view.RewardBoxLeftDeselected.SetActive(true);
        view.RewardBoxRightDeselected.SetActive(true);
        view.RewardBoxLeftSelected.SetActive(false);
        view.RewardBoxRightSelected.SetActive(false);
        // No box is picked yet, though selectedReward reads as Left by default, so the button
        // waits for Select.
        view.RewardedButton.Interactable = false;
        view.RewardedButton.Clicked += OnRewardedButtonClicked;
        view.CloseButton.Clicked += OnCloseButtonClicked;
        view.RewardButtonLeft.Clicked += SelectLeftReward;
        view.RewardButtonRight.Clicked += SelectRightReward;
        SetBackground();
        SetRewards();
        PlayerData.StoreVisitRewardedOfferCount++;
        PlayerData.StoreVisitCountWithoutPurchaseForRewarded = 0;
    }

    /// <summary>
    /// Mirrors the subscriptions in Bind, so that binding the view again does not make one click
    /// run a handler twice.
    /// </summary>
    public override void Unbind()
    {
        view.RewardedButton.Clicked -= OnRewardedButtonClicked;
        view.CloseButton.Clicked -= OnCloseButtonClicked;
        view.RewardButtonLeft.Clicked -= SelectLeftReward;
        view.RewardButtonRight.Clicked -= SelectRightReward;
    }

    public void SelectLeftReward() => Select(SelectedReward.Left);

    public void SelectRightReward() => Select(SelectedReward.Right);

    public void OnRewardedButtonClicked()
    {
        // A second press while the popup closes would pay the picked box again, with a video after the ticket.
        if (!view.CanClose)
        {
            return;
        }

        // GiveSelectedRewards looks up the picked box only when it is called, so closing the popup
        // must not reset the side or the indices.
        GameManager.Instance.ShowRewardedVideo(GiveSelectedRewards, null, "StoreVisitRewardedOfferShown", false);
        Close(null);
    }

    public void GiveSelectedRewards()
    {
        var index = selectedReward == SelectedReward.Left ? leftRewardIndex : rightRewardIndex;
        // Guards against the -1 of an empty draw: the box then pays nothing.
        if (index < 0 || index >= videoRewards.Count)
        {
            return;
        }

        var reward = videoRewards[index];
        ResourcesManager.Instance.GameManager_ResourceGet(reward.Reward1ResourceType, reward.Reward1ResourceAmount);
        ResourcesManager.Instance.GameManager_ResourceGet(reward.Reward2ResourceType, reward.Reward2ResourceAmount);
    }

    public void OnCloseButtonClicked()
    {
        // Counted before closing, and only on this path, so leaving through the watch button is no
        // rejection.
        PlayerData.StoreVisitRewardedRejectCount++;
        Close(null);
    }

    public void SetBackground()
    {
        if (backgrounds.Count > 0)
        {
            view.BackgroundImage.Sprite = backgrounds[Rng.Range(0, backgrounds.Count)];
        }
    }

    public void SetRewards()
    {
        // The old draws are dropped and the saved indices loaded first, or the draw could offer
        // rewards already marked as used. The left index is then added before the right one is
        // drawn, so the two boxes differ.
        usedIndices.Clear();
        usedIndices.AddRange(LoadUsed());
        leftRewardIndex = GetRandomRewardIndex();
        SetLeftReward(leftRewardIndex);
        rightRewardIndex = GetRandomRewardIndex();
        SetRightReward(rightRewardIndex);
    }

    public void SetLeftReward(int rewardIndex) => Fill(SelectedReward.Left, rewardIndex);

    public void SetRightReward(int rewardIndex) => Fill(SelectedReward.Right, rewardIndex);

    /// <summary>A reward not drawn before, uniformly; -1 with an error when none is left.</summary>
    public int GetRandomRewardIndex()
    {
        // With three rewards and index 1 used, the candidates are 0 and 2; the random number
        // selects a position among these, not a reward index directly.
        var candidates = Enumerable.Range(0, videoRewards.Count).Where(index => !usedIndices.Contains(index)).ToList();
        if (candidates.Count == 0)
        {
            Log.Error("No rewards left on the list!");
            return -1;
        }

        var chosen = candidates[Rng.Range(0, candidates.Count)];
        usedIndices.Add(chosen);
        return chosen;
    }

    public string GetLocalizedResourceText(Resources_Enum resourceType) =>
        Texts.CurrencyKey(resourceType) is { Length: > 0 } key ? Texts.Get(key) : "";

    /// <summary>
    /// Unreadable parts become -1 and are filtered out together with negative numbers, so "1,abc,3"
    /// gives 1 and 3, and text without any number gives an empty list.
    /// </summary>
    public static List<int> LoadUsed() =>
    [
        .. Preferences.GetString(UsedKey).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(text => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : -1)
            .Where(index => index >= 0),
    ];

    public static void SaveUsed(List<int> used)
    {
        Preferences.SetString(UsedKey, string.Join(",", used.Select(index => index.ToString(CultureInfo.InvariantCulture))));
        // Flushes right after the change instead of leaving the write pending.
        Preferences.Flush();
    }

    /// <summary>
    /// Saves an index once; one already in the list causes no write. The shared working list is not
    /// touched.
    /// </summary>
    public static void MarkSelectedReward(int selectedRewardIndex)
    {
        var used = LoadUsed();
        if (!used.Contains(selectedRewardIndex))
        {
            used.Add(selectedRewardIndex);
            SaveUsed(used);
        }
    }

    private void Select(SelectedReward side)
    {
        view.RewardedButton.Interactable = true;
        view.RewardBoxLeftSelected.SetActive(side == SelectedReward.Left);
        view.RewardBoxLeftDeselected.SetActive(side != SelectedReward.Left);
        view.RewardBoxRightSelected.SetActive(side == SelectedReward.Right);
        view.RewardBoxRightDeselected.SetActive(side != SelectedReward.Right);
        // Read later by GiveSelectedRewards to choose between the left and right index.
        selectedReward = side;
    }

    private void Fill(SelectedReward side, int rewardIndex)
    {
        // An invalid index leaves the lines as they were, with no error here.
        if (rewardIndex < 0 || rewardIndex >= videoRewards.Count)
        {
            return;
        }

        var reward = videoRewards[rewardIndex];
        // The same reward goes into the unpicked and the picked form, since only one of them is
        // visible at a time.
        foreach (var selected in new[] { false, true })
        {
            Show(view.Lines[(side, selected, true)], reward.Reward1ResourceType, reward.Reward1ResourceAmount);
            Show(view.Lines[(side, selected, false)], reward.Reward2ResourceType, reward.Reward2ResourceAmount);
        }
    }

    private void Show(RewardLine line, Resources_Enum currency, int amount)
    {
        line.Image.Sprite = ResourcesManager.Instance.GetSprite(currency);
        line.Amount.Text = string.Format(CultureInfo.CurrentCulture, "x{0}", amount);
        line.Name.Text = GetLocalizedResourceText(currency);
    }
}
