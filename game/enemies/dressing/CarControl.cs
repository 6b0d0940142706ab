namespace Valquor.Game;

/// <summary>Holds the car motor of its vehicle.</summary>
public class CarControl : Component
{
    public CarController? m_Car;

    protected override void OnCreated() => m_Car = Get<CarController>();
}
