/*
 * Runs one lucky spin from setup to payout. Initialize scales the slots and draws the winning one
 * before the player presses start, so the running light only travels to a result already fixed.
 * OnStartButtonClick starts Step, which reschedules itself until it rests on goalReward and opens
 * the win panel; OnCollectButtonClick then pays in five flying shares. Delays go through Later,
 * which lets Cancel stop them, and Cancel also pays the shares that have not landed. The view
 * model must set viewModel before any of this runs.
 */
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>The lucky spin's table, its draw, the light running over the slots, and the collect.</summary>
public sealed class VuvazusLuckModel
{
    /// <summary>
    /// Base amounts before the level multiplier. The weights add up to 100, matching the 0 to 100
    /// draw, so each is a percentage. The order is shared with the view's icons, count labels and
    /// lights, and goalReward indexes them all.
    /// </summary>
    public static readonly (Resources_Enum Type, int Amount, float Weight)[] Slots =
    [
        (Resources_Enum.Gold, 50, 12.5f), (Resources_Enum.WeaponPart, 150, 15), (Resources_Enum.Money, 500, 12.5f),
        (Resources_Enum.FighterBadge, 250, 15), (Resources_Enum.Money, 1000, 5), (Resources_Enum.WeaponPart, 300, 15),
        (Resources_Enum.Plaster, 150, 12.5f), (Resources_Enum.FighterBadge, 400, 12.5f),
    ];

    /// <summary>
    /// The enum names double as file names under VuvazusLuck/, so Character8 loads
    /// VuvazusLuck/Luck_Eva; renaming an enum member breaks the load.
    /// </summary>
    private static readonly Dictionary<ItemIcon, VuvazusLuckEnums.SelectedCharacterBackground> _pictures = new()
    {
        [ItemIcon.Character1] = VuvazusLuckEnums.SelectedCharacterBackground.Luck_Hatgirl,
        [ItemIcon.Character2] = VuvazusLuckEnums.SelectedCharacterBackground.Luck_Hatman,
        [ItemIcon.Character3] = VuvazusLuckEnums.SelectedCharacterBackground.Luck_Catgirl,
        [ItemIcon.Character4] = VuvazusLuckEnums.SelectedCharacterBackground.Luck_Uncle,
        [ItemIcon.Character5] = VuvazusLuckEnums.SelectedCharacterBackground.Luck_Tattoman,
        [ItemIcon.Character6] = VuvazusLuckEnums.SelectedCharacterBackground.Luck_Tattogirl,
        [ItemIcon.Character7] = VuvazusLuckEnums.SelectedCharacterBackground.Luck_BaldBoy,
        [ItemIcon.Character8] = VuvazusLuckEnums.SelectedCharacterBackground.Luck_Eva,
        [ItemIcon.Character9] = VuvazusLuckEnums.SelectedCharacterBackground.Luck_Lucas,
    };

    public VuvazusLuckViewModel viewModel = null!;
    /// <summary>
    /// Runs parallel to rewardCounts: the same index is the same slot in both.
    /// </summary>
    public List<Resources_Enum> rewardTypes = [];
    public List<int> rewardCounts = [];
    public List<SoundSource> shakerSounds = [];
    public SoundSource? wonSound;
    /// <summary>
    /// True while the light runs at an even pace; once false, each step takes longer than the one
    /// before.
    /// </summary>
    public bool speedChange = true;
    /// <summary>
    /// The step delay, in seconds, from which the light may stop on the goal.
    /// </summary>
    public float longestTime = 0.25f;
    public int currentStep = -1;
    public float timeAdd = 0.003f;
    public int goalReward;

    // Every timed step of a spin and its collect, so that closing the popup cancels them all.
    private readonly List<Routine> _running = [];
    private readonly List<Tween> _tweens = [];

    // The shares of a started collect that have not landed yet, and what each is worth.
    private int _sharesLeft;
    /// <summary>
    /// Set with _sharesLeft and _shareType when a collect starts, so Cancel can pay the rest
    /// without the icons.
    /// </summary>
    private int _share;
    private Resources_Enum _shareType;

    private VuvazusLuckView View => viewModel.view;

