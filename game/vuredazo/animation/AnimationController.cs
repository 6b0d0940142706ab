namespace Valquor.Game.Controller;

/// <summary>
/// Wraps a character's animator. It remembers the last trigger and the last state started by name, so that asking again for the
/// animation already playing does nothing.
/// </summary>
public sealed class AnimationController : Component
{
    /// <summary>Reloads are asked for again and again and must always pass.</summary>
    private static readonly string[] _alwaysPassing = ["CoverReload", "ReloadNoneCover"];

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The controller created last.</summary>
    public static AnimationController? animationController => Singletons.Current<AnimationController>();
#pragma warning restore IDE1006

    public bool IsDebug;
    public Animator? animAll;
    public string currentState = "";
    public string triggerState = "";

    /// <summary>Fires the trigger <paramref name="state"/> unless <paramref name="trigger"/> was the last one fired.</summary>
    public void AnyStateAnimControl(string state, string trigger, bool rootmotion)
    {
        if (IsDebug)
        {
            Log.Info("TRIGGER: " + trigger);
        }

        if (animAll.OrNull() is not { } animator || (trigger == triggerState && !_alwaysPassing.Contains(trigger)))
        {
            return;
        }

        animator.SetTrigger(state);
        animator.ApplyRootMotion = rootmotion;
        triggerState = trigger;
    }

    public void ChangeAnimStateString(string newState)
    {
        if (IsDebug)
        {
            Log.Info("TRIGGER: " + newState + " " + newState);
        }

        if (animAll.OrNull() is not { } animator || newState == currentState)
        {
            return;
        }

        animator.Play(newState);
        currentState = newState;
    }

    public void ChangeAnimStateStringRandom(string newState, string newState2)
    {
        if (IsDebug)
        {
            Log.Info("TRIGGER: " + newState + " " + newState);
        }

        if (animAll.OrNull() is not { } animator || currentState == newState || currentState == newState2)
        {
            return;
        }

        var chosen = Rng.Range(0, 2) == 0 ? newState : newState2;
        animator.Play(chosen);
        currentState = triggerState = chosen;
    }

    protected override void OnCreated()
    {
        Singletons.Replace(this);
        animAll ??= Get<Animator>() ?? GetInChildren<Animator>(includeInactive: true);
    }

    protected override void OnDestroyed()
    {
        Singletons.Forget(this);
    }
}
