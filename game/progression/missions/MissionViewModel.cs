/*
 * Shows three missions side by side and pays their claims. The lasting state is in PlayerData: for
 * each mission a count, a goal and the number of claims made, and the claims alone decide the step
 * and so the goal and reward. A click goes through Claim to Advance, which pays and moves the
 * mission on, and GetAllValue then redraws the rows and restarts the animations. AddRewardValues
 * must fill the goals and labels before a claim can pay.
 */
using System.Globalization;

namespace Valquor.Game.ViewModels;

#pragma warning disable IDE1006 // a published name, kept as it is
/// <summary>
/// The switches below name Dead and HeadShot and let their default arm stand for Explosion, so a
/// new value would be handled as an explosion until each switch gets its own arm.
/// </summary>
public enum missionType
{
    HeadShot = 0,
    Dead = 1,
    Explosion = 2,
}

/// <summary>
/// Only ArrowMission has rows and claims; with another value GetAllValue leaves the claim buttons
/// hidden and Claim does nothing.
/// </summary>
public enum missionDataType
{
    ArrowMission = 0,
    Default = 1,
}
#pragma warning restore IDE1006

/// <summary>
/// The three repeatable missions: kills, levels won and explosions. Each climbs a ladder of eleven goals and money rewards and
/// starts it again after the last; a claim keeps whatever the count ran past its goal.
/// </summary>
public sealed class MissionViewModel : ViewModel<Views.MissionView, MissionModel>
{
    /// <summary>
    /// The length of the goal and reward arrays below. Step returns 0 to 10 and indexes them
    /// without a further check, so a shorter array would throw and a longer one would have entries
    /// that are not reached.
    /// </summary>
    public const int Steps = 11;

    public missionDataType missionDataType = missionDataType.ArrowMission;

    /// <summary>
    /// Goals by step, on the same index as the rewards: at step 2 a Dead goal of 20 pays 1000.
    /// </summary>
    public int[] deadRewardStepValues = [10, 10, 20, 20, 20, 20, 40, 40, 40, 40, 40];
    public int[] headRewardStepValues = [5, 10, 15, 15, 15, 15, 15, 25, 25, 30, 30];
    public int[] explosionRewardStepValues = [3, 3, 3, 5, 6, 6, 6, 7, 8, 9, 10];
    /// <summary>
    /// The lists are replaced whole by AddRewardValues; until then GiveVuvazuReward finds no entry
    /// and pays nothing.
    /// </summary>
    public List<int> DeadRewardFloatValues = [];
    public List<int> HeadRewardFloatValues = [];
    public List<int> ExplosionRewardFloatValues = [];
    public List<string> DeadRewardValues = [];
    public List<string> HeadRewardValues = [];
    public List<string> ExplosionRewardValues = [];

    private static readonly int[] _deadRewards = [500, 750, 1000, 1500, 1500, 1600, 1700, 1800, 2000, 2000, 2000];
    private static readonly int[] _headRewards = [500, 750, 1000, 1500, 1500, 1500, 1500, 1700, 2000, 2000, 2000];
    private static readonly int[] _explosionRewards = [750, 1000, 1000, 1500, 1500, 1500, 1500, 1600, 1700, 1800, 2000];

    /// <summary>
    /// Looping tweens of the claimable rows, kept so that a redraw or Unbind can stop them.
    /// </summary>
    private readonly List<Tween> _punches = [];

    public override void Bind()
    {
        Model.viewModel = this;
        view.deadButton.Clicked += ClaimDead;
        view.explosionButton.Clicked += ClaimExplosion;
        view.headShotButton.Clicked += ClaimHead;
        view.adDeadButton.Clicked += ClaimDeadTwice;
        view.adExplosionButton.Clicked += ClaimExplosionTwice;
        view.adHeadShotButton.Clicked += ClaimHeadTwice;
        view.closeButton.Clicked += Model.Close;
        MissionInitialize();
        Locale.SelectedChanged += Relabel;
    }