    public void Initialize()
    {
        // Must come before the lists are rebuilt, so no step of an earlier spin runs on against
        // the new goal.
        Cancel();
        var view = View;
        // The panel is only ever shrunk to the content root's width; 1125 stands in when the root
        // has no RectTransform.
        var room = view.contentRoot.Transform is RectTransform root ? root.Size.X : 1125;
        var r = room / Math.Max(view.panel.Size.X, 1);
        if (r < 1)
        {
            view.panel.LocalScale = new Vector3(r);
            view.panel.Size = view.panel.Size with { Y = view.panel.Size.Y / r };
        }

        rewardTypes.Clear();
        rewardCounts.Clear();
        // OpenPanel sets the multiplier before it opens the popup, so the value here belongs to
        // the current level.
        var multiplier = VuvazusLuckManager.Instance.LuckMultiplier;
        for (var i = 0; i < Math.Min(Slots.Length, view.icons.Count); i++)
        {
            // The fraction is cut off. At level 20 the multiplier is about 1.200004, so 150
            // becomes 180.0006 and then 180.
            var amount = (int)(multiplier * Slots[i].Amount);
            view.icons[i].Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(Slots[i].Type);
            view.rewardCounts[i].Text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            rewardTypes.Add(Slots[i].Type);
            rewardCounts.Add(amount);
        }

        // The view needs an icon, a label and a light for each slot, since any of them can be
        // drawn.
        goalReward = DrawGoal(Rng.Range(0f, 100f));
        foreach (var light in view.highLighters)
            light.SetActive(false);
        // The sources stay on the view's object, so they are made on the first opening and reused
        // afterwards.
        if (shakerSounds.Count == 0)
        {
            for (var i = 0; i < 3; i++)
                shakerSounds.Add(Sound(view.shakeSound));
            wonSound = Sound(view.wonSound);
        }

        var character = CharacterUpgradeManager.Instance.TakeCurrentCharacterData();
        // A character without an entry or a sprite leaves the picture hidden rather than showing
        // an empty image.
        var picture = _pictures.TryGetValue(character.ItemIcon, out var name) ? Resources.Load<Sprite>("VuvazusLuck/" + name) : null;
        view.foregroundImage.Sprite = picture;
        view.foregroundImage.SceneObject.SetActive(picture != null);
        view.startButton.SceneObject.SetActive(true);
        view.wonPanel.SetActive(false);
    }

    /// <summary>The first slot whose running weight reaches the draw; the last slot if none does.</summary>
    public static int DrawGoal(float draw)
    {
        // A draw of 30 passes 12.5 and 27.5 and stops at 40, giving slot 2. A draw of exactly 12.5
        // still gives slot 0.
        var sum = 0f;
        for (var i = 0; i < Slots.Length; i++)
        {
            sum += Slots[i].Weight;
            if (sum >= draw)
                return i;
        }

        return Slots.Length - 1;
    }

    private SoundSource Sound(SoundClip? clip)
    {
        var source = View.SceneObject.Add<SoundSource>(sound => sound.Clip = clip);
        AudioManager.Instance.Register(source);
        return source;
    }

    public void OnStartButtonClick()
    {
        speedChange = true;
        // With -1 the first step lights slot 0 and has no earlier light to put out.
        currentStep = -1;
        timeAdd = 0.003f;
        View.startButton.SceneObject.SetActive(false);
        // The even run lasts a random 0.3 to 0.9 seconds before the slowing begins.
        Later(Rng.Range(0.3f, 0.9f), () => speedChange = false);
        Step(0.05f);
    }

    private void Step(float t)
    {
        var view = View;
        var count = view.highLighters.Count;
        // Without lights the spin stops here, which also keeps the remainder below from dividing
        // by zero.
        if (count == 0)
            return;
        var previous = currentStep;
        currentStep = (currentStep + 1) % count;
        view.highLighters[currentStep].SetActive(true);
        if (previous >= 0)
            view.highLighters[previous].SetActive(false);
        if (t < longestTime)
        {
            if (speedChange)
            {
                Later(t, () => Step(t));
            }
            else
            {
                // The increase itself grows: delays go 0.05, 0.0535, 0.0575 and so on, passing
                // 0.25 after 23 slowed steps at about 0.257.
                timeAdd += 0.0005f;
                var next = t + timeAdd;
                Later(t, () => Step(next));
            }
        }
        else if (currentStep == goalReward)
        {
            var light = view.highLighters[currentStep].Transform;
            // Five swings that fade out: the scale peaks near 1.38 at a twentieth of the way and
            // ends at 1. The win panel waits the same half second.
            _tweens.Add(Tween.Custom(() => 0f, (_, progress) => light.LocalScale = new Vector3(1 + 0.4f * MathF.Sin(progress * MathF.PI * 10) * (1 - progress)), 0.5f)
                .Unscaled().For(light));
            Later(0.5f, OpenWonPanel);
        }
        else
        {
            // Slow enough to stop but not on the goal, so the light goes on at this pace until it
            // gets there.
            Later(t, () => Step(t));
        }

        if (shakerSounds.Count == 3)
            AudioManager.Instance.Play(shakerSounds[currentStep % 3]);
    }

    private void OpenWonPanel()
    {
        var view = View;
        view.wonPanel.SetActive(true);
        view.wonPanelBackdrop.Color = Color.Black with { A = 0 };
        _tweens.Add(view.wonPanelBackdrop.ColorTo(Color.Black with { A = 200 / 255f }, 0.3f).Unscaled());
        view.wonPanelContainer.LocalScale = Vector3.Zero;
        _tweens.Add(view.wonPanelContainer.ScaleTo(1f, 0.2f).Unscaled());
        view.wonPanelIcon.Sprite = view.icons[goalReward].Sprite;
        view.wonPanelCount.Text = rewardCounts[goalReward].ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (wonSound != null)
            AudioManager.Instance.Play(wonSound);
    }

