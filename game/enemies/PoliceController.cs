namespace Valquor.Game.Controller;

/// <summary>A body that level events can put back where it stood.</summary>
public class PoliceController : Component
{
    public Vector3 selfPosIni;
    public Quaternion selfRotIni = Quaternion.Identity;
    private bool _recorded;

    protected override void OnEnabled()
    {
        if (SceneObject.Tag == "Enemy")
            return;
        (selfPosIni, selfRotIni) = (Transform.Position, Transform.Rotation);
        _recorded = true;
    }

    protected override void OnStart()
    {
        if (Get<SoundSource>() is { } source)
            Managers.AudioManager.Instance.Register(source);
    }

    public void Reset()
    {
        // A body tagged "Enemy" never recorded its pose, so it is left where it is.
        if (_recorded)
            Transform.SetPose(selfPosIni, selfRotIni);
        if (Get<RigidBody>() is { } body)
            body.IsKinematic = true;
    }
}
