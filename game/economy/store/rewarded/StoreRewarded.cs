/*
 * Lets the player pick one of two reward boxes and pays the picked one through a rewarded video.
 * Bind resets the popup to nothing picked, chooses a background and draws two different rewards,
 * which Fill writes into the view's Lines. A click on a box goes through Select, which records the
 * side and enables the watch button; that button hands GiveSelectedRewards to the game manager as
 * the callback and closes the popup. The drawn indices point into videoRewards, and indices saved
 * under UsedKey are left out of the draw. Unbind has to undo the click handlers that Bind adds.
 */
using System.Globalization;
using Valquor.Game.Models;

namespace Valquor.Game.Views
{
    /// <summary>Two reward boxes, each in a picked and an unpicked form with a top and a bottom reward, and the watch button.</summary>
    public sealed class StoreRewardedView : AnimatedView
    {
        public Button CloseButton { get; set; } = null!;

        public Button RewardedButton { get; set; } = null!;

        /// <summary>
        /// The selected and deselected forms of a side are separate scene objects, and Select shows
        /// one form of each side and hides its counterpart.
        /// </summary>
        public SceneObject RewardBoxLeftDeselected { get; set; } = null!;

        public SceneObject RewardBoxRightDeselected { get; set; } = null!;

        public SceneObject RewardBoxLeftSelected { get; set; } = null!;

        public SceneObject RewardBoxRightSelected { get; set; } = null!;

        public Button RewardButtonLeft { get; set; } = null!;

        public Button RewardButtonRight { get; set; } = null!;

        /// <summary>The pictures, amounts and names of each box, by side, form and row.</summary>
        public Dictionary<(SelectedReward Side, bool Selected, bool Top), RewardLine> Lines { get; set; } = [];

        public Image BackgroundImage { get; set; } = null!;

        /// <summary>
        /// This and the properties below are shortcuts that look up Lines on each read, with the
        /// key in the order side, selected, top. A combination absent from Lines throws
        /// KeyNotFoundException, so the dictionary needs all eight: two sides, two forms, two rows.
        /// </summary>
        public Image LeftDeselectedBoxTopRewardImage => Lines[(SelectedReward.Left, false, true)].Image;

        public Label LeftDeselectedBoxTopRewardAmount => Lines[(SelectedReward.Left, false, true)].Amount;

        public Label LeftDeselectedBoxTopRewardName => Lines[(SelectedReward.Left, false, true)].Name;

        public Image LeftDeselectedBoxBottomRewardImage => Lines[(SelectedReward.Left, false, false)].Image;

        public Label LeftDeselectedBoxBottomRewardAmount => Lines[(SelectedReward.Left, false, false)].Amount;

        public Label LeftDeselectedBoxBottomRewardName => Lines[(SelectedReward.Left, false, false)].Name;

        public Image LeftSelectedBoxTopRewardImage => Lines[(SelectedReward.Left, true, true)].Image;

        public Label LeftSelectedBoxTopRewardAmount => Lines[(SelectedReward.Left, true, true)].Amount;

        public Label LeftSelectedBoxTopRewardName => Lines[(SelectedReward.Left, true, true)].Name;

        public Image LeftSelectedBoxBottomRewardImage => Lines[(SelectedReward.Left, true, false)].Image;

        public Label LeftSelectedBoxBottomRewardAmount => Lines[(SelectedReward.Left, true, false)].Amount;

        public Label LeftSelectedBoxBottomRewardName => Lines[(SelectedReward.Left, true, false)].Name;

        public Image RightDeselectedBoxTopRewardImage => Lines[(SelectedReward.Right, false, true)].Image;

        public Label RightDeselectedBoxTopRewardAmount => Lines[(SelectedReward.Right, false, true)].Amount;

        public Label RightDeselectedBoxTopRewardName => Lines[(SelectedReward.Right, false, true)].Name;

        public Image RightDeselectedBoxBottomRewardImage => Lines[(SelectedReward.Right, false, false)].Image;

        public Label RightDeselectedBoxBottomRewardAmount => Lines[(SelectedReward.Right, false, false)].Amount;

        public Label RightDeselectedBoxBottomRewardName => Lines[(SelectedReward.Right, false, false)].Name;

        public Image RightSelectedBoxTopRewardImage => Lines[(SelectedReward.Right, true, true)].Image;

