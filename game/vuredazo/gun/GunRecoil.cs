/*
 * Keeps a positional recoil offset in CurrentRecoil. Fire adds a random kick to it, and each
 * physics step eases it towards CurrentRecoil1 and draws RecoilPositionTranform after it.
 */
namespace Valquor.Game.Miscellaneous.Gun;

/// <summary>A recoil offset that kicks back and settles.</summary>
public class GunRecoil : Component
{
#pragma warning disable IDE1006 // a published name, kept as it is
    public static GunRecoil? recoil => Singletons.Current<GunRecoil>();
#pragma warning restore IDE1006

    public Transform? RecoilPositionTranform;
    public Transform? RecoilRotationTranform;
    public float PositionDampTime = 8;
    public float RotationDampTime = 8;
    public float Recoil = 6;
    public Vector3 RecoilRotation;
    public Vector3 RecoilKickBack = new(0.01f, 0.01f, -0.05f);
    public Vector3 CurrentRecoil1;
    public Vector3 CurrentRecoil;

    /// <summary>
    /// Kicks add up, so quick shots push further than one. With the defaults X and Y each land
    /// within 0.01 of zero on either side, while Z is a fixed -0.05.
    /// </summary>
    public void Fire() =>
        CurrentRecoil += new Vector3(Rng.Range(-RecoilKickBack.X, RecoilKickBack.X), Rng.Range(-RecoilKickBack.Y, RecoilKickBack.Y), RecoilKickBack.Z);

    protected override void OnCreated() => Singletons.Replace(this);

    protected override void OnPhysicsStep()
    {
        // The clamp keeps a long step from overshooting the resting offset.
        CurrentRecoil = Vector3.Lerp(CurrentRecoil, CurrentRecoil1, Maths.Clamp01(Recoil * Time.DeltaTime));
        if (RecoilPositionTranform is not null)
            RecoilPositionTranform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, CurrentRecoil, PositionDampTime * Time.PhysicsStep);
    }
}
