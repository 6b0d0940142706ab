using Valquor.Game.Utilities;
using Valquor.Game.Controller;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>The body parts of a car that fall off at each damage stage.</summary>
public sealed class BodyPartArray
{
#pragma warning disable IDE1006 // a published name, kept as it is
    public struct rowData
#pragma warning restore IDE1006
    {
        public RigidBody[] rigidbody;
        public float[] force;
    }

    public rowData[] carParts = new rowData[3];
}

/// <summary>
/// A car the player shoots: each hit takes 10 health; it smokes, sheds its parts stage by stage, changes its marker's colour, and
/// below zero blows up and throws everything near it.
/// </summary>
public class Hit_Car : AsBulletHiter
{
    private static readonly Color _orange = new(1, 0.4f, 0, 1);
    private static readonly Color _yellow = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color _red = new(1, 0, 0, 1);
    private static readonly Color _green = new(0, 1, 0, 1);

#pragma warning disable IDE1006 // a published name, kept as it is
    private Collider[] Colliders = [];
#pragma warning restore IDE1006
    private bool _isSmoke;
    private bool _exploded;
#pragma warning disable IDE1006 // a published name, kept as it is
    private readonly List<SceneObject> bodyPartDestroyList = [];
#pragma warning restore IDE1006

    public int health = 100;
    public int saveHealth = 100;
    public SceneObject? arrow;
    public Template? explosionFX;
    public RigidBody? myRB;
    public CarDriver? carAI;
    public CarController? carController;
    public BodyPartArray bodyPart = new();
    public Template? smokeFX;

    /// <summary>The live blast and smoke, kept apart from their templates so that a second hit never copies a playing effect.</summary>
    public SceneObject? explosionInstance;
    public SceneObject? smokeInstance;

    protected override void OnCreated()
    {
        AudioManager.Instance.Register(SceneObject.Add<SoundSource>());
        saveHealth = health;
        myRB = Get<RigidBody>();
        carAI = Get<CarDriver>();
        carController = Get<CarController>();
        if (carAI is not null)
            PlayerController.Instance.lookTarget = Transform;
        if (Get<Outline>() is { } outline)
            outline.Color = _orange;
    }

    protected override void OnEnabled() => _isSmoke = false;

