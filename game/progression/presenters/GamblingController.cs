using Valquor.Game.ViewModels;

namespace Valquor.Game;

/// <summary>
/// The victory screen's multiplier bar: a cursor sweeps over five zones paying 2, 3, 5, 3 and 2 until the player stops it. It
/// grants nothing itself; the victory screen reads <see cref="rewardCount"/> after <see cref="SpinComplete"/>. Everything moves on
/// real time, since the victory popup stops game time.
/// </summary>
public class GamblingController : Component
{
    public enum Spin
    {
        none = 0,
        x25L = 1,
        x25R = 2,
        x2L = 3,
        x2R = 4,
        x3 = 5,
    }

    private static readonly Color _lit = new(1, 1, 1, 1);
    private static readonly Color _dimmed = new(0.5f, 0.5f, 0.5f, 1);

    public Spin selectRewardCount;
    public RectTransform fakeObject = null!;
    public RectTransform rootObject = null!;
    public Image x25L_img = null!;
    public Image x25R_img = null!;
    public Image x2L_img = null!;
    public Image x2R_img = null!;
    public Image x3_img = null!;
    public Slider mainCursor = null!;
    public bool spinState = true;
    public int x2_LbetweenValue = 18;
    public int x25_LbetweenValue = 38;
    public int x3_betweenValue = 62;
    public int x25_RbetweenValue = 82;
    public float speedSpin = 2;
    public float rewardCount = 2;
    public Ease EaseType = Ease.InOutSine;
    public float currentValForText;
    public float oldValForCheck;

    private Tween? _sweep;

    public static event Action<float>? SpinRewardChanged;

    private (Image Image, Vector3 Position)[] Zones =>
    [
        (x2L_img, new(-320, 10, 0)), (x25L_img, new(-165, 10, 0)), (x3_img, new(0, 10, 0)), (x25R_img, new(165, 10, 0)),
        (x2R_img, new(320, 10, 0)),
    ];

    /// <summary>Starts the sweep, unless the victory screen has no bar, in which case the bar hides itself.</summary>
    public void StartSpinning()
    {
        if (UIModule.Get<VictoryViewModel>()?.view is { showGampling: false })
        {
            SceneObject.SetActive(false);
            return;
        }

        ResetMachine();
        spinState = true;
        mainCursor.Value = 0;
        RewardUIColorControl(true);
        StartRoutine(Sweep());
    }

    /// <summary>Freezes the cursor where it is and selects the zone under it.</summary>
    public void SpinComplete()
    {
        spinState = false;
        _sweep?.Pause();
        _sweep?.Kill();
        _sweep = null;
        if (Zone(mainCursor.Value) is { } zone)
        {
            (selectRewardCount, rewardCount) = zone;
        }

        SelectAnimation();
    }

    public void ResetMachine()
    {
        RewardUIColorControl(true);
        mainCursor.Value = 0;
        selectRewardCount = Spin.none;
        spinState = true;
        foreach (var (image, _) in Zones)
        {
            image.Rect.LocalScale = Vector3.One;
        }

        rewardCount = 2;
        foreach (var (image, position) in Zones)
        {
            image.Rect.LocalPosition = position;
        }
    }

    /// <summary>Called on every step of a sweep; tells the screen when the multiplier under the cursor changes.</summary>
    public void SpinValueChange()
    {
        oldValForCheck = currentValForText;
        if (Zone(mainCursor.Value) is { } zone)
        {
            currentValForText = zone.Pays;
        }

        if (currentValForText != oldValForCheck)
        {
            SpinRewardChanged?.Invoke(currentValForText);
        }
    }

    /// <summary>Lit zones stand in the bar; dimmed ones wait behind it. Each keeps its place on the screen.</summary>
    public void RewardUIColorControl(bool state)
    {
        foreach (var (image, _) in Zones)
        {
            image.Color = state ? _lit : _dimmed;
            image.SceneObject.SetParent((state ? rootObject : fakeObject).SceneObject);
        }
    }

    public void SelectAnimation()
    {
        RewardUIColorControl(false);
        if (ImageOf(selectRewardCount) is not { } selected)
        {
            return;
        }

        selected.SceneObject.SetParent(rootObject.SceneObject);
        selected.Rect.KillTweens();
        var pulse = selected.Rect.PunchScale(Vector3.One, 1, vibrato: 1).Unscaled();
        if (selectRewardCount == Spin.x3)
        {
            pulse.Looped(3);
        }
    }

    protected override void OnDisabled()
    {
        _sweep?.Kill();
        _sweep = null;
        ResetMachine();
    }

    private IEnumerator<Wait> Sweep()
    {
        while (spinState)
        {
            _sweep?.Resume();
            if (mainCursor.Value <= 0)
            {
                SweepTo(100);
            }
            else if (mainCursor.Value >= 100)
            {
                SweepTo(0);
            }

            yield return Wait.Frame;
        }
    }

    private void SweepTo(float end)
    {
        _sweep = Tween.To(() => mainCursor.Value, value => mainCursor.Value = value, end, speedSpin)
            .Eased(EaseType)
            .Unscaled()
            .OnUpdate(SpinValueChange);
    }

    /// <summary>The zone under a cursor value; a bound belongs to the zone on its right.</summary>
    private (Spin Zone, float Pays)? Zone(float value) => value switch
    {
        < 0 or > 100 => null,
        _ when value < x2_LbetweenValue => (Spin.x2L, 2),
        _ when value < x25_LbetweenValue => (Spin.x25L, 3),
        _ when value < x3_betweenValue => (Spin.x3, 5),
        _ when value < x25_RbetweenValue => (Spin.x25R, 3),
        _ => (Spin.x2R, 2),
    };

    private Image? ImageOf(Spin zone) => zone switch
    {
        Spin.x2L => x2L_img,
        Spin.x25L => x25L_img,
        Spin.x3 => x3_img,
        Spin.x25R => x25R_img,
        Spin.x2R => x2R_img,
        _ => null,
    };
}
