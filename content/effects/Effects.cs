namespace Valquor.Content;

/// <summary>
/// The particle effects, as templates that play when made; each is also the resource "Effects/" + its name. Muzzle flashes and impacts
/// point along their forward axis (the barrel, the surface's normal); the others look the same however they are turned.
/// </summary>
public static partial class Effects
{
    private static readonly Dictionary<string, Template> _templates = [];

    private static readonly (string Name, Action<EffectBuilder> Build)[] _recipes =
    [
        (nameof(MuzzleFlash), BuildMuzzleFlash), (nameof(Tracer), BuildTracer), (nameof(GroundImpact), BuildGroundImpact),
        (nameof(MetalImpact), BuildMetalImpact), (nameof(WoodImpact), BuildWoodImpact), (nameof(BodyImpact), BuildBodyImpact),
        (nameof(HeadImpact), BuildHeadImpact), (nameof(Smoke), BuildSmoke), (nameof(Fire), BuildFire), (nameof(Blast), BuildBlast),
        (nameof(ElectricBlast), BuildElectricBlast), (nameof(Heal), BuildHeal), (nameof(Confetti), BuildConfetti),
    ];

    public static Template MuzzleFlash => Named(nameof(MuzzleFlash));

    /// <summary>A glowing head and a trail, to be made a child of a bullet.</summary>
    public static Template Tracer => Named(nameof(Tracer));
    public static Template GroundImpact => Named(nameof(GroundImpact));
    public static Template MetalImpact => Named(nameof(MetalImpact));
    public static Template WoodImpact => Named(nameof(WoodImpact));
    public static Template BodyImpact => Named(nameof(BodyImpact));
    public static Template HeadImpact => Named(nameof(HeadImpact));

    /// <summary>Loops.</summary>
    public static Template Smoke => Named(nameof(Smoke));

    /// <summary>Loops.</summary>
    public static Template Fire => Named(nameof(Fire));
    public static Template Blast => Named(nameof(Blast));
    public static Template ElectricBlast => Named(nameof(ElectricBlast));
    public static Template Heal => Named(nameof(Heal));
    public static Template Confetti => Named(nameof(Confetti));

    public static IEnumerable<string> Names => _recipes.Select(recipe => recipe.Name);

    public static Template Named(string name)
    {
        if (!_templates.TryGetValue(name, out var template))
        {
            var build = _recipes.First(recipe => recipe.Name == name).Build;
            _templates[name] = template = new Template(name, root => build(new EffectBuilder(root)));
        }

        return template;
    }

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        foreach (var name in Names)
        {
            Resources.Register("Effects/" + name, () => Named(name));
        }
    }
}