        public Label RightSelectedBoxTopRewardAmount => Lines[(SelectedReward.Right, true, true)].Amount;

        public Label RightSelectedBoxTopRewardName => Lines[(SelectedReward.Right, true, true)].Name;

        public Image RightSelectedBoxBottomRewardImage => Lines[(SelectedReward.Right, true, false)].Image;

        public Label RightSelectedBoxBottomRewardAmount => Lines[(SelectedReward.Right, true, false)].Amount;

        public Label RightSelectedBoxBottomRewardName => Lines[(SelectedReward.Right, true, false)].Name;
    }

    /// <summary>One reward in a box: the currency's picture, the amount and its name.</summary>
    public sealed record RewardLine(Image Image, Label Amount, Label Name);
}

namespace Valquor.Game
{
    using Valquor.Game.Views;

    /// <summary>
    /// Left is zero and so the default value: a field of this type reads as Left before the player
    /// has picked anything.
    /// </summary>
    public enum SelectedReward
    {
        Left = 0,
        Right = 1,
    }

    /// <summary>Two amounts of currency that one video pays.</summary>
    public sealed class VideoReward
    {
        /// <summary>
        /// The first pair is shown in the top row of a box and the second pair in the bottom row;
        /// both are paid together.
        /// </summary>
        public Resources_Enum Reward1ResourceType;
        public int Reward1ResourceAmount;
        public Resources_Enum Reward2ResourceType;
        public int Reward2ResourceAmount;
    }

    /// <summary>
    /// Carries no data and only fills the model type parameter of the view model, which keeps its
    /// state in its own fields.
    /// </summary>
    public sealed class StoreRewardedModel
    {
    }

    /// <summary>
    /// A choice of two reward boxes for players who visit the store without buying; the picked box pays both its amounts for one video.
    /// </summary>
    public sealed class StoreRewardedViewModel : ViewModel<StoreRewardedView, StoreRewardedModel>
    {
        /// <summary>
        /// Preferences key of the used reward indices, stored as comma-separated text such as
        /// "0,2".
        /// </summary>
        public const string UsedKey = "UsedRewardIndices";

        /// <summary>
        /// Static, so shared by all instances; SetRewards refills it from the preferences before
        /// each pair of draws, then each draw adds its own index.
        /// </summary>
        private static readonly List<int> usedIndices = [];

        /// <summary>
        /// A reward is identified by its position here, also in the saved preferences, so
        /// reordering or inserting entries changes which rewards count as used.
        /// </summary>
        public List<VideoReward> videoRewards = [];
        public List<Sprite> backgrounds = [];
        /// <summary>
        /// Both indices are positions in videoRewards, or -1 when the draw found nothing left; Fill
        /// and GiveSelectedRewards skip -1.
        /// </summary>
        public int leftRewardIndex;
        public int rightRewardIndex;
        public SelectedReward selectedReward;

        public override void Bind()
        {
            view.RewardBoxLeftDeselected.SetActive(true);
            view.RewardBoxRightDeselected.SetActive(true);
            view.RewardBoxLeftSelected.SetActive(false);
            view.RewardBoxRightSelected.SetActive(false);
            // Stays disabled until Select runs, because selectedReward already reads as Left by
            // default and a click now would pay a box nobody picked.
            view.RewardedButton.Interactable = false;
            view.RewardedButton.Clicked += OnRewardedButtonClicked;
            view.CloseButton.Clicked += OnCloseButtonClicked;
            view.RewardButtonLeft.Clicked += SelectLeftReward;
            view.RewardButtonRight.Clicked += SelectRightReward;
            SetBackground();
            SetRewards();
            // Showing the popup counts as one offer and starts the count of visits without a
            // purchase again from zero.
            PlayerData.StoreVisitRewardedOfferCount++;
            PlayerData.StoreVisitCountWithoutPurchaseForRewarded = 0;
        }

        /// <summary>
        /// Removes the same four handlers that Bind added; one left behind would run twice per
        /// click after the next Bind on the same view.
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

            // The reward method is passed as a callback, so the side and indices are read when it
            // runs, not at the click; they must stay unchanged until then.
            GameManager.Instance.ShowRewardedVideo(GiveSelectedRewards, null, "StoreVisitRewardedOfferShown", false);
            Close(null);
        }

