namespace Valquor.Game;

/// <summary>
/// The scope's reticle. Its colour says what the crosshair rests on, and its four spread bars jump out after each shot and close again.
/// </summary>
public sealed class AimReticle : Component
{
    public enum CrossFocusState
    {
        Enemy,
        Explosion,
        Trap,
        MoneyChest,
        Ally,
    }

    private static readonly Color _explosionColor = new(1, 0.92156863f, 0.015686275f, 1);

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The reticle created last.</summary>
    public static AimReticle? _AimReticle => Singletons.Current<AimReticle>();
#pragma warning restore IDE1006

    public CrossFocusState crossHairFocus;

    /// <summary>The widest spread, in screen units from the centre.</summary>
    public float MaxRadius = 30;

    public float Speed = 15;
    public float speed = 1;
    public bool IsShrink;

    public Image? Top, Bottom, Left, Right;
    public Image? TLeft, TRight, BLeft, BRight;
    public Image? AimTargetReticle;

    /// <summary>The marks and bars, shown only while the scope camera is live.</summary>
    public SceneObject? Marks;

    public float m_BlendVelocity;
    public float m_CurrentRadius;
    public float _elapsedTime;

    private readonly Dictionary<Image, Vector2> _restingPlaces = [];

    /// <summary>White off target; on one, yellow for an explosive, red for an ally and green for the rest.</summary>
    public void CrossHairControl(bool type)
    {
        var color = !type ? Color.White : crossHairFocus switch
        {
            CrossFocusState.Explosion => _explosionColor,
            CrossFocusState.Ally => Color.Red,
            _ => Color.Green,
        };
        SetColor(color.R, color.G, color.B, color.A);
    }

    public void SetColor(float r, float g, float b, float a)
    {
        var color = new Color(r, g, b, a);
        foreach (var mark in (Image?[])[AimTargetReticle, TLeft, TRight, BLeft, BRight])
        {
            mark.OrNull()?.Color = color;
        }
    }

    /// <summary>The corner marks belong to the pistol's sight.</summary>
    public void ShowCorners(bool show)
    {
        foreach (var mark in (Image?[])[TLeft, TRight, BLeft, BRight])
        {
            if (mark.Exists() && mark.SceneObject.ActiveSelf != show)
            {
                mark.SceneObject.SetActive(show);
            }
        }
    }

    /// <summary>Opens the spread; the gun raises it with every shot.</summary>
    public void Shot()
    {
        if (!IsShrink)
        {
            return;
        }

        _elapsedTime = 0;
        m_BlendVelocity = MaxRadius;
        speed = Speed;
    }

    protected override void OnCreated()
    {
        Singletons.Replace(this);
        AimTargetReticle ??= Get<Image>();
        foreach (var bar in (Image?[])[Left, Right, Top, Bottom])
        {
            if (bar.Exists())
            {
                _restingPlaces[bar] = bar.Rect.AnchoredPosition;
            }
        }

        Gun.GunShooted += Shot;
    }

    protected override void OnDestroyed()
    {
        Gun.GunShooted -= Shot;
        Singletons.Forget(this);
    }

    protected override void OnFrame()
    {
        _elapsedTime += Time.DeltaTime;
        var k = Math.Clamp(_elapsedTime * speed, 0, 1);
        m_CurrentRadius = MathF.Min(m_CurrentRadius + (m_BlendVelocity - m_CurrentRadius) * k, MaxRadius);
        if (m_CurrentRadius >= MaxRadius)
        {
            m_BlendVelocity = 0;
            _elapsedTime = 0;
            speed = 2 * Speed;
        }

        // The bars move out from where they were laid out, about the reticle's middle, which is the middle of the view.
        var r = m_CurrentRadius;
        Place(Left, new Vector2(-r, 0));
        Place(Right, new Vector2(r, 0));
        Place(Top, new Vector2(0, r));
        Place(Bottom, new Vector2(0, -r));
    }

    private void Place(Image? bar, Vector2 offset)
    {
        if (bar.Exists())
        {
            bar.Rect.AnchoredPosition = _restingPlaces.GetValueOrDefault(bar) + offset;
        }
    }
}
