/*
 * Reads and writes the Slider on its own object, which must exist.
 */
namespace Valquor.Game.Views;

public sealed class SliderView : ElementView<Slider, float>
{
    public override float Value
    {
        get => Component!.Value;
        set => Component!.Value = value;
    }
}
