namespace Valquor.Game;

/// <summary>One-off shines over the screens, such as the flash behind a prize.</summary>
public sealed class UIEffects : KorvantaGames.Ferrick.SingletonBehaviour<UIEffects>
{
    public Template ShinePrefab = null!;

    /// <summary>A shine that turns, swells and fades at a point; a colour left at all zero keeps the shine's own.</summary>
    public void Shine(Vector3 position, float size = 240, float duration = 0.3f, float rotate = 40, Color color = default)
    {
        var shine = ShinePrefab.Instantiate(SceneObject);
        shine.SetActive(true);
        var rect = (RectTransform)shine.Transform;
        rect.SizeDelta = new Vector2(size);
        var squared = color.R * color.R + color.G * color.G + color.B * color.B + color.A * color.A;
        if (squared >= 1e-10f && shine.GetInChildren<Image>() is { } image)
            image.Color = color;
        rect.Position = position;
        rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Range(0f, 180f) * MathF.PI / 180f);
        rect.LocalScale = Vector3.Zero;
        rect.RotateBy(new Vector3(0, 0, rotate), 0.9f * duration);
        rect.ScaleTo(1f, duration / 2).OnComplete(() => rect.ScaleTo(0f, duration / 2).OnComplete(() => shine.Destroy()));
    }
}
