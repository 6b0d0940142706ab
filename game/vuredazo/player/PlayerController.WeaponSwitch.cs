namespace Valquor.Game.Controller;

/// <summary>The weapon swap's blend of the pose between the vuvazu and the pistol.</summary>
public partial class PlayerController
{
    public Routine? coverAnimationRoutine;

    /// <summary>Animation event of the weapon swap: blends the pose to the weapon now in hand.</summary>
    public void ChangeCoverState() => coverAnimationRoutine = StartRoutine(AnimateValue(0.3f));

    /// <summary>Blends the pose between the vuvazu and the pistol.</summary>
    public IEnumerator<Wait> AnimateValue(float duration)
    {
        var animator = Character?.Animator;
        for (var elapsed = 0f; ; elapsed += Time.DeltaTime)
        {
            var v = Maths.Clamp01(elapsed / duration);
            animator?.SetFloat("Weapon", CurrentWeapon == (int)CoverWeapon.Pistol ? v : 1 - v);
            if (elapsed >= duration)
                break;
            yield return Wait.Frame;
        }

        Hud.ShowScopeButton(true);
    }

    public void StopAnimateRoutine()
    {
        coverAnimationRoutine?.Stop();
        coverAnimationRoutine = null;
    }

    /// <summary>The settings screen's name for <see cref="StopAnimateRoutine"/>.</summary>
    public void StopAnimateCoroutine() => StopAnimateRoutine();
}
