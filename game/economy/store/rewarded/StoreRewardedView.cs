/*
 * Holds the controls of the two-box reward popup and gives named access to the parts of each
 * reward line. The view decides nothing itself: the view model subscribes to its buttons, switches
 * the box forms and writes pictures and texts through Lines. The named properties read that same
 * dictionary, so they reflect whatever the view model last wrote. Lines must be filled before the
 * view model binds, since binding writes the drawn rewards into it.
 */
using System.Globalization;
using Valquor.Game.Models;

namespace Valquor.Game.Views;

/// <summary>Two reward boxes, each in a picked and an unpicked form with a top and a bottom reward, and the watch button.</summary>
public sealed class StoreRewardedView : AnimatedView
{
    /// <summary>
    /// The null! initialisers only quiet the compiler; the controls must be assigned before the
    /// view model's Bind touches them.
    /// </summary>
    public Button CloseButton { get; set; } = null!;

    public Button RewardedButton { get; set; } = null!;

    /// <summary>
    /// Bind starts with both deselected forms visible and both selected forms hidden; a pick then
    /// swaps the forms of the chosen side.
    /// </summary>
    public SceneObject RewardBoxLeftDeselected { get; set; } = null!;

    public SceneObject RewardBoxRightDeselected { get; set; } = null!;

    public SceneObject RewardBoxLeftSelected { get; set; } = null!;

    public SceneObject RewardBoxRightSelected { get; set; } = null!;

    /// <summary>
    /// Picks the left box without paying it; payment goes through RewardedButton.
    /// </summary>
    public Button RewardButtonLeft { get; set; } = null!;

    public Button RewardButtonRight { get; set; } = null!;

    /// <summary>The pictures, amounts and names of each box, by side, form and row.</summary>
    public Dictionary<(SelectedReward Side, bool Selected, bool Top), RewardLine> Lines { get; set; } = [];

    public Image BackgroundImage { get; set; } = null!;

    /// <summary>
    /// Each of these properties is a fresh lookup by side, selected and top, so replacing an entry
    /// in Lines shows here at once. A missing key throws KeyNotFoundException, which makes all
    /// eight combinations necessary.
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

    /// <summary>
    /// The right side follows the same key order; here false, true means the unpicked form, top
    /// row.
    /// </summary>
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
