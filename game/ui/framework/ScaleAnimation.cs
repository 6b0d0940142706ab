namespace Valquor.Game;

/// <summary>Grows the content from nothing, or shrinks it away; on real time unless told otherwise, so popups move while the game stands.</summary>
public sealed class ScaleAnimation : IAnimation
{
    public bool open;
    public bool useTimeScale;
    public float duration = 0.12f;
    public Ease easeMode = Ease.OutBack;

    public void Play(SceneObject contentRoot, Action? onComplete)
    {
        var transform = contentRoot.Transform;
        transform.KillTweens();
        if (open)
        {
            contentRoot.SetActive(true);
            transform.LocalScale = Vector3.Zero;
        }
        else
        {
            transform.LocalScale = Vector3.One;
        }

        transform.ScaleTo(open ? 1f : 0f, duration).Eased(easeMode).Unscaled(!useTimeScale).OnComplete(() =>
        {
            if (!open)
                contentRoot.SetActive(false);
            onComplete?.Invoke();
        });
    }
}
