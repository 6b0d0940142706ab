using Valquor.Game.Managers;

namespace Valquor.Game.Managers;

// The game pause: muted sound and, a frame later, a stopped clock while a popup screen is open.
public sealed partial class GameManager
{
    /// <summary>The game pause: on while a popup screen is open.</summary>
    public readonly global::Utilities.Subject<bool> Paused = new(false);

    private Routine? _pauseRoutine;
    private Routine? _recoverFromFalsePauseRoutine;

    /// <summary>After the next physics step, makes the pause agree with the popups that are really open.</summary>
    public void RecoverFromFalsePauseAtLevelStart()
    {
        _recoverFromFalsePauseRoutine?.Stop();
        _recoverFromFalsePauseRoutine = StartRoutine(RecoverFromFalsePause());
    }

    private void OnPauseStateChanged(bool isFirst, bool value)
    {
        _pauseRoutine?.Stop();
        _pauseRoutine = null;
        if (SceneObject.IsActive)
        {
            _pauseRoutine = StartRoutine(ApplyPause(value));
        }
    }

    private IEnumerator<Wait> ApplyPause(bool value)
    {
        AudioManager.Instance.SetMuteStatus(value || !Models.PlayerData.SoundEnabled);
        yield return Wait.Frame;
        Time.Scale = value ? 0 : 1;
        _pauseRoutine = null;
    }

    private IEnumerator<Wait> RecoverFromFalsePause()
    {
        yield return Wait.PhysicsStep;
        Paused.Value = UIManager.Instance.AnyPopupActive;
        _recoverFromFalsePauseRoutine = null;
    }
}
