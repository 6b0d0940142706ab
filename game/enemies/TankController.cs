using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>An enemy tank: started by a level event, it keeps turning with the player and fires a shell every 3 s until destroyed.</summary>
public class TankController : Component
{
    private const float ShellInterval = 3;

    public event Controller.PlayerController.ShootAction? TankShootAction;
    public SceneObject? FirePoint;
    public Camera? Cam;
    public Template[] Prefabs = [];
    public float windowDpi = 1;
    public float shootStartTime;
    public bool m_isDead;
    public int hp = 100;
    public int deadsuffix;
    public float MaxLength;
    public Ray RayMouse;
    public Vector3 direction;
    public Quaternion rotation;
    public Template? Prefab;
    public SceneObject? Instance;
    public float hSliderValue = 0.01f;
    public float fireCountdown;
    public bool buttonSaver;
    public bool isLook;
    public float ShootRate = 2;

    protected override void OnStart()
    {
        Cam = Camera.Main;
        // The desktop window reports no density; it counts as below 200 dots per inch.
        windowDpi = 1;
    }

    /// <summary>Wired in level data: arms the tank after <paramref name="time"/> seconds and fires its trigger.</summary>
    public void TankEvent(float time)
    {
        try
        {
            StartTimer(time, () =>
            {
                try
                {
                    Time.PhysicsStep = 0.02f;
                    GunActionChange();
                    TankShootAction?.Invoke();
                }
                catch (Exception error)
                {
                    Log.Error(error.Message + ": Crash");
                }
            });
        }
        catch (Exception error)
        {
            Log.Error(error.Message + ": WaitandDoNFCrash");
        }
    }

    public void GunActionChange()
    {
        TankShootAction -= OnShoot;
        TankShootAction += OnShoot;
    }

    public void OnShoot()
    {
        TankShootAction -= OnShoot;
        // Set before the routine's first step, which runs at once: the first shell leaves 3 s after arming, not at it.
        shootStartTime = Time.Now;
        StartRoutine(OnFire());
    }

    public IEnumerator<Wait> OnFire()
    {
        while (!m_isDead)
        {
            if (PlayerController.Instance.characterFBX is { IsDestroyed: false } player)
                RotateDirection(SceneObject, player.Transform.Position, 0.5f);
            if (Time.Now - shootStartTime > ShellInterval)
            {
                shootStartTime = Time.Now;
                if (Prefabs.Length > 0 && FirePoint is not null)
                {
                    var shell = Prefabs[0].Instantiate(FirePoint.Transform.Position, FirePoint.Transform.Rotation, LevelObjects.LevelRoot);
                    shell.Destroy(10);
                    // The gun's report, from the tank's own source.
                    if (Get<SoundSource>() is { Clip: not null } gun)
                        Managers.AudioManager.Instance.Play(gun);
                }
            }
            yield return Wait.Seconds(0.01f);
        }
    }

    /// <summary>Turns <paramref name="obj"/> about the vertical so that its forward axis points away from the destination.</summary>
    public void RotateDirection(SceneObject obj, Vector3 destination, float rotationSpeed)
    {
        var parent = obj.Parent;
        obj.SetParent(null);
        var away = obj.Transform.Position - destination;
        away.Y = 0;
        if (away.LengthSquared() > 1e-8f)
        {
            var look = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(away.X, away.Z), 0, 0);
            obj.Transform.Rotation = Quaternion.Lerp(obj.Transform.Rotation, look, Maths.Clamp01(Time.DeltaTime * rotationSpeed));
        }
        obj.SetParent(parent);
    }

    public void Dead(int suffix)
    {
        if (m_isDead)
            return;
        if (LevelObjects.LevelRoot is { } level)
            SceneObject.SetParent(level);
        m_isDead = true;
        TankShootAction -= OnShoot;
        if (AsBullet.Instance is { } bullet)
            bullet.hitcount--;
        Time.PhysicsStep = 0.02f;
    }

    protected override void OnPhysicsStep()
    {
        if (hp <= 0)
            Dead(deadsuffix);
    }
}
