/*
 * Lowers the X offset of the line material's pattern each frame by frame time times
 * offsetMultiplier, so a negative multiplier reverses the run; without a LineRenderer nothing
 * moves.
 */
namespace Valquor.Game;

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
