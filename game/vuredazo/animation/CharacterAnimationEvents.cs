/*
 * Gives animation clips a method to call for each event and forwards the call to the method of the
 * same name on PlayerController, dropping it without an error when there is no live player.
 */
namespace Valquor.Game.Controller;

/// <summary>Hands the events that the player model's clips raise to the player controller, which decides what they mean.</summary>
public sealed class CharacterAnimationEvents : Component
{
    public PlayerController? _playerController;

    /// <summary>
    /// The cached player is used while it is alive; once it is missing or destroyed the singleton
    /// is looked up again and cached, so events still arrive when the player is created after this
    /// component.
    /// </summary>
    private PlayerController? Player => _playerController.OrNull() ?? (_playerController = PlayerController.Instance.OrNull());

    public void ChangeCoverState() => Player?.ChangeCoverState();

#pragma warning disable IDE1006 // a published name, kept as it is
    public void fullbodyIK() => Player?.fullbodyIK();
#pragma warning restore IDE1006

    public void HideWeapons() => Player?.HideWeapons();

    public void SwapWeapon() => Player?.SwapWeapon();

    public void DeadAnimEvent() => Player?.DeadAnimEvent();

    public void WireAnimEvent() => Player?.WireAnimEvent();

    public void FootStepSound() => Player?.FootStepSound();

    public void ShotAnimIsDone() => Player?.ShotAnimIsDone();

    public void ShotIsNotReady() => Player?.ShotIsNotReady();

    public void ReloadAnimCompleted() => Player?.ReloadAnimCompleted();

    protected override void OnCreated() => _playerController = PlayerController.Instance.OrNull();
}