    protected override void OnDisabled()
    {
        foreach (var part in bodyPartDestroyList)
        {
            if (!part.IsDestroyed)
                part.Destroy();
        }
    }

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        PlayerController.Instance.DelayReloadForCamera(1);
        health -= 10;
        if (arrow is not null)
            Stage();
        if (health < 0)
        {
            arrow?.SetActive(false);
            ExplodeCar();
        }
        base.OnHit(hit, bullet);
    }

    private void Stage()
    {
        var outline = Get<Outline>();
        if (health < saveHealth / 5)
        {
            Colour(outline, _red, _red);
            CarParts(2);
        }
        else if (health < saveHealth / 2.5f)
        {
            Colour(outline, _yellow, _yellow);
            CarParts(1);
        }
        else if (health < saveHealth / 1.2f)
        {
            Colour(outline, _orange, _green);
            if (smokeFX is not null && !_isSmoke)
            {
                smokeInstance = smokeFX.Spawn(Transform.Position, Quaternion.Euler(-90, 0, 0), SceneObject);
                smokeInstance.RecycleDelay(10);
                _isSmoke = true;
            }
            CarParts(0);
        }
    }

    private void Colour(Outline? outline, Color edge, Color marker)
    {
        if (outline is not null)
            outline.Color = edge;
        foreach (var renderer in arrow!.GetAllInChildren<MeshRenderer>())
            renderer.OwnMaterial.Color = marker;
    }

    /// <summary>Drops the parts of stage <paramref name="i"/>, once.</summary>
    public void CarParts(int i)
    {
        if (i < 0 || i >= bodyPart.carParts.Length || bodyPart.carParts[i].rigidbody is not { Length: > 0 } bodies)
            return;
        var forces = bodyPart.carParts[i].force ?? [];
        foreach (var body in bodies)
        {
            if (body.IsDestroyed)
                continue;
            body.IsKinematic = false;
            // A row without speeds lets its parts simply drop.
            var speed = forces.Length > 0 ? forces[Rng.Range(0, forces.Length)] : 0;
            body.AddForce(Rng.InsideUnitSphere * speed, Push.Velocity);
            if (body.SceneObject.Get<Collider>() is { } collider)
                collider.IsTrigger = false;
            // A shed part is debris, not the vehicle: a line that vehicles cross must not take a bumper rolling over it for the car.
            body.SceneObject.SetLayerRecursively(0);
            bodyPartDestroyList.Add(body.SceneObject);
        }
        bodyPart.carParts[i].rigidbody = [];
    }

    /// <summary>The blast, once.</summary>
    public void ExplodeCar()
    {
        if (_exploded)
            return;
        _exploded = true;
        LevelObject.GoOff(SceneObject);
        var centre = Transform.Position;
        Colliders = [.. Physics.OverlapSphere(centre, 5)];
        var thrown = new List<SceneObject>();
        var caught = new List<DamageManager>();
        foreach (var collider in Colliders)
        {
            if (collider.IsDestroyed)
                continue;
            // A living man's bones are no loose bodies: torn off and destroyed, they would leave him gone from the scene yet
            // still counted alive, and his fight could never end. A soldier dies of the blast instead, and his own death throws
            // his body; a boss and the player stand it.
            if (LivingMan(collider) is { } man)
            {
                if (!caught.Contains(man))
                    caught.Add(man);
                continue;
            }
            if (collider.Body?.SceneObject.Tag == "Player")
                continue;
            if (collider.SceneObject.Tag != "RagdollHeli")
                collider.IsTrigger = false;
            if (collider.SceneObject.Get<Outline>() is { } outline)
                outline.Enabled = false;
            if (collider.SceneObject.Get<Animator>() is { } animator)
                animator.Enabled = false;
            if (collider.Body is { } body && !thrown.Contains(body.SceneObject))
            {
                if (body.SceneObject.Get<CarController>() is not null || body.SceneObject.Get<CarDriver>() is not null)
                {
                    if (carController is not null)
                        carController.Enabled = false;
                    if (carAI is not null)
                        carAI.Enabled = false;
                    body.IsKinematic = true;
                    if (body.SceneObject.Get<BoxCollider>() is { } box)
                        box.Enabled = false;
                }
                else
                {
                    body.IsKinematic = false;
                }
                // Loose of the car, but still the level's: a retry within the 10 s leaves nothing behind.
                body.SceneObject.SetParent(LevelObjects.LevelRoot ?? GetInParents<LevelBehaviour>()?.SceneObject);
                body.AddExplosionForce(500, centre, 50, 1);
                thrown.Add(body.SceneObject);
            }
            if (SceneObject.GetInChildren<Outline>() is { } own)
                own.Enabled = false;
        }
        DestroyExploded(thrown);
        foreach (var man in caught)
        {
            if (man.enemyAdvanced is { enemyType: not EnemyType.Boss })
                man.ApplyDamage(0, Vector3.UnitZ, SceneObject, 0, false, true, true);
        }
        if (Get<SoundSource>() is { } source && AudioManager.Instance.explosionAudios.Count > 0)
        {
            source.Clip = AudioManager.Instance.explosionAudios[0];
            AudioManager.Instance.Play(source);
        }
        if (explosionFX is not null)
        {
            explosionInstance = explosionFX.Spawn(centre, Quaternion.Identity, SceneObject);
            explosionInstance.RecycleDelay(5);
        }
    }

    private static DamageManager? LivingMan(Collider collider) =>
        (collider.Body?.SceneObject ?? collider.SceneObject).GetInParents<DamageManager>() is { m_isDead: false, enemyAdvanced: not null } man
            ? man
            : null;

    public void DestroyExploded(List<SceneObject> explodedObject)
    {
        foreach (var thrown in explodedObject)
        {
            if (!thrown.IsDestroyed)
                thrown.Destroy(10);
        }
    }
}
