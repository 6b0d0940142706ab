namespace KorvantaGames.Utilities;

/// <summary>Pops a service popup in and out. It runs on real time, since a popup may open while the game stands still.</summary>
public sealed class PopupAnimator : Component
{
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.15f;
    private const float SmallestScale = 0.8f;

    private float _shown;
    private bool _closing;

    /// <summary>The closing animation has ended.</summary>
    public event Action? Closed;

    /// <summary>Fades; it holds the backdrop and the panel.</summary>
    public FadeGroup? Group { get; set; }

    /// <summary>Grows and shrinks.</summary>
    public Transform? Panel { get; set; }

    public void Close() => _closing = true;

    protected override void OnStart() => Pose();

    protected override void OnFrame()
    {
        _shown = Math.Clamp(_shown + Time.UnscaledDeltaTime / (_closing ? -CloseSeconds : OpenSeconds), 0, 1);
        Pose();
        if (_closing && _shown == 0)
        {
            Enabled = false;
            Closed?.Invoke();
        }
    }

    private void Pose()
    {
        var eased = 1 - (1 - _shown) * (1 - _shown);
        Group?.Alpha = eased;
        Panel?.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, eased));
    }
}
