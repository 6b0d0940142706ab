namespace Valquor.Game;

/// <summary>The action: cooldown, bolt, clip empty and reloading, one step a frame and one after every shot.</summary>
public partial class Gun
{
    // The values of gunState.
    private const int Ready = 0, CoolingDown = 1, Bolting = 2, ClipEmpty = 3, Reloading = 4;

    /// <summary>One step of the action: cooldown, bolt, clip empty, reloading.</summary>
    public virtual void UpdateGun()
    {
        if (!HasAction || !Active)
            return;
        switch (gunState)
        {
            case Ready when AmmoIn <= 0:
                if (Clip <= 0)
                {
                    gunState = ClipEmpty;
                }
                else
                {
                    Clip--;
                    StartBolt();
                    gunState = Bolting;
                    PlayAction(SoundBoltStart);
                }

                break;
            case CoolingDown when Time.Now >= cooldowntime + CooldownTime:
                gunState = Ready;
                break;
            case Bolting:
                EndBolt();
                gunState = Ready;
                AmmoIn = 1;
                PlayAction(SoundBoltEnd);
                break;
            case ClipEmpty when !CanReload:
                gunState = Ready;
                break;
            case ClipEmpty:
                if (AmmoPack > 0 || InfinityAmmo)
                {
                    StartReload();
                    Zooming = false;
                    gunState = Reloading;
                }
                else
                {
                    gunState = Ready;
                }

                break;
            case Reloading when KeepReloading():
                FinishReload();
                break;
        }

        AfterSwitch();
    }

    /// <summary>Whether the gun has what plays its action: here the legacy clips.</summary>
    protected virtual bool HasAction => AnimationObject is not null;

    /// <summary>Whether an empty clip can be reloaded: the plain gun needs a reload clip, or it goes back to ready.</summary>
    protected virtual bool CanReload => AnimationObject!.HasState(ReloadPose);

    /// <summary>The bolt is worked: the plain gun plays its bolt clip and has a round chambered at once.</summary>
    protected virtual void StartBolt()
    {
        AnimationObject!.PlayClip(BoltPose, 0.5f);
        AmmoIn = 1;
    }

    protected virtual void EndBolt() => AnimationObject!.PlayClip(IdlePose, 0.2f);

    protected virtual void StartReload()
    {
        AnimationObject!.PlayClip(ReloadPose);
        PlayAction(SoundReloadStart);
    }

    /// <summary>Keeps the reload playing; true once it is far enough through (or there is no reload clip) to refill the clip.</summary>
    protected virtual bool KeepReloading()
    {
        var clips = AnimationObject!;
        if (!clips.IsPlaying(ReloadPose) && clips.ClipName != ReloadPose)
            clips.PlayClip(ReloadPose);
        return clips.NormalizedTime(ReloadPose) > 0.8f || !clips.HasState(ReloadPose);
    }

    public virtual void ShootAnimation() => AnimationObject?.CrossFade(ShootPose, 0, normalizedTime: 0);

    protected void AfterSwitch()
    {
        if (FPSmotor is not null)
            FPSmotor.sensitivityXMult = FPSmotor.sensitivityYMult = MouseSensitive;
        if (NormalCamera is not null)
            NormalCamera.FieldOfView += (fovTemp - NormalCamera.FieldOfView) / 10;
        if (audiosource is not null)
            audiosource.Pitch = MathF.Max(Time.Scale, 0.5f);
    }

    protected void FinishReload()
    {
        gunState = Ready;
        if (InfinityAmmo)
        {
            Clip = ClipSize;
        }
        else
        {
            Clip = Math.Min(AmmoPack, ClipSize);
            AmmoPack -= Clip;
        }

        if (Clip >= 1)
        {
            OnReloaded();
            PlayAction(SoundReloadEnd);
        }
    }

    protected virtual void OnReloaded() { }

    protected void PlayAction(SoundClip? clip)
    {
        if (clip is not null)
            audiosource?.PlayOnce(clip);
    }
}