    public override void Unbind()
    {
        // Clears every listener of the six claim buttons, whoever added it; the close button loses
        // only the model's handler.
        foreach (var button in new[] { view.deadButton, view.explosionButton, view.headShotButton, view.adDeadButton, view.adExplosionButton, view.adHeadShotButton })
            button.ClearListeners();
        view.closeButton.Clicked -= Model.Close;
        Locale.SelectedChanged -= Relabel;
        // Looped tweens don't end by themselves, so they are killed with the popup.
        foreach (var punch in _punches)
            punch.Kill();
        _punches.Clear();
    }

    public void MissionInitialize()
    {
        view.m_StringTable ??= LocalizationManager.Instance.mtable;
        AddRewardValues(view.m_StringTable);
        GetAllValue(missionDataType.ArrowMission);
    }

    /// <summary>Sets each goal from its own step, and the reward amounts and their labels in the language of the moment.</summary>
    public void AddRewardValues(StringTable? stringTable)
    {
        // The goal is worked out from the claims made, so it survives a reload: after 13 claims
        // the step is 2 and the Dead goal is 20.
        Models.PlayerData.ArrowDeadMax = deadRewardStepValues[Step(Models.PlayerData.ArrowDeadRewardCount)];
        Models.PlayerData.ArrowHeadShotCountMax = headRewardStepValues[Step(Models.PlayerData.ArrowHeadRewardCount)];
        Models.PlayerData.ArrowExplosionShotMax = explosionRewardStepValues[Step(Models.PlayerData.ArrowExplosionRewardCount)];
        var coin = LocalizationManager.Instance.GetLocalizationStringOrKey("COIN");
        (DeadRewardFloatValues, DeadRewardValues) = (_deadRewards.ToList(), Labels(_deadRewards, coin));
        (HeadRewardFloatValues, HeadRewardValues) = (_headRewards.ToList(), Labels(_headRewards, coin));
        (ExplosionRewardFloatValues, ExplosionRewardValues) = (_explosionRewards.ToList(), Labels(_explosionRewards, coin));
        // The rows are drawn again because their reward labels have just changed.
        GetAllValue(missionDataType.ArrowMission);
    }

    public void GetAllValue(missionDataType type)
    {
        // The claim buttons are hidden first, and Show brings back those whose goal is met.
        view.deadButton.SceneObject.SetActive(false);
        view.headShotButton.SceneObject.SetActive(false);
        view.explosionButton.SceneObject.SetActive(false);
        if (type != missionDataType.ArrowMission)
            return;
        Show(view.deadButton, view.adDeadButton, view.adDeadObj, view.deadCurrentValue, view.deadMaxValue, view.rewardDeadValue,
            Models.PlayerData.ArrowDeadCount, Models.PlayerData.ArrowDeadMax, DeadRewardValues, Models.PlayerData.ArrowDeadRewardCount);
        Show(view.headShotButton, view.adHeadShotButton, view.adHeadShotObj, view.headShotCurrentValue, view.headShotMaxValue, view.rewardHeadValue,
            Models.PlayerData.ArrowHeadShotCount, Models.PlayerData.ArrowHeadShotCountMax, HeadRewardValues, Models.PlayerData.ArrowHeadRewardCount);
        Show(view.explosionButton, view.adExplosionButton, view.adExplosionObj, view.explosionCurrentValue, view.explosionMaxValue, view.rewardExplosionValue,
            Models.PlayerData.ArrowExplosionShotCount, Models.PlayerData.ArrowExplosionShotMax, ExplosionRewardValues, Models.PlayerData.ArrowExplosionRewardCount);
        // Runs after the three Show calls, because it reads from the claim buttons which missions
        // are ready.
        AnimControl();
    }

