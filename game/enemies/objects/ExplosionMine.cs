/*
 * Runs a one-time scripted blast, set off by a hit or, on a tester device, by the C key. Explode
 * spawns the effects, switches the listed objects on or off, then gathers the bodies of the flung
 * objects into rigidbodys and pushes them together.
 */
using KorvantaGames.OndrelModule;

namespace Valquor.Game.Miscellaneous;

/// <summary>A shootable mine whose blast is scripted: effects appear, some objects show and others hide, bodies are flung.</summary>
public class ExplosionMine : AsBulletHiter
{
    public List<Template> explosionEffects = [];
    public Transform? explosionPos;
    public SceneObject[] ragdollObjects = [];
    public List<SceneObject> closingObjects = [];
    public SceneObject[] truck = [];
    public List<RigidBody> rigidbodys = [];
#pragma warning disable IDE1006 // a published name, kept as it is
    private bool exploded;
#pragma warning restore IDE1006

    protected override void OnFrame()
    {
        if (Ondrel.IsTesterDevice && Input.KeyPressed(Key.C))
            Explode();
    }

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        Explode();
        // The base handling runs for every hit, even after the mine has gone off.
        base.OnHit(hit, bullet);
    }

    /// <summary>The scripted blast, once.</summary>
    public void Explode()
    {
        if (exploded)
            return;
        // Set before the work below, so a further call returns at once and rigidbodys is filled
        // and pushed only once.
        exploded = true;
        LevelObject.GoOff(SceneObject);
        var under = explosionPos?.SceneObject ?? SceneObject;
        foreach (var effect in explosionEffects)
            effect.Instantiate(under, made => made.Transform.LocalPosition = Vector3.Zero);
        foreach (var shown in truck)
            shown.SetActive(true);
        foreach (var hidden in closingObjects)
            hidden.SetActive(false);
        foreach (var flung in ragdollObjects)
        {
            flung.SetActive(true);
            if (flung.Get<RigidBody>() is { } own)
                own.IsKinematic = false;
            // Joins the bodies already listed, so the loop below pushes both kinds.
            rigidbodys.AddRange(flung.GetAllInChildren<RigidBody>());
        }
        foreach (var body in rigidbodys)
        {
            body.IsKinematic = false;
            // Only the sideways part follows the body's facing: a Forward.X of 0.5 gives a push of
            // (15, 15, 0). The body must be non-kinematic first, or the impulse would not move it.
            body.AddForce(new Vector3(30 * body.Transform.Forward.X, 15, 0), Push.Impulse);
        }
    }
}