    public void OpenAd()
    {
        GameManager.Instance.ShowRewardedVideo(() =>
        {
            var view = View;
            // Both buttons are locked while the label grows and shrinks, so a press cannot collect
            // the single amount before the doubled one.
            view.wonPanelCollectButton.Interactable = false;
            view.wonPanelX2WithAd.Interactable = false;
            var text = view.wonPanelCount.Rect;
            _tweens.Add(text.ScaleTo(1.5f, 0.3f).Unscaled().OnComplete(() =>
            {
                // Only the label doubles here; the amount itself is doubled by
                // OnCollectButtonClick(true).
                view.wonPanelCount.Text = (rewardCounts[goalReward] * 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
                _tweens.Add(text.ScaleTo(1f, 0.3f).Unscaled().OnComplete(() => OnCollectButtonClick(true)));
            }));
        }, () => OnCollectButtonClick(false), "VuvazusLuck_x2", false);
    }

    public void OnCollectButtonClick(bool x2)
    {
        var view = View;
        // Both buttons hidden means a collect has already begun, so another call pays nothing.
        // Bind shows them again.
        if (!view.wonPanelCollectButton.SceneObject.ActiveSelf && !view.wonPanelX2WithAd.SceneObject.ActiveSelf)
            return;
        if (x2)
        {
            for (var i = 0; i < rewardCounts.Count; i++)
                rewardCounts[i] *= 2;
        }

        view.wonPanelCollectButton.SceneObject.SetActive(false);
        view.wonPanelX2WithAd.SceneObject.SetActive(false);
        var type = rewardTypes[goalReward];
        // Whole-number division: 180 gives five shares of 36. A remainder would not be paid, so
        // scaled amounts should stay divisible by five.
        var share = rewardCounts[goalReward] / 5;
        (_sharesLeft, _share, _shareType) = (5, share, type);
        var landing = Landing(type);
        for (var i = 0; i < 5; i++)
        {
            var index = i;
            // Icons leave at 0 to 0.4 seconds and fly for 0.3, so the last lands at about 0.7,
            // just before the panel closes at 0.8.
            Later(0.1f * i, () => FlyOne(index, type, share, landing));
        }

        Later(0.8f, viewModel.ClosePanel);
    }

    private void FlyOne(int index, Resources_Enum type, int share, Vector3 landing)
    {
        var view = View;
        var icon = RectTransform.Create("Flying", view.contentRoot);
        icon.Size = view.wonPanelIcon.Rect.Size;
        icon.SceneObject.Add<Image>(image => (image.Sprite, image.PreserveAspect) = (view.wonPanelIcon.Sprite, true));
        icon.Position = view.wonPanelIcon.Transform.Position;
        var target = landing with { Z = 0 };
        // Neither flight tween joins _tweens, so Cancel leaves icons already in the air to finish.
        icon.ScaleTo(0.1f, 0.3f).Unscaled();
        // The grant belongs to the landing, which even a closing popup lets happen, so that nothing collected is lost.
        icon.MoveTo(target, 0.3f).Unscaled().OnComplete(() =>
        {
            UIEffects.Instance.Shine(target, 240, 0.3f, 40);
            if (shakerSounds.Count == 3)
                AudioManager.Instance.Play(shakerSounds[index % 3]);
            icon.SceneObject.Destroy();
            // Zero means Cancel has paid the rest. If two of five shares of 36 have landed, Cancel
            // pays 108 and the later landings must add nothing.
            if (_sharesLeft <= 0)
                return;
            _sharesLeft--;
            VuvazusLuckManager.Instance.GetRewardResource(type, share);
        });
    }

    private static Vector3 Landing(Resources_Enum type)
    {
        var topBar = UIModule.Get<TopBarViewModel>()?.view;
        RectTransform? holder = type switch
        {
            Resources_Enum.Money => topBar?.MoneyObject,
            Resources_Enum.Ticket => topBar?.TicketObject,
            Resources_Enum.Gold => topBar?.GoldObject,
            _ => BottomMenuController.Instance.container,
        };
        // Without a target the icons fly to the zero position; the grant does not depend on it.
        return holder?.Position ?? Vector3.Zero;
    }

    private void Later(float seconds, Action action) => _running.Add(viewModel.StartRoutine(After(seconds, action)));

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        // Real time, like the unscaled tweens, so a changed time scale does not hold up the spin.
        yield return Wait.RealSeconds(seconds);
        action();
    }

    /// <summary>Stops every pending step, light and panel tween of the spin.</summary>
    public void Cancel()
    {
        // A collect already started is paid in full, whatever its icons reached.
        if (_sharesLeft > 0)
            VuvazusLuckManager.Instance.GetRewardResource(_shareType, _share * _sharesLeft);
        // Cleared right after the payment, so icons still flying and a second Cancel pay nothing
        // more.
        _sharesLeft = 0;
        foreach (var routine in _running)
            routine.Stop();
        _running.Clear();
        foreach (var tween in _tweens)
            tween.Kill();
        _tweens.Clear();
    }
}