    /// <summary>The video buttons of claimable missions bob, and their glow plays.</summary>
    public void AnimControl()
    {
        // Without this, each redraw would put another endless loop on the same buttons.
        foreach (var punch in _punches)
            punch.Kill();
        _punches.Clear();
        foreach (var (claim, twice, holder, fx) in new[]
        {
            (view.deadButton, view.adDeadButton, view.adDeadObj, view.fx_Dead),
            (view.headShotButton, view.adHeadShotButton, view.adHeadShotObj, view.fx_head),
            (view.explosionButton, view.adExplosionButton, view.adExplosionObj, view.fx_Explosion),
        })
        {
            fx.SetActive(false);
            // An active claim button is the sign that the mission's goal is met.
            if (!claim.SceneObject.IsActive)
                continue;
            _punches.Add(twice.Transform.PunchPosition(new Vector3(3), 1f, 2).Looped().Unscaled());
            _punches.Add(holder.Transform.PunchScale(new Vector3(0.05f), 1f, 2).Looped().Unscaled());
            fx.SetActive(true);
        }
    }

    public void DeadReward(bool value) => Claim(value, missionType.Dead, "Mission-Vuvazu-Dead Reward");

    public void HeadReward(bool value) => Claim(value, missionType.HeadShot, "Mission-Vuvazu-Head Reward");

    public void ExplosionReward(bool value) => Claim(value, missionType.Explosion, "Mission-Vuvazu-Explosion Reward");

