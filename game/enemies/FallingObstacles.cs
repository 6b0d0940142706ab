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
        if (fallingBody is null)
            return;
        fallingBody.IsKinematic = false;
        fallingBody.WakeUp();
        LevelObject.GoOff(SceneObject);
    }
}
