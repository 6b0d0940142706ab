using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game.Behaviours;

/// <summary>The chest of the loot-box popup: its opening animation calls back at its moments, with their sounds and haptics.</summary>
public class LootBoxBehaviour : Component
{
    public const string OpenTriggerName = "open";

    /// <summary>The animator's trigger that opens the chest.</summary>
    public static readonly int OpenTrigger = OpenTriggerName.GetHashCode(StringComparison.Ordinal);

    public Animator lootBoxAnimator = null!;

    /// <summary>0 the arrow shot, 1 the lock, 2 the opening chest.</summary>
    public List<SoundClip> lootBoxSound = [];

#pragma warning disable IDE1006 // a published name, kept as it is
    private Action? opened;
#pragma warning restore IDE1006
    private SoundSource? _source;

    public void Open(Action? opened)
    {
        this.opened = opened;
        lootBoxAnimator.SetTrigger(OpenTriggerName);
    }

    public void OnLootBoxAnimationOpen() => opened?.Invoke();

    public void OnArrowShotSound() => Play(0, () => VibrationManager.Haptic(UIVibrationType.Rigid));

    public void LockSound() => Play(1, () => VibrationManager.Haptic(UIVibrationType.Heavy));

    public void OpenChestSound() => Play(2, () => VibrationManager.VibrateHigh(UIVibrationPreset.Success));

    protected override void OnEnabled()
    {
        _source = SceneObject.GetOrAdd<SoundSource>();
        AudioManager.Instance.Register(_source);
        _source.Mute = AudioManager.Instance.Muted;
    }

    protected override void OnDisabled()
    {
        if (_source != null)
            AudioManager.Instance.Unregister(_source);
    }

    private void Play(int clip, Action haptic)
    {
        if (_source != null && clip < lootBoxSound.Count)
        {
            _source.Clip = lootBoxSound[clip];
            _source.Play();
        }

        haptic();
    }
}
