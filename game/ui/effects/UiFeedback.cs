namespace Valquor.Game;

/// <summary>The feedback of a locked button: it shakes, and a "LOCKED" label rises out of it.</summary>
public static class UiFeedback
{
    /// <summary>Shakes an element's anchored position, fading out, on real time, and puts it back where it was.</summary>
    public static void Shake(RectTransform rect, float duration, float strength)
    {
        var home = rect.AnchoredPosition;
        Tween.Custom(() => home, (start, share) =>
        {
            var reach = strength * (1 - share);
            rect.AnchoredPosition = start + new Vector2(Rng.Range(-reach, reach), Rng.Range(-reach, reach));
        }, duration).For(rect).Unscaled().OnComplete(() => rect.AnchoredPosition = home);
    }

    /// <summary>Makes another copy of the element's second child, which is a hidden label made by a template, and lets it rise and vanish.</summary>
    public static void RiseLockedLabel(SceneObject holder, float rise)
    {
        if (holder.Children.Count < 2 || holder.Children[1].Source is not { } template)
            return;
        var copy = template.Instantiate(holder);
        copy.SetActive(true);
        var label = copy.GetInChildren<Label>();
        if (label != null)
        {
            label.Text = LocalizationManager.Instance.GetLocalizationStringOrKey("LOCKED");
            label.FontSize *= 1.2f;
        }

        var rect = (RectTransform)copy.Transform;
        rect.SizeDelta = rect.SizeDelta with { X = rect.SizeDelta.X * 1.2f };
        rect.SlideYTo(rect.AnchoredPosition.Y + rise, 1f).Unscaled().OnComplete(() => copy.Destroy());
    }
}
