using Valquor.Game;
using Valquor.Game.ViewModels;

namespace Valquor.Content;

/// <summary>The defeat popup's own timing: the skip offer appears a moment after the popup, once continuing has had its chance.</summary>
internal sealed class SkipReveal : Component
{
    private const float Delay = 2.5f;

    protected override void OnEnabled() => StartRoutine(Reveal());

    private static IEnumerator<Wait> Reveal()
    {
        yield return Wait.RealSeconds(Delay);
        UIModule.Get<DefeatViewModel>()?.SkipActive();
    }
}
