using System.Globalization;
using Valquor.Game;
using static Valquor.Game.CameraManager;

namespace Valquor.Content.Cameras;

/// <summary>
/// What the scope shows over the world: the rifle's lens and the dark mask round it with its hairlines, and the reticle whose
/// colour tells what the crosshair is on and whose bars jump out with each shot. The pistol keeps only the reticle and its corners.
/// </summary>
internal static class ScopeHud
{
    /// <summary>Scope pictures for the rifles' scope folders: the glass of each grade of rifle has its own tint.</summary>
    public static readonly IReadOnlyDictionary<string, string> Lenses = new Dictionary<string, string>
    {
        ["Scope1"] = "#9FC2E0",
        ["Scope2"] = "#E0C79F",
        ["Scope3"] = "#A8E09F",
        ["Scope4"] = "#C6A8E0",
    };

    private const float View = 1125;
    private const float ViewHeight = 2000;
    private const float LensRadius = 500;
    private const float BarRest = 78;

    public static void Build(SceneObject root, CameraManager director)
    {
        var canvas = Canvas.Create("Scope HUD", sortOrder: -5, parent: root);
        var view = canvas.Group("Scope view");
        var overlay = view.Group("Scope overlay");
        overlay.SceneObject.SetActive(false);
        director.ScopeBg = overlay.Picture(Lens(Lenses["Scope1"])).Named("Scope lens").Size(LensRadius * 2).Rect.SceneObject.Get<Image>();
        overlay.Picture(Mask()).Named("Scope mask");
        overlay.Picture(Hairlines()).Named("Hairlines").Size(LensRadius * 2);
        var scope = director.PairOf(GameState.PlayerFPS);
        scope?.scopeObject = overlay.SceneObject;
        var marks = Reticle(view);

        // The lens, its mask and the reticle fill the view the first time the scope opens: painted behind the level's opening
        // instead of in that frame.
        UiPreparation.Prepare(overlay);
        UiPreparation.Prepare(marks);
        canvas.SceneObject.Add<ScopeViewShown>(shown => (shown.view, shown.scopeCamera) = (view.SceneObject, scope?.camera));
    }

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        foreach (var (name, tint) in Lenses)
        {
            Resources.Register("Scopes/" + name, () => Lens(tint));
        }
    }

    /// <summary>The reticle, with its marks, which are hidden until the scope is aimed; gives the marks.</summary>
    private static RectTransform Reticle(RectTransform canvas)
    {
        var place = canvas.Group("Reticle").Size(400);
        var reticle = place.SceneObject.Add<AimReticle>();
        var group = place.Group("Marks");
        group.SceneObject.SetActive(false);
        reticle.Marks = group.SceneObject;
        reticle.AimTargetReticle = group.Picture(Sprite.FromSvg("Reticle centre", CentreSvg)).Size(96).Rect.SceneObject.Get<Image>();
        Image Bar(string name, float x, float y, bool upright) =>
            group.Picture(Sprite.FromSvg("Reticle bar", BarSvg)).Named(name).Size(120, 16).At(x, y).Turn(upright ? 90 : 0)
                .Rect.SceneObject.Get<Image>()!;
        Image Corner(string name, float x, float y, float turn) =>
            group.Picture(Sprite.FromSvg("Reticle corner", CornerSvg)).Named(name).Size(52).At(x, y).Turn(turn).Rect.SceneObject.Get<Image>()!;

        (reticle.Left, reticle.Right) = (Bar("Left", -BarRest - 60, 0, false), Bar("Right", BarRest + 60, 0, false));
        (reticle.Top, reticle.Bottom) = (Bar("Top", 0, BarRest + 60, true), Bar("Bottom", 0, -BarRest - 60, true));
        (reticle.TLeft, reticle.TRight) = (Corner("TLeft", -100, 100, 0), Corner("TRight", 100, 100, -90));
        (reticle.BLeft, reticle.BRight) = (Corner("BLeft", -100, -100, 90), Corner("BRight", 100, -100, 180));
        (reticle.MaxRadius, reticle.Speed, reticle.IsShrink) = (46, 15, true);
        reticle.SetColor(1, 1, 1, 1);
        return group;
    }

    /// <summary>The glass: clear in the middle, darkening and tinted towards the rim.</summary>
    private static Sprite Lens(string tint) => Sprite.FromSvg("Scope lens", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000">
          <defs><radialGradient id="g" cx="0.5" cy="0.5" r="0.5">
            <stop offset="0.55" stop-color="{tint}" stop-opacity="0"/>
            <stop offset="0.9" stop-color="{tint}" stop-opacity="0.12"/>
            <stop offset="1" stop-color="#0B1424" stop-opacity="0.75"/>
          </radialGradient></defs>
          <circle cx="500" cy="500" r="500" fill="url(#g)"/>
        </svg>
        """);

    /// <summary>The view outside the lens, darkened, and the scope's rim.</summary>
    private static Sprite Mask()
    {
        string F(float value) => value.ToString(CultureInfo.InvariantCulture);
        var (cx, cy, r) = (View / 2, ViewHeight / 2, LensRadius);
        return Sprite.FromSvg("Scope mask", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {F(View)} {F(ViewHeight)}">
              <path fill="#0A1222" fill-opacity="0.8" fill-rule="evenodd"
                d="M0 0H{F(View)}V{F(ViewHeight)}H0Z M{F(cx - r)} {F(cy)}a{F(r)} {F(r)} 0 1 0 {F(2 * r)} 0a{F(r)} {F(r)} 0 1 0 {F(-2 * r)} 0Z"/>
              <circle cx="{F(cx)}" cy="{F(cy)}" r="{F(r + 9)}" fill="none" stroke="#101A2E" stroke-width="26"/>
              <circle cx="{F(cx)}" cy="{F(cy)}" r="{F(r + 9)}" fill="none" stroke="#3A5A96" stroke-width="8"/>
            </svg>
            """);
    }

    /// <summary>Thin lines across the lens with range ticks, which the reticle's bars sit on.</summary>
    private static Sprite Hairlines()
    {
        var ticks = string.Concat(Enumerable.Range(1, 7).Select(i =>
        {
            var (near, far) = (500 - i * 50, 500 + i * 50);
            var length = i % 2 == 0 ? 18 : 11;
            return $"""
                <path d="M{near} {500 - length}V{500 + length}M{far} {500 - length}V{500 + length}M{500 - length} {near}H{500 + length}M{500 - length} {far}H{500 + length}"/>
                """;
        }));
        return Sprite.FromSvg("Scope hairlines", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000">
              <g stroke="#101A2E" stroke-width="4" stroke-linecap="round" fill="none">
                <path d="M20 500H440M560 500H980M500 20V440M500 560V980"/>
                {ticks}
              </g>
            </svg>
            """);
    }

    private const string CentreSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
          <circle cx="48" cy="48" r="30" fill="none" stroke="#101A2E" stroke-width="13"/>
          <circle cx="48" cy="48" r="30" fill="none" stroke="#FFFFFF" stroke-width="6"/>
          <circle cx="48" cy="48" r="7" fill="#FFFFFF" stroke="#101A2E" stroke-width="3"/>
        </svg>
        """;

    private const string BarSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 16">
          <rect x="1" y="1" width="118" height="14" rx="5" fill="#101A2E"/>
          <rect x="5" y="5" width="110" height="6" rx="3" fill="#E8EEF6"/>
        </svg>
        """;

    private const string CornerSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 52 52">
          <path d="M6 46V6H46" fill="none" stroke="#101A2E" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/>
          <path d="M6 46V6H46" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """;
}