    /// <summary>Pays the money of a mission's step and flies a few notes to the money counter.</summary>
    public void GiveVuvazuReward(int index, Transform? transform, missionType missionType)
    {
        var rewards = missionType switch
        {
            missionType.Dead => DeadRewardFloatValues,
            missionType.HeadShot => HeadRewardFloatValues,
            _ => ExplosionRewardFloatValues,
        };
        // An index outside the list pays nothing and flies nothing.
        if (index < 0 || index >= rewards.Count)
            return;
        // The payment is raised as an event; the animation below only shows it.
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, rewards[index]));
        var from = missionType switch
        {
            missionType.Dead => view.rewardDeadValue,
            missionType.HeadShot => view.rewardHeadValue,
            _ => view.rewardExplosionValue,
        };
        CoinManager.Instance.AnimateResource(from.Rect.ScreenRect.Center, 10, Resources_Enum.Money);
    }

    private void Claim(bool twice, missionType mission, string tag)
    {
        if (missionDataType != missionDataType.ArrowMission)
            return;
        if (!twice)
        {
            Advance(mission, 1);
        }
        else
        {
            // The doubled claim pays only in the video's callback, which redraws the rows itself,
            // since the redraw at the end of this method may have run before the video finished.
            GameManager.Instance.ShowRewardedVideo(() =>
            {
                Advance(mission, 2);
                GetAllValue(missionDataType.ArrowMission);
            }, null, tag, false);
        }

        GetAllValue(missionDataType.ArrowMission);
    }

    /// <summary>One claim: pays the step's reward the given number of times and moves the mission to its next step.</summary>
    private void Advance(missionType mission, int payments)
    {
        // The goal is checked again at the moment of paying. If a plain claim used up the count
        // while a video played, the doubled one finds too little left and pays nothing.
        var (count, goal) = Progress(mission);
        if (count < goal)
            return;
        // Taken before the claim counter goes up, so the reward belongs to the goal just met.
        var step = Step(Claims(mission));
        // A doubled claim pays the same reward twice, such as 500 and 500, yet uses up one goal
        // and moves one step.
        for (var i = 0; i < payments; i++)
            GiveVuvazuReward(step, null, mission);
        switch (mission)
        {
            case missionType.Dead:
                Models.PlayerData.ArrowDeadRewardCount++;
                // Subtracts the goal just met and keeps the rest. With one claim made, a count of
                // 13 and a goal of 10, the claim pays 750 and leaves a count of 3 towards the next
                // goal, 20.
                Models.PlayerData.ArrowDeadCount -= goal;
                Models.PlayerData.ArrowDeadMax = deadRewardStepValues[Step(Models.PlayerData.ArrowDeadRewardCount)];
                break;
            case missionType.HeadShot:
                Models.PlayerData.ArrowHeadRewardCount++;
                Models.PlayerData.ArrowHeadShotCount -= goal;
                Models.PlayerData.ArrowHeadShotCountMax = headRewardStepValues[Step(Models.PlayerData.ArrowHeadRewardCount)];
                break;
            default:
                Models.PlayerData.ArrowExplosionRewardCount++;
                Models.PlayerData.ArrowExplosionShotCount -= goal;
                Models.PlayerData.ArrowExplosionShotMax = explosionRewardStepValues[Step(Models.PlayerData.ArrowExplosionRewardCount)];
                break;
        }
    }

    private static (int Count, int Goal) Progress(missionType mission) => mission switch
    {
        missionType.Dead => (Models.PlayerData.ArrowDeadCount, Models.PlayerData.ArrowDeadMax),
        missionType.HeadShot => (Models.PlayerData.ArrowHeadShotCount, Models.PlayerData.ArrowHeadShotCountMax),
        _ => (Models.PlayerData.ArrowExplosionShotCount, Models.PlayerData.ArrowExplosionShotMax),
    };

    private static int Claims(missionType mission) => mission switch
    {
        missionType.Dead => Models.PlayerData.ArrowDeadRewardCount,
        missionType.HeadShot => Models.PlayerData.ArrowHeadRewardCount,
        _ => Models.PlayerData.ArrowExplosionRewardCount,
    };

    /// <summary>
    /// Fills one mission's row. Ready means the count has reached the goal, and both buttons and
    /// the holder follow it. The count isn't capped, so 13 of 10 is shown as it is.
    /// </summary>
    private static void Show(Button claim, Button twice, SceneObject holder, Label current, Label max, Label reward, int count, int goal, List<string> labels, int claims)
    {
        current.Text = count.ToString(CultureInfo.InvariantCulture);
        max.Text = goal.ToString(CultureInfo.InvariantCulture);
        var ready = count >= goal;
        claim.SceneObject.SetActive(ready);
        twice.SceneObject.SetActive(ready);
        holder.SetActive(ready);
        // With no labels yet the reward text stays as it was, as indexing an empty list would
        // throw.
        if (labels.Count > 0)
            reward.Text = "+" + labels[Step(claims)];
    }

    /// <summary>
    /// Wraps the claims onto the ladder: 10 gives the last step, 11 gives 0 again. The second
    /// remainder keeps a negative number in range, so -1 gives 10 and not -1.
    /// </summary>
    private static int Step(int claims) => ((claims % Steps) + Steps) % Steps;

    private static List<string> Labels(int[] amounts, string coin) => [.. amounts.Select(amount => Short(amount) + " " + coin)];

    /// <summary>
    /// Thousands are shortened to at most one decimal, with a point in every language: 750 gives
    /// "750 ", 1000 gives "1K " and 1500 gives "1.5K ".
    /// </summary>
    private static string Short(int amount) => amount < 1000
        ? amount.ToString(CultureInfo.InvariantCulture) + " "
        : (amount / 1000f).ToString("0.#", CultureInfo.InvariantCulture) + "K ";

    /// <summary>
    /// Builds the labels again with the new language's coin word. The goals are set again too, but
    /// from the same claim counts, so they don't change.
    /// </summary>
    private void Relabel() => AddRewardValues(view.m_StringTable);

    private void ClaimDead() => DeadReward(false);

    private void ClaimHead() => HeadReward(false);

    private void ClaimExplosion() => ExplosionReward(false);

    private void ClaimDeadTwice() => DeadReward(true);

    private void ClaimHeadTwice() => HeadReward(true);

    private void ClaimExplosionTwice() => ExplosionReward(true);
}
