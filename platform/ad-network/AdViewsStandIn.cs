/*
 * Simulates ad views that stay on screen, with one slot for each ad unit id. Creating a view
 * stores its slot and fetches an ad; the setters change the slot and redraw it. Drawing builds the
 * view object when it is first needed and queues a check that pays for the ad. Payment starts the
 * refresh timer, which fetches again, so load, draw, pay and refresh form a loop. Delayed work
 * holds its slot and compares it with the stored one before acting, so a destroyed or replaced
 * view drops out.
 */
using System.Runtime.CompilerServices;

namespace Valquor.Platform;

/// <summary>A simulated format that stays on screen. An ad pays when it is first seen, and is replaced some time after that.</summary>
/// <param name="standardSize">In dp.</param>
internal sealed class AdViewsStandIn(AdNetworkStandIn network, string key, string format, string templatePath, Vector2 standardSize)
    : AdFormatStandIn(network, key, format), IAdViews
{
    private const double ExpandedSeconds = 1.5;

    private readonly Dictionary<string, Slot> _slots = [];

    public event Action<string, AdInfo>? Expanded;
    public event Action<string, AdInfo>? Collapsed;

    /// <summary>Whether a view spans the screen until it is given a width.</summary>
    public bool Adapts { get; init; }

    /// <summary>
    /// Computed anew at each use, so a layout follows the current screen: 1080 x 1920 at density 3
    /// gives 360 x 640 dp.
    /// </summary>
    private Vector2 ScreenInDp => Screen.Size / Network.ScreenDensity;

    public void Create(string adUnitId, AdViewPosition position)
    {
        Note(nameof(Create), new { unit = adUnitId, position = position.ToString() });
        Open(new(adUnitId) { Alignment = AlignmentOf(position) });
    }

    public void Create(string adUnitId, float x, float y)
    {
        Note(nameof(Create), new { unit = adUnitId, x, y });
        Open(new(adUnitId) { Offset = new(x, y) });
    }

    public void Show(string adUnitId) => Change(adUnitId, new { unit = adUnitId }, slot => slot.Visible = true);

    public void Hide(string adUnitId) => Change(adUnitId, new { unit = adUnitId }, slot => slot.Visible = false);

    public void SetPlacement(string adUnitId, string placement) =>
        Change(adUnitId, new { unit = adUnitId, placement }, slot => slot.Placement = placement);

    public void SetWidth(string adUnitId, float width) => Change(adUnitId, new { unit = adUnitId, width }, slot => slot.Width = width);

    /// <summary>
    /// Only adaptive_banner set to false has an effect. The or-assignment keeps it for as long as
    /// the slot lives, whatever is set later.
    /// </summary>
    public void SetExtraParameter(string adUnitId, string key, string value) =>
        Change(adUnitId, new { unit = adUnitId, key, value }, slot => slot.FixedSize |= (key, value) == ("adaptive_banner", "false"));

    public void SetBackgroundColor(string adUnitId, Color color) =>
        Change(adUnitId, new { unit = adUnitId, color = new[] { color.R, color.G, color.B, color.A } }, slot => slot.Background = color);

    public void SetCustomData(string adUnitId, string customData) => Note(nameof(SetCustomData), new { unit = adUnitId, customData });

    public void Destroy(string adUnitId)
    {
        Note(nameof(Destroy), new { unit = adUnitId });
        Remove(adUnitId);
    }

    /// <summary>
    /// An unknown unit gives an empty rectangle.
    /// </summary>
    public Rect GetLayout(string adUnitId)
    {
        if (!_slots.TryGetValue(adUnitId, out var slot))
        {
            return default;
        }

        // A width that was set wins, then the full screen width for an adapting view, then the
        // standard width. The height is the standard one in each case.
        var width = slot.Width ?? (Adapts && !slot.FixedSize ? ScreenInDp.X : standardSize.X);
        var size = standardSize with { X = width };
        // The alignment shares out the space that the view leaves free. On a 400 x 800 dp screen,
        // a 320 x 50 view at BottomCenter lands at (80 * 0.5, 750 * 1) = (40, 750). A view created
        // by coordinates has alignment (0, 0), so its offset is its top left corner.
        return new(slot.Offset + (ScreenInDp - size) * slot.Alignment, size);
    }

    /// <summary>
    /// Failure is tested first, because a failed slot has no ad either and would read as loading.
    /// During a refresh the old ad stays in place, so the state does not change.
    /// </summary>
    public override IEnumerable<(string Unit, string State)> DescribeUnits() => _slots.Values.Select(slot =>
        (slot.Unit, slot.Failed ? "failed" : slot.Ad is null ? "loading" : slot.Visible ? "showing" : "hidden"));

    private static Vector2 AlignmentOf(AdViewPosition position) => position switch
    {
        AdViewPosition.TopLeft => new(0, 0),
        AdViewPosition.TopCenter => new(0.5f, 0),
        AdViewPosition.TopRight => new(1, 0),
        AdViewPosition.CenterLeft => new(0, 0.5f),
        AdViewPosition.CenterRight => new(1, 0.5f),
        AdViewPosition.BottomLeft => new(0, 1),
        AdViewPosition.BottomCenter => new(0.5f, 1),
        AdViewPosition.BottomRight => new(1, 1),
        _ => new(0.5f),
    };

    /// <summary>A second create changes nothing, unless the view's last load failed: then it starts over.</summary>
    private void Open(Slot slot)
    {
        if (_slots.GetValueOrDefault(slot.Unit) is not { Failed: false })
        {
            Remove(slot.Unit);
            // The slot is stored before the fetch, since the fetch's callback turns away a slot
            // that is not current.
            Fetch(_slots[slot.Unit] = slot);
        }
    }

    private void Remove(string unit)
    {
        if (_slots.Remove(unit, out var slot))
        {
            slot.View?.SceneObject.Destroy();
        }
    }

    /// <summary>
    /// Compares references: a unit that was destroyed and created again has a new slot, and work
    /// queued for the old one must not touch it.
    /// </summary>
    private bool IsCurrent(Slot slot) => _slots.GetValueOrDefault(slot.Unit) == slot;

    /// <summary>
    /// The caller's name is filled in by the compiler, so the note carries the public method's
    /// name. The call is noted even when the unit has no view.
    /// </summary>
    private void Change(string unit, object args, Action<Slot> change, [CallerMemberName] string call = "")
    {
        Note(call, args);
        if (_slots.TryGetValue(unit, out var slot))
        {
            change(slot);
            Draw(slot);
        }
    }

    /// <summary>
    /// The placement is passed as a function, so that it can be read later than this call. A null
    /// ad means that the load failed: the slot then has no ad and drawing hides its view. Clearing
    /// Paid lets each new ad pay once.
    /// </summary>
    private void Fetch(Slot slot) => Fetch(slot.Unit, () => slot.Placement, ad =>
    {
        if (!IsCurrent(slot))
        {
            return false;
        }

        (slot.Ad, slot.Failed, slot.Paid) = (ad, ad is null, false);
        Draw(slot);
        return true;
    });

    private void Draw(Slot slot)
    {
        if (slot is not { Visible: true, Ad: { } ad })
        {
            slot.View?.SceneObject.SetActive(false);
            return;
        }

        if ((slot.View ??= CreateView(slot)) is { } view)
        {
            // Layouts count y from the top of the screen, the view's area from the bottom. At
            // density 2 on a 400 x 800 dp screen, a 320 x 50 view at (40, 750) ends at y 800, so
            // its area starts at (80, 0) and measures 640 x 100.
            var (layout, density) = (GetLayout(slot.Unit), Network.ScreenDensity);
            var area = new Rect(new Vector2(layout.X, ScreenInDp.Y - layout.Max.Y) * density, layout.Size * density);
            view.ShowAd?.Invoke(ad.Creative, area, slot.Background);
            view.SceneObject.SetActive(true);
            // Each redraw queues a check, and Paid keeps the later ones from paying again.
            Later(0, () => PayIfSeen(slot));
        }
    }

    /// <summary>
    /// Gives null when the template yields no view. Nothing is then shown or paid, and the next
    /// draw tries again.
    /// </summary>
    private AdView? CreateView(Slot slot)
    {
        var view = Resources.Expect<Template<AdView>>(templatePath)?.Instantiate(null, root => root.RunsInBackground = true);
        view?.SceneObject.KeepAcrossScenes();
        view?.Clicked = () => OnClicked(slot);
        return view;
    }

    /// <summary>
    /// Visibility is tested again here, as the view may have been hidden or destroyed since the
    /// draw. The placement reported is the one set at this moment.
    /// </summary>
    private void PayIfSeen(Slot slot)
    {
        if (!IsCurrent(slot) || slot is not { Visible: true, Paid: false, Ad: { } ad })
        {
            return;
        }

        slot.Paid = true;
        RaiseRevenuePaid(ad.Info with { Placement = slot.Placement });
        // Without a positive refreshEvery the ad stays. The time counts from payment, so an ad
        // that was never seen starts no timer.
        if (UnitSetting(slot.Unit, "refreshEvery", 0d) is > 0 and var seconds)
        {
            Later(seconds, () => Refresh(slot));
        }
    }

    private void Refresh(Slot slot)
    {
        if (IsCurrent(slot))
        {
            Fetch(slot);
        }
    }

    /// <summary>
    /// The slot's ad is read at the click, so after a refresh the new ad is reported. The info is
    /// then kept for the collapse, so both events name the same ad even if a refresh falls between
    /// them.
    /// </summary>
    private void OnClicked(Slot slot)
    {
        if (slot.Ad?.Info is not { } info)
        {
            return;
        }

        RaiseClicked(info);
        slot.View?.ShowExpanded?.Invoke(true);
        Raise(Expanded, info);
        Later(ExpandedSeconds, () =>
        {
            if (IsCurrent(slot))
            {
                slot.View?.ShowExpanded?.Invoke(false);
                Raise(Collapsed, info);
            }
        });
    }

    private sealed class Slot(string unit)
    {
        public string Unit => unit;

        /// <summary>Its place between the top left corner (0, 0) and the bottom right (1, 1), to which the offset is added.</summary>
        public Vector2 Alignment { get; init; }
        public Vector2 Offset { get; init; }
        public float? Width { get; set; }
        public bool FixedSize { get; set; }
        public Color Background { get; set; } = Color.Black;
        public string Placement { get; set; } = "";
        public SimulatedAd? Ad { get; set; }
        public AdView? View { get; set; }
        public bool Visible { get; set; }
        public bool Failed { get; set; }
        public bool Paid { get; set; }
    }
}
