namespace Valquor.Engine;

/// <summary>Fades an element with everything under it, and can take them out of the pointer's reach.</summary>
public sealed class FadeGroup : UiComponent
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false the controls below ignore the pointer, but still stop it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    protected override void OnEnabled() => Rect.Fade = this;

    protected override void OnDisabled() => Rect.Fade = null;
}
