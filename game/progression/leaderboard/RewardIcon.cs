/*
 * Shows the currency and amount of one reward and pays it on request; Init must come first, since
 * GiveReward reads the reward stored there.
 */
using Valquor.Game.Managers;
using Valquor.Game.ZarnikGame.TextThrow;

namespace Valquor.Game.Leaderboard;

/// <summary>One currency of a league's reward, which can pay itself out.</summary>
public sealed class RewardIcon : UiComponent
{
    public Image Icon = null!;
    public Label Count = null!;
    public LeagueReward.Reward _reward = null!;

    public void Init(LeagueReward.Reward reward)
    {
        _reward = reward;
        Count.Text = reward.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Icon.Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(reward.Resource);
    }

    public void GiveReward()
    {
        // The event carries the payment; the thrown text only shows the amount. Nothing here
        // records that it was paid, so each call pays again and the caller keeps it to one.
        GameEventsManager.ResourceGet.Raise((_reward.Resource, _reward.Count));
        UiThrower.Instance.ThrowUıText(_reward.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), Rect.ScreenRect.Center, Vector3.UnitY,
            Color.White, 350, 0.5f, true, false, Ease.OutSine, 2, overScreens: true);
    }
}
