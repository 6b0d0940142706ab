using Valquor.Game.Managers;

namespace Valquor.Game.Controller;

/// <summary>
/// The player's med kit: used from the counter or earned by a video, refused above four fifths of health, and its heal effect. It
/// heals through the player's <see cref="PlayerHealth"/> and is heard through its <see cref="PlayerSounds"/>.
/// </summary>
public sealed class PlayerMedKit : Component
{
    public int MedKitUse;
    public Template? healParticle;
    public float particleLifeTime = 5;
    private const float MedkitGate = 0.8f;

    private PlayerHealth Life => field ??= SceneObject.GetOrAdd<PlayerHealth>();

    private PlayerSounds Sounds => field ??= SceneObject.GetOrAdd<PlayerSounds>();

    /// <summary>Heals with one kit from the counter, unless health is still high or none is left.</summary>
    public void UseMedKit()
    {
        if (Life.Maximum * MedkitGate < Life.Points)
        {
            SpawnMedKitWarning();
            return;
        }

        var equipment = EquipmentManager.Instance;
        if (!equipment.EquipmentsList.ContainsKey(Equipments_Enum.MedKit) || equipment.GetCount(Equipments_Enum.MedKit) < 1)
            return;
        Life.Restore();
        PlayHealFX();
        MedKitUse++;
        equipment.EquipmentsList[Equipments_Enum.MedKit].CurrentCount--;
        equipment.SetDatasToPref();
    }

    /// <summary>Heals once the rewarded video has been watched, unless health is still high.</summary>
    public void UseMedkitWithAd()
    {
        if (Life.Maximum * MedkitGate < Life.Points)
        {
            SpawnMedKitWarning();
            return;
        }

        Play.Hub?.ShowRewardedVideo(() =>
        {
            Life.Restore();
            PlayHealFX();
            MedKitUse++;
        }, null, "UseMedkit", false);
    }

    /// <summary>The "health still high" message, thrown up from the medkit counter.</summary>
    public void SpawnMedKitWarning()
    {
        var text = LocalizationManager.Instance.GetLocalizationString("Save_Medkit") ?? "";
        Play.Thrower?.ThrowUıText(text, Hud.MedkitCountPosition, Vector3.UnitY, Color.White, 150, 0.65f, true, false,
            Ease.OutSine, 2);
        EditorDebug.Log("save med kit text : " + text);
    }

    public void PlayHealFX()
    {
        Sounds.Hear(Sounds.healSound, 0.8f);
        if (healParticle is null)
            return;
        var camera = Camera.Main;
        var towards = camera is null ? Vector3.Zero : Transform.Position - camera.Transform.Position;
        var d = towards.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(towards);
        var fx = healParticle.Instantiate(Transform.Position + Vector3.UnitY * 0.5f - d, Quaternion.Identity);
        fx.Destroy(particleLifeTime);
    }
}
