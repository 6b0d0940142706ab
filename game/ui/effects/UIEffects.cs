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

/// <summary>The flares of an element, turned at random when they start.</summary>
public sealed class UIFlareEffect : Component
{
    public List<SceneObject> shineObjects = [];

    public void StartShine()
    {
        foreach (var flare in shineObjects)
        {
            flare.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Range(0, 359) * MathF.PI / 180f);
            flare.SetActive(true);
        }
    }

    public void StopShine()
    {
        foreach (var flare in shineObjects)
        {
            flare.Transform.LocalRotation = Quaternion.Identity;
            flare.SetActive(false);
        }
    }
}

/// <summary>The arrow that bobs over what the upgrade popup points at.</summary>
public sealed class UpgradePopupArrowIconAnimation : Component
{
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

/// <summary>Holds a showroom model turned by two buttons; after a while untouched it turns back to its resting angle.</summary>
public sealed class RotateLeftRight : Component
{
    public Transform Object = null!;
    public float speed = 10;

    private bool _left;
    private bool _right;
    private Tween? _return;

    public void LeftPressed() => Press(ref _left);

    public void RightPressed() => Press(ref _right);

    public void LeftReleased() => _left = false;

    public void RightReleased() => _right = false;

    /// <summary>Two seconds after the buttons are let go, turns the model back to a yaw of -27 degrees over a second.</summary>
    public IEnumerator<Wait> ReturnRoutine()
    {
        yield return Wait.RealSeconds(2);
        if (!_left && !_right)
            _return = Object.LocalRotateTo(new Vector3(0, -27, 0), 1).Eased(Ease.Linear).Unscaled();
    }

    private void Press(ref bool side)
    {
        _return?.Kill();
        side = true;
    }
}

/// <summary>The split header "Special Offer": the first word on one line, the second on the other.</summary>
public sealed class TopTextView : Component
{
    public Label specialText = null!;
    public Label offerText = null!;

    protected override void OnStart()
    {
        var words = LocalizationManager.Instance.GetLocalizationStringOrKey("Special Offer").Split(' ');
        specialText.Text = words[0];
        offerText.Text = words.Length > 1 ? words[1] : "";
    }
}

/// <summary>Holds the log view of the developer's state panel.</summary>
public sealed class UIState : Component
{
    public ScrollView? logScroller;
}

/// <summary>A line whose texture runs along it.</summary>
public sealed class ValquorSelectionLine : Component
{
    public float offsetMultiplier = 1;

    private Material? _material;

    protected override void OnStart() => _material = Get<LineRenderer>()?.OwnMaterial;

    protected override void OnFrame()
    {
        if (_material != null)
            _material.PatternOffset = _material.PatternOffset with { X = _material.PatternOffset.X - Time.DeltaTime * offsetMultiplier };
    }
}
