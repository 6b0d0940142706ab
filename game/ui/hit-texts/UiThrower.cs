using Valquor.Game.Utilities;

namespace Valquor.Game.ZarnikGame.TextThrow;

/// <summary>
/// Short-lived feedback over the screen: a text, a picture or a loot badge grows, flies off in a direction and goes back to the
/// pool. A second head shot soon after the first adds the double-kill picture.
/// </summary>
public sealed class UiThrower : KorvantaGames.Ferrick.SingletonBehaviour<UiThrower>
{
    public Template<ThrowableText> ThrowableTextUi = null!;
    public Template<ThrowableImage> ThrowableImageUi = null!;
    public Template<ThrowableLoot> ThrowableLootUi = null!;
    public float DoubleKillTimer = 2f;
    public Sprite? HeadShot;
    public Sprite? DoubleKill;
    public Sprite? ArmShoot;
    public Sprite? ChestShoot;
    public Sprite? LegShoot;
    public float MaxThrowAngle = 60f;

    private const string Digits = "-0123456789";

    /// <summary>
    /// How far below the middle of the screen loot badges start. The damage number and the head-shot picture rise from the middle,
    /// so badges thrown from there would cover the number at the moment it is read.
    /// </summary>
    public float LootDrop = 260f;

    /// <summary>Where thrown things go: a layer over the HUD and under the map and every screen.</summary>
    public SceneObject? Root;

    /// <summary>Where a text thrown from a screen goes, so that the screen that it answers does not hide it: over every screen.</summary>
    public SceneObject? OverScreensRoot;

    private float _lastHeadShotTime;
    private bool _isFirstHeadShot = true;

    private SceneObject Parent => Root ?? SceneObject;

    protected override void OnCreated()
    {
        base.OnCreated();
        _lastHeadShotTime = DoubleKillTimer;
        LevelManager.LevelLoaded += OnLevelLoaded;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        LevelManager.LevelLoaded -= OnLevelLoaded;
    }

    private void OnLevelLoaded()
    {
        _isFirstHeadShot = true;
        PaintAhead();
    }

    /// <summary>
    /// Has the pictures that hits and loot throw painted behind the level's opening: left to the first kill, they were painted in its
    /// frame. One of each is set up, hidden, prepared at the size it is thrown at, and given back to the pool.
    /// </summary>
    private void PaintAhead()
    {
        var hidden = RectTransform.Create("Thrown ahead", Parent);
        hidden.SceneObject.SetActive(false);
        var spares = new List<Component>();
        foreach (var sprite in new[] { HeadShot, DoubleKill, ArmShoot, ChestShoot, LegShoot }.OfType<Sprite>())
        {
            var thrown = ThrowableImageUi.Spawn(hidden.SceneObject);
            thrown.Image.Sprite = sprite;
            thrown.Image.Color = thrown.Image.Color with { A = 1 };
            thrown.Transform.LocalScale = Vector3.One;
            spares.Add(thrown);
        }

        // The digits of the damage numbers and the loot's amounts, in their fonts and sizes, so that the first of them shapes and
        // paints no glyph for the first time.
        var number = ThrowableTextUi.Spawn(hidden.SceneObject);
        number.Text.Text = Digits;
        number.Transform.LocalScale = Vector3.One;
        spares.Add(number);
        if (ResourcesManager.Instance.Exists())
        {
            foreach (var icon in ResourcesManager.Instance.ResourcesIcons.Values)
            {
                var loot = ThrowableLootUi.Spawn(hidden.SceneObject);
                (loot.Image.Sprite, loot.Text.Text) = (icon, Digits);
                loot.Transform.LocalScale = Vector3.One;
                spares.Add(loot);
            }
        }

        UiPreparation.Prepare(hidden);
        StartRoutine(GiveBackWhenPrepared(hidden, spares));
    }

    private static IEnumerator<Wait> GiveBackWhenPrepared(RectTransform hidden, List<Component> spares)
    {
        // Prepared within a frame or two where a window draws; without one, nothing prepares them, and they go back all the same.
        var until = Time.RealTime + 2f;
        yield return Wait.Until(() => !UiPreparation.IsWaiting(hidden) || Time.RealTime > until);
        foreach (var spare in spares)
            Return(spare);
        hidden.SceneObject.Destroy();
    }

    /// <summary>
    /// A flying text from a point of the screen, in screen units. One thrown from a screen's button goes <paramref name="overScreens"/>;
    /// the hit texts of play stay under the screens.
    /// </summary>
    public void ThrowUıText(string text, Vector2 spawnPos, Vector3 direction, Color color, float distance = 150, float size = 1,
        bool fadeOut = true, bool randomize = false, Ease ease = Ease.OutSine, float duration = 2, bool overScreens = false)
    {
        var (angle, side) = DrawTilt();
        var parent = overScreens ? OverScreensRoot ?? Parent : Parent;
        var thrown = ThrowableTextUi.Spawn(new Vector3(spawnPos, 0), Quaternion.Identity, parent);
        var label = thrown.Text;
        label.Text = text;
        label.Color = color;
        var transform = thrown.Transform;
        transform.LocalScale = Vector3.Zero;
        transform.ScaleTo(size, 0.2f * duration).OnComplete(() =>
        {
            transform.ScaleTo(0f, 0.8f * duration).Eased(Ease.InCirc);
            if (fadeOut)
                label.FadeTo(0f, 0.8f * duration);
        });
        var heading = Heading(direction, randomize, angle, side);
        transform.MoveTo(transform.Position + heading * distance, duration).Eased(ease).OnComplete(() => Return(thrown));
    }

