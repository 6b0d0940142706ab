/*
 * Places a marker over a projected target, holds it inside a border, turns its direction arrow and
 * scales it by distance. OnEnabled works out the limits from the sizes of the marker and its
 * parent, so a later change of size counts only after the next enabling. OnLateFrame then
 * projects, clamps, places, turns and scales, in that order. Positions are first reckoned in a
 * 1125 by 2000 space from its corner, then shifted to be measured from its middle.
 */
namespace Valquor.Game;

/// <summary>A marker that follows one target on screen, or sits on the border pointing to it, and fades in with distance.</summary>
public sealed class TargetIndicatorView : Component
{
    /// <summary>
    /// Shared by the markers and looked up again once the held camera is gone.
    /// </summary>
    private static Camera? _mainCamera;

    public Transform? target;
    public Transform? player;
    public Image? indicatorImage;
    public Transform? _indicatorDirectionImage;
    public Label? _indicatorText;
    public Color _indicatorImageColor = Color.White;
    public Vector2 _ScreenMin, _ScreenMax, _RectMin, _RectMax;
    public float _distance;
    public float _distanceLimitScaling = 35;
    public float _distanceLimitDissappearing = 15;
    public Vector2 _rawPosition, _clampedPosition;

    public void ShowIndicator()
    {
        indicatorImage.OrNull()?.Color = _indicatorImageColor;
        _indicatorText.OrNull()?.Color = Color.White;
    }

    /// <summary>
    /// Hides by colour and leaves the object active, so OnLateFrame keeps running and can show the
    /// marker when a target is set.
    /// </summary>
    public void HideIndicator()
    {
        indicatorImage.OrNull()?.Color = Color.Clear;
        _indicatorText.OrNull()?.Color = Color.Clear;
    }

    protected override void OnEnabled()
    {
        if (Transform is not RectTransform rect)
        {
            return;
        }

        var (w, h) = (rect.Size.X, rect.Size.Y);
        var border = (rect.Parent as RectTransform)?.Size ?? new Vector2(1125, 2000);
        var safe = new Vector2(1125, 2000);
        _ScreenMin = new Vector2(w / 2, h / 2);
        _ScreenMax = new Vector2(safe.X - w / 2, safe.Y - h / 2);
        // The same kind of limit as above, but measured from the parent's middle. For a marker 100
        // wide in a parent 1125 wide, X runs from 50 to 1075 on screen and from -512.5 to 512.5
        // here.
        _RectMin = new Vector2(w / 2 - border.X / 2, h / 2 - border.Y / 2);
        _RectMax = new Vector2(border.X / 2 - w / 2, border.Y / 2 - h / 2);
    }

    protected override void OnLateFrame()
    {
        if (target.OrNull() is not { } followed || Transform is not RectTransform rect)
        {
            HideIndicator();
            return;
        }

        ShowIndicator();
        _mainCamera = _mainCamera.OrNull() ?? Camera.Main;
        if (_mainCamera is null)
        {
            return;
        }

        var viewport = Projected(_mainCamera, followed.Position);
        _rawPosition = new Vector2(viewport.X * 1125, viewport.Y * 2000);
        var border = (rect.Parent as RectTransform)?.Size ?? new Vector2(1125, 2000);
        var fromMiddle = _rawPosition - new Vector2(1125, 2000) / 2;
        // Judged on the raw position, as the clamped one is already held inside: with a parent
        // 1125 wide, a raw X of 1200 is 637.5 from the middle, beyond 562.5, so the arrow shows.
        _indicatorDirectionImage.OrNull()?.SceneObject.SetActive(MathF.Abs(fromMiddle.X) > border.X / 2 || MathF.Abs(fromMiddle.Y) > border.Y / 2);
        _clampedPosition = Vector2.Clamp(_rawPosition, _ScreenMin, _ScreenMax);
        rect.AnchoredPosition = Vector2.Clamp(_clampedPosition - new Vector2(1125, 2000) / 2, _RectMin, _RectMax);
        if (_indicatorDirectionImage.OrNull() is { } arrow)
        {
            var anchored = rect.AnchoredPosition;
            // The arrow's own up axis is turned towards the middle of the view: a marker at (500,
            // 0) gives an up of (-1, 0) and a turn of 90 degrees. The length test keeps a centred
            // marker from normalizing a zero vector.
            var up = anchored.Length() <= 1e-5f ? Vector2.Zero : -Vector2.Normalize(anchored);
            arrow.LocalRotation = up == Vector2.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-up.X, up.Y));
        }

        // With no player the distance is set just past the scaling limit, so the marker shows at
        // full size.
        _distance = player.OrNull() is { } from ? Vector3.Distance(followed.Position, from.Position) : _distanceLimitScaling + 1;
        // With limits of 15 and 35 the marker has no size below 15, appears at 15 with a scale of
        // about 0.43, grows with distance, and is full size beyond 35.
        if (_distance < _distanceLimitDissappearing)
        {
            rect.LocalScale = Vector3.Zero;
        }
        else if (_distance < _distanceLimitScaling)
        {
            rect.LocalScale = new Vector3(_distance / _distanceLimitScaling);
        }
        else if (_distance > _distanceLimitScaling)
        {
            rect.LocalScale = Vector3.One;
        }
    }

    /// <summary>The viewport point of a position, also for one behind the camera, which is brought just in front of it.</summary>
    private static Vector3 Projected(Camera camera, Vector3 point)
    {
        var forward = camera.Transform.Forward;
        // Negative behind the camera. Taking away 1.01 times the depth moves the point just past
        // the camera plane: a depth of -10 becomes 0.1, while the sideways offset stays, so the
        // marker still leans to the correct side.
        var depth = Vector3.Dot(forward, point - camera.Transform.Position);
        return camera.WorldToViewport(depth <= 0 ? point - 1.01f * depth * forward : point);
    }
}
