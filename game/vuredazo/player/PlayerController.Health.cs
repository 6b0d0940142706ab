using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game.Controller;

public partial class PlayerController
{
    private const float MedkitGate = 0.8f;

    private int MaxHealth => Play.CurrentCharacter()?.Health ?? 100;

    /// <summary>Full health.</summary>
    public void RegenerateHealth()
    {
        Health = MaxHealth;
        UpdatePlayerUI();
        Hud.ShowLowHealth(Health, MaxHealth);
    }

    public void UseMedKit()
    {
        if (MaxHealth * MedkitGate < Health)
        {
            SpawnMedKitWarning();
            return;
        }

        var equipment = EquipmentManager.Instance;
        if (!equipment.EquipmentsList.ContainsKey(Equipments_Enum.MedKit) || equipment.GetCount(Equipments_Enum.MedKit) < 1)
            return;
        RegenerateHealth();
        PlayHealFX();
        MedKitUse++;
        equipment.EquipmentsList[Equipments_Enum.MedKit].CurrentCount--;
        equipment.SetDatasToPref();
    }

    public void UseMedkitWithAd()
    {
        if (MaxHealth * MedkitGate < Health)
        {
            SpawnMedKitWarning();
            return;
        }

        Play.Hub?.ShowRewardedVideo(() =>
        {
            RegenerateHealth();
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

    /// <summary>Plays one of the player's own sounds at the listener, under the sound setting.</summary>
    public void Hear(SoundClip? clip, float volume = 1) =>
        HitSoundFxManager.Instance.RequestClip(clip, Camera.Main?.Transform.Position ?? Transform.Position, volume, 0);

    public void PlayHealFX()
    {
        Hear(healSound, 0.8f);
        if (healParticle is null)
            return;
        var camera = Camera.Main;
        var towards = camera is null ? Vector3.Zero : Transform.Position - camera.Transform.Position;
        var d = towards.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(towards);
        var fx = healParticle.Instantiate(Transform.Position + Vector3.UnitY * 0.5f - d, Quaternion.Identity);
        fx.Destroy(particleLifeTime);
    }

    /// <summary>The top bar's health bar, with its trailing white bar.</summary>
    public void UpdatePlayerUI() => Hud.ShowHealth(Health, MaxHealth);

    /// <summary>The death: the camera on the player and the killer, the fall, and the level's failure.</summary>
    public IEnumerator<Wait> PlayerDying(float time, Transform enemyTransform)
    {
        VibrationManager.VibrateHigh(UIVibrationPreset.Error);
        Play.Cameras?.SetGameState(CameraManager.GameState.PlayerDie, () =>
        {
            if (Play.Cameras?.PlayerDieTargetGroup is { } group)
            {
                group.Clear();
                group.Add(Transform, 1, 50);
                group.Add(enemyTransform, 1, 50);
            }
        }, null, 0, false);
        if (Character is { } model)
        {
            model.Aim?.Enabled = false;
            model.LookAt?.Enabled = false;
        }

        PlayAnimation("Dying");
        Gate.Disarm();
        yield return Wait.Seconds(time);
        Gate.Disarm();
        Play.Level?.LevelCompleteState(LevelCompleteFactory.CreateLevelFailFinishedArgs("Player_Died"));
        Play.SetDefeatText(LocalizationManager.Instance.GetLocalizationString("You Died") ?? "You Died");
    }

    /// <summary>The death pose after walking into a mine line, which fails the level itself.</summary>
    public void ExplodePlayer()
    {
        if (GetInParents<PathFollower>() is { } follower)
        {
            follower.Stop();
            follower.StopAllRoutines();
        }

        PlayAnimation("Dying");
    }

    /// <summary>Slow regeneration in the cover view while health is low.</summary>
    public void LowHealthIncreaser()
    {
        var max = MaxHealth;
        var limit = Hud.HealthLimitRatio;
        if ((float)Health / max > limit || Play.State != CameraManager.GameState.PlayerCover)
        {
            (healthIncreaserDelay, healthIncreaser) = (1, 0);
            return;
        }

        healthIncreaserDelay -= Time.DeltaTime;
        if (healthIncreaserDelay >= 0)
            return;
        healthIncreaser += Time.DeltaTime * max * 0.02f;
        if (healthIncreaser > 1)
        {
            Health++;
            healthIncreaser -= 1;
            UpdatePlayerUI();
            Hud.ShowLowHealth(Health, MaxHealth);
        }
    }
}