    public void ThrowDamageText(string text, Color color, float distance = 150, float size = 1) =>
        ThrowUıText(text, Screen.Center, Vector3.UnitY, color, distance, size, true, true, Ease.OutSine, 1.2f);

    /// <summary>A flying picture; the position is a fraction of the screen.</summary>
    public void ThrowUiImage(Sprite? sprite, Vector2 spawnPos, Vector3 direction, float distance = 150, float size = 1, bool fadeOut = true,
        bool randomize = false, float duration = 2)
    {
        var (angle, side) = DrawTilt();
        var thrown = ThrowableImageUi.Spawn(Parent);
        var image = thrown.Image;
        var rect = (RectTransform)thrown.Transform;
        rect.LocalPosition = new Vector3(spawnPos.X * Screen.Width - Screen.Width / 2, spawnPos.Y * Screen.Height - Screen.Height / 2, 0);
        image.Sprite = sprite;
        image.Color = image.Color with { A = 1 };
        rect.LocalScale = Vector3.Zero;
        rect.ScaleTo(size, 0.2f * duration).Eased(Ease.OutBounce).OnComplete(() =>
            rect.ScaleTo(0f, 0.15f * duration).Delayed(0.65f * duration).Unscaled().Eased(Ease.InCirc)
                .OnStart(() =>
                {
                    if (fadeOut)
                        image.FadeTo(0f, 0.8f * duration);
                })
                .OnComplete(() => Return(thrown)));
        var heading = Heading(direction, randomize, angle, side);
        rect.SlideTo(rect.AnchoredPosition + new Vector2(heading.X, heading.Y) * distance, 0.6f * duration);
    }

    public void ThrowHeadShot(Vector3 direction, float distance = 150, float size = 1, bool fadeOut = true, bool randomize = false, float duration = 2)
    {
        var now = Time.Now;
        if (now - _lastHeadShotTime <= DoubleKillTimer && !_isFirstHeadShot)
        {
            ThrowUiImage(DoubleKill, new Vector2(0.43f, 0.5f), direction, distance, size, fadeOut, randomize, duration);
            ThrowUiImage(HeadShot, new Vector2(0.57f, 0.5f), direction, distance, size, fadeOut, randomize, duration);
        }
        else
        {
            ThrowUiImage(HeadShot, new Vector2(0.5f, 0.5f), direction, distance, size, fadeOut, randomize, duration);
        }

        _isFirstHeadShot = false;
        _lastHeadShotTime = now;
    }

    /// <summary>The picture of the region of the body that was hit, a little left or right of the point.</summary>
    public void ThrowBodyHit(Vector3 direction, int bodyPart, Vector2 position, float distance = 150, float size = 1, bool fadeOut = true,
        bool randomize = true, float duration = 1)
    {
        var sprite = bodyPart switch
        {
            >= 3 and <= 6 => ArmShoot,
            >= 7 and <= 10 => LegShoot,
            _ => ChestShoot,
        };
        var shift = Rng.Range(0, 2) == 0 ? -0.1f : 0.1f;
        ThrowUiImage(sprite, position + new Vector2(shift, 0), direction, distance, size, fadeOut, randomize, duration);
    }

    /// <summary>A badge with a currency's icon and amount, which flies up and outwards from below the middle.</summary>
    public void ThrowLoot(Resources_Enum resource, int lootCount, float distance = 150, float duration = 1.2f)
    {
        var loot = ThrowableLootUi.Spawn(Parent);
        var rect = (RectTransform)loot.Transform;
        rect.LocalPosition = Vector3.Zero;
        rect.LocalScale = Vector3.Zero;
        loot.Text.Text = lootCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        loot.Image.Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(resource);
        var side = Rng.Range(0, 2);
        var reach = Rng.Range(50f, 150f);
        rect.AnchoredPosition = new Vector2(side == 0 ? reach : -reach, -LootDrop);
        var angle = Rng.Range(30f, MaxThrowAngle) * (side == 0 ? -1 : 1);
        var heading = Turn(Vector3.UnitY, angle);
        rect.SlideTo(rect.AnchoredPosition + new Vector2(heading.X, heading.Y) * distance, 0.8f * duration).Eased(Ease.OutCirc)
            .OnComplete(() => Return(loot));
        rect.ScaleTo(1f, 0.2f * duration);
    }

    /// <summary>Does nothing: world texts are not thrown.</summary>
    public void ThrowWorldText()
    {
    }

    public void FadeOut(Visual element, float duration = 0.5f) => element.FadeTo(0f, duration);

    private (float Angle, int Side) DrawTilt() => (Rng.Range(30f, MaxThrowAngle), Rng.Range(0, 2));

    private static Vector3 Heading(Vector3 direction, bool randomize, float angle, int side)
    {
        if (direction.LengthSquared() < 1e-10f)
            return Vector3.Zero;
        var unit = Vector3.Normalize(direction);
        return randomize ? Turn(unit, side == 0 ? -angle : angle) : unit;
    }

    private static Vector3 Turn(Vector3 direction, float degrees) =>
        Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f));

    /// <summary>Stops what still moves the element, so that its next use starts clean, and gives it back to the pool.</summary>
    private static void Return(Component element)
    {
        foreach (var visual in element.SceneObject.GetAllInChildren<Visual>(true))
            visual.KillTweens();
        element.Transform.KillTweens();
        element.Recycle();
    }
}

public sealed class ThrowableText : Component
{
    public Label Text = null!;
}

public sealed class ThrowableImage : Component
{
    public Image Image = null!;
}

public sealed class ThrowableLoot : Component
{
    public Image Image = null!;
    public Label Text = null!;
}
