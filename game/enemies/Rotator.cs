namespace Valquor.Game.Miscellaneous;

/// <summary>A prop that spins at constant speeds until something touches it.</summary>
public class Rotator : Component, ICollisionListener
{
    public float currRotSpeedX;
    public float currRotSpeedY;
    public float currRotSpeedZ;

    protected override void OnFrame() =>
        Transform.Rotate(new Vector3(currRotSpeedX, currRotSpeedY, currRotSpeedZ) * Time.DeltaTime);

    public void OnCollisionEnter(Collision collision) => (currRotSpeedX, currRotSpeedY, currRotSpeedZ) = (0, 0, 0);
}
