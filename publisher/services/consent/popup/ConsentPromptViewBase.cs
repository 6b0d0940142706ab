namespace KorvantaGames.DataUsageConsent;

/// <summary>What the consent module looks for on its default popup.</summary>
public abstract class ConsentPromptViewBase : Component
{
    public Action? OnPromptDismissed { get; set; }

    /// <summary>Called right after the popup has been created.</summary>
    public abstract void Initialize();

    protected void NotifyPromptDismissed() => OnPromptDismissed?.Invoke();
}