        public void GiveSelectedRewards()
        {
            var index = selectedReward == SelectedReward.Left ? leftRewardIndex : rightRewardIndex;
            // An index of -1, from a draw that found nothing, pays nothing instead of throwing.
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
            // Only the close button counts as a rejection; the watch button closes the popup
            // without passing here.
            PlayerData.StoreVisitRewardedRejectCount++;
            Close(null);
        }

        public void SetBackground()
        {
            // With no backgrounds set the image keeps the sprite it has.
            if (backgrounds.Count > 0)
            {
                view.BackgroundImage.Sprite = backgrounds[Rng.Range(0, backgrounds.Count)];
            }
        }

        /// <summary>
        /// The left draw comes first and records its index, which keeps the right draw from
        /// repeating it. With four rewards and "0,2" saved, the left draws from 1 and 3; if it
        /// takes 3, the right gets 1. With a single reward left, the right index becomes -1 and its
        /// box is not filled.
        /// </summary>
        public void SetRewards()
        {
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
            // Candidates are positions rather than rewards, so two entries with equal contents
            // still count as different.
            var candidates = Enumerable.Range(0, videoRewards.Count).Where(index => !usedIndices.Contains(index)).ToList();
            if (candidates.Count == 0)
            {
                Log.Error("No rewards left on the list!");
                return -1;
            }

            var chosen = candidates[Rng.Range(0, candidates.Count)];
            // Recorded in memory only; the saved list changes through SaveUsed.
            usedIndices.Add(chosen);
            return chosen;
        }

        /// <summary>
        /// A currency whose text key is null or empty gives an empty name instead of a lookup with
        /// no key.
        /// </summary>
        public string GetLocalizedResourceText(Resources_Enum resourceType) =>
            Texts.CurrencyKey(resourceType) is { Length: > 0 } key ? Texts.Get(key) : "";

        /// <summary>
        /// Drops empty parts, text that is not a number and negative numbers, so damaged text
        /// shortens the list instead of throwing: "0, 2,,x,-3" loads as 0 and 2. Indices beyond
        /// videoRewards are kept and simply match no candidate.
        /// </summary>
        public static List<int> LoadUsed() =>
        [
            .. Preferences.GetString(UsedKey).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(text => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : -1)
                .Where(index => index >= 0),
        ];

        /// <summary>
        /// Replaces the whole saved list. The invariant culture matches the parsing in LoadUsed, so
        /// what is written reads back the same.
        /// </summary>
        public static void SaveUsed(List<int> used)
        {
            Preferences.SetString(UsedKey, string.Join(",", used.Select(index => index.ToString(CultureInfo.InvariantCulture))));
            Preferences.Flush();
        }

        /// <summary>
        /// Works on the saved list, not on usedIndices. With "0,2" saved, marking 1 writes "0,2,1",
        /// while marking 2 writes nothing.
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

        /// <summary>
        /// Sets all four forms from the side, so picking the same box again or switching boxes
        /// needs no knowledge of the earlier choice.
        /// </summary>
        private void Select(SelectedReward side)
        {
            view.RewardedButton.Interactable = true;
            view.RewardBoxLeftSelected.SetActive(side == SelectedReward.Left);
            view.RewardBoxLeftDeselected.SetActive(side != SelectedReward.Left);
            view.RewardBoxRightSelected.SetActive(side == SelectedReward.Right);
            view.RewardBoxRightDeselected.SetActive(side != SelectedReward.Right);
            selectedReward = side;
        }

        private void Fill(SelectedReward side, int rewardIndex)
        {
            if (rewardIndex < 0 || rewardIndex >= videoRewards.Count)
            {
                return;
            }

            var reward = videoRewards[rewardIndex];
            // Fills both forms of the box now, so Select only has to switch visibility and the
            // contents stay equal.
            foreach (var selected in new[] { false, true })
            {
                Show(view.Lines[(side, selected, true)], reward.Reward1ResourceType, reward.Reward1ResourceAmount);
                Show(view.Lines[(side, selected, false)], reward.Reward2ResourceType, reward.Reward2ResourceAmount);
            }
        }

        private void Show(RewardLine line, Resources_Enum currency, int amount)
        {
            line.Image.Sprite = ResourcesManager.Instance.GetSprite(currency);
            // An amount of 250 shows as "x250", without group separators.
            line.Amount.Text = string.Format(CultureInfo.CurrentCulture, "x{0}", amount);
            line.Name.Text = GetLocalizedResourceText(currency);
        }
    }
}
