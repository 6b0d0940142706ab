/*
 * Throws short-lived UI pieces, each made from a template, moved by tweens and destroyed when its
 * last tween completes, so no list of them is kept. Numbers and head-shot badges hang under this
 * component's own RectTransform, loot under Parent. Numbers and loot share ThrowAngle and
 * Direction for their flight, while the badge rises to a fixed point.
 */
using KorvantaGames.Ferrick;

namespace Valquor.Game;

/// <summary>Damage numbers, a head-shot badge and loot icons thrown across the screen from its middle.</summary>
public sealed class EnemyDamageViewer : SingletonBehaviour<EnemyDamageViewer>
{
    public Template? EnemyDamageTemplate;
    public Template? HeadShotTemplate;
    /// <summary>
    /// Multiplies the durations of number and loot tweens, so a larger value makes them slower; the
    /// badge ignores it.
    /// </summary>
    public float SpeedScale = 1;
    public float throwDistance = 200;
    public float MaxThrowAngle = 31;
    public Template? LootTemplate;
    public RectTransform? Parent;

    public void ThrowDamageText(int damagePoint, Color textColor, bool headshotIcon)
    {
        if (EnemyDamageTemplate is not null && Rect is { } rect)
        {
            var number = EnemyDamageTemplate.Instantiate(rect.SceneObject);
            var label = number.GetInChildren<Label>(includeInactive: true);
            if (label is not null)
            {
                (label.Text, label.Color) = (damagePoint.ToString(System.Globalization.CultureInfo.InvariantCulture), textColor);
            }

            number.SetActive(true);
            var place = (RectTransform)number.Transform;
            place.AnchoredPosition = Vector2.Zero;
            // A positive angle leans left, so the random sign sends numbers to either side.
            var angle = ThrowAngle() * (Rng.Range(0, 2) == 0 ? -1 : 1);
            // This slide owns the number's life: at scale 1 it ends after 1.2 s, later than the
            // 0.2 s growth and 0.8 s fade, so the number has vanished before it is destroyed.
            place.SlideTo(place.AnchoredPosition + Direction(angle) * throwDistance, SpeedScale * 1.2f).Eased(Ease.OutCirc)
                .OnComplete(() => number.DestroyNow());
            place.LocalScale = Vector3.Zero;
            place.ScaleTo(1, SpeedScale * 0.2f).OnComplete(() =>
            {
                label?.FadeTo(0, SpeedScale * 0.8f);
                place.ScaleTo(0, SpeedScale * 0.8f).Eased(Ease.InCirc);
            });
        }

        // Outside the block above, so the badge appears even when no number template is set.
        if (headshotIcon)
        {
            ThrowHeadShotIcon();
        }
    }

    public void ThrowHeadShotIcon()
    {
        if (HeadShotTemplate is null || Rect is not { } rect)
        {
            return;
        }

        var badge = HeadShotTemplate.Instantiate(rect.SceneObject);
        var place = (RectTransform)badge.Transform;
        place.LocalScale = Vector3.Zero;
        place.ScaleTo(1, 0.7f).Eased(Ease.OutBounce).Unscaled();
        // Once risen, the badge is scaled from 1 to 1, which only holds it for 0.4 s before it
        // shrinks and is destroyed.
        place.SlideTo(new Vector2(0, 300), 0.7f).Unscaled().OnComplete(() =>
            place.ScaleTo(1, 0.4f).OnComplete(() => place.ScaleTo(0, 0.15f).OnComplete(() => badge.DestroyNow())));
    }

    public void ThrowLoot(Resources_Enum resource, int lootCount)
    {
        if (LootTemplate is null || Parent.OrNull() is not { } parent)
        {
            return;
        }

        var loot = LootTemplate.Instantiate(parent.SceneObject);
        loot.SiblingIndex = 0;
        // The template's child order matters: the icon is child 0 and the count label is looked up
        // under child 1.
        if (loot.Children.Count > 1 && loot.Children[1].GetInChildren<Label>(includeInactive: true) is { } count)
        {
            count.Text = lootCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        loot.SetActive(true);
        var place = (RectTransform)loot.Transform;
        var angle = ThrowAngle();
        if (resource is Resources_Enum.Plaster or Resources_Enum.WeaponPart or Resources_Enum.FighterBadge)
        {
            // Badges start 50 to 150 units right of the anchor and fly right; the other two kinds
            // mirror that on the left. Any other resource keeps the template's position and flies
            // left.
            var right = resource == Resources_Enum.FighterBadge;
            if (loot.Children.Count > 0 && loot.Children[0].Get<Image>() is { } icon
                && ResourcesManager.Instance.OrNull()?.ResourcesIcons.GetValueOrDefault(resource) is { } sprite)
            {
                icon.Sprite = sprite;
            }

            place.AnchoredPosition = new Vector2(right ? 1 : -1, 0) * Rng.Range(50f, 150f);
            angle = right ? -angle : angle;
        }

        place.SlideTo(place.AnchoredPosition + Direction(angle) * throwDistance, SpeedScale * 0.8f).Eased(Ease.OutCirc)
            .OnComplete(() => loot.DestroyNow());
        place.LocalScale = Vector3.Zero;
        place.ScaleTo(0.5f, SpeedScale * 0.2f);
    }

    private RectTransform? Rect => Transform as RectTransform;

    /// <summary>
    /// The lower bound is fixed, so the default maximum gives 30 to 31 degrees from vertical.
    /// </summary>
    private float ThrowAngle() => Rng.Range(30f, MaxThrowAngle);

    /// <summary>Up, turned to the left by <paramref name="degrees"/>.</summary>
    private static Vector2 Direction(float degrees)
    {
        // For 30 degrees this gives about (-0.5, 0.87), which a throwDistance of 200 turns into
        // 100 left and 173 up.
        var radians = float.DegreesToRadians(degrees);
        return new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
    }
}
