/*
 * Forwards clicks from clickArea to onClick while the interactable flag is set, and shows that
 * flag by switching two sets of objects. The click handler is attached on enable and detached on
 * disable, so hiding and showing the button does not stack handlers.
 */
namespace Valquor.Game.Views;

/// <summary>A click area that can be made to look unavailable; it only acts while available.</summary>
public sealed class CustomButtonElement : Component
{
    public Action? onClick;
    public SceneObject[] blackens = [];
    public SceneObject[] lightens = [];
    public Button? clickArea;

#pragma warning disable IDE1006 // a published name, kept as it is
    private bool interactable = true;
#pragma warning restore IDE1006

    protected override void OnEnabled()
    {
        if (clickArea != null)
            clickArea.Clicked += OnPointerClick;
    }

    protected override void OnDisabled()
    {
        if (clickArea != null)
            clickArea.Clicked -= OnPointerClick;
    }

    public void OnPointerClick()
    {
        if (interactable)
            onClick?.Invoke();
    }

    public void SetInteractable(bool state)
    {
        // The flag starts true, so a first call with true returns here and leaves both sets as the
        // scene has them.
        if (state == interactable)
            return;
        interactable = state;
        foreach (var shade in blackens)
            shade.SetActive(!state);
        foreach (var light in lightens)
            light.SetActive(state);
    }
}
