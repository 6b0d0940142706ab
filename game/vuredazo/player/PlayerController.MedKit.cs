namespace Valquor.Game.Controller;

/// <summary>The names the rest of the game uses for the player's med kit, which is a component of its own (<see cref="MedKit"/>).</summary>
public partial class PlayerController
{
    /// <summary>The med kit, on the player's object.</summary>
    public PlayerMedKit MedKit => field ??= SceneObject.GetOrAdd<PlayerMedKit>();

    public int MedKitUse
    {
        get => MedKit.MedKitUse;
        set => MedKit.MedKitUse = value;
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    public Template? healParticle
    {
        get => MedKit.healParticle;
        set => MedKit.healParticle = value;
    }

    public float particleLifeTime
    {
        get => MedKit.particleLifeTime;
        set => MedKit.particleLifeTime = value;
    }
#pragma warning restore IDE1006

    public void UseMedKit() => MedKit.UseMedKit();

    public void UseMedkitWithAd() => MedKit.UseMedkitWithAd();

    /// <summary>The "health still high" message, thrown up from the medkit counter.</summary>
    public void SpawnMedKitWarning() => MedKit.SpawnMedKitWarning();

    public void PlayHealFX() => MedKit.PlayHealFX();
}
