/*
 * Bobs the element above the anchored position recorded at creation, on unscaled time, starting
 * again from there at each enable.
 */
namespace Valquor.Game;

/// <summary>The arrow that bobs over what the upgrade popup points at.</summary>
public sealed class UpgradePopupArrowIconAnimation : Component
{
    /// <summary>
    /// Degrees of the sine per second; its absolute value repeats every 180, so 180 gives one
    /// 20-unit hop a second.
    /// </summary>
    public float speed = 180;

    private Vector2 _home;
    private float _clock;

    protected override void OnCreated() => _home = ((RectTransform)Transform).AnchoredPosition;

    protected override void OnEnabled() => _clock = 0;

    protected override void OnFrame()
    {
        _clock += Time.UnscaledDeltaTime;
        ((RectTransform)Transform).AnchoredPosition = _home + new Vector2(0, 20 * MathF.Abs(MathF.Sin(_clock * speed * MathF.PI / 180f)));
    }
}
