namespace Valquor.Content;

/// <summary>The ways the arms handle one kind of weapon.</summary>
/// <param name="Carry">Across the body, on the move.</param>
/// <param name="Ready">Muzzle up, where a camera behind the shoulder sees it.</param>
/// <param name="Aim">Level, pointing the way the person faces.</param>
/// <param name="Blade">How many degrees the chest turns to the right while aiming.</param>
public sealed record Hold(Arms Carry, Arms Ready, Arms Aim, float Blade)
{
    public static Hold Rifle { get; } = new(
        Carry: Arms.Holding(new(0.12f, -0.27f, 0.25f), new(20, -60, 0), WeaponModel.ForeGrip),
        Ready: Arms.Holding(new(0.19f, -0.25f, 0.23f), new(-46, -16, 0), WeaponModel.ForeGrip),
        Aim: Arms.Holding(new(0.12f, 0.02f, 0.25f), default, WeaponModel.ForeGrip) with { Steady = 1, Elbow = new(0.6f, -1, 0) },
        Blade: 44);

    public static Hold Pistol { get; } = new(
        Carry: Arms.Holding(new(0.03f, -0.34f, 0.36f), new(38, -8, 0), WeaponModel.PistolCup),
        Ready: Arms.Holding(new(0.31f, 0, 0.26f), new(-66, 5, 0), WeaponModel.PistolCup).LeftAt(-0.22f, -0.4f, 0.22f),
        Aim: Arms.Holding(new(0.05f, 0.11f, 0.53f), default, WeaponModel.PistolCup) with { Steady = 1, Elbow = new(0.7f, -1, 0) },
        Blade: 12);

    public static Hold Launcher { get; } = new(
        Carry: Arms.Holding(new(0.23f, 0.02f, 0.27f), new(-24, 4, 0), WeaponModel.ForeGrip).LeftAt(-0.27f, -0.52f, 0.06f),
        Ready: Arms.Holding(new(0.2f, 0.04f, 0.2f), new(-20, -10, 0), WeaponModel.ForeGrip).LeftAt(-0.2f, -0.4f, 0.25f),
        Aim: Arms.Holding(new(0.18f, 0.02f, 0.2f), default, WeaponModel.ForeGrip) with { Steady = 1, Elbow = new(0.6f, -1, 0) },
        Blade: 34);

    /// <summary>With nothing to aim, the hands shield the head.</summary>
    public static Hold Unarmed { get; } = new(
        Carry: Arms.Empty(0.28f, -0.53f, 0.05f),
        Ready: Arms.Empty(0.16f, -0.12f, 0.27f),
        Aim: Arms.Empty(0.15f, 0.27f, 0.1f) with { Elbow = new(0.8f, -0.2f, 1) },
        Blade: 0);

    public bool IsArmed => Aim.Grip > 0;
}
