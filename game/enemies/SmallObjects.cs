namespace Valquor.Game.Miscellaneous;

/// <summary>A body held in place until its holder is hit, then released to fall.</summary>
public class FallingObstacles : Component
{
    public RigidBody? fallingBody;
    public Transform? fallTransform;

    protected override void OnCreated()
    {
        if (fallingBody is not null)
            fallingBody.IsKinematic = true;
    }

    public void TakeDamage()
    {
        if (fallingBody is not null)
            fallingBody.IsKinematic = false;
    }
}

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
