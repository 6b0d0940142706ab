namespace Valquor.Game;

/// <summary>An ally or hostage, who must not be shot: the level fails.</summary>
public class Hit_Ally : AsBulletHiter
{
    public Animator? anim;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        // A tied hostage and a free ally are lost in different words: the hostage is the one with a rope.
        var key = SceneObject.Parent?.GetInChildren<Hit_Lock>(includeInactive: true) is not null ? "Hostage Died" : "Ally Died";
        Play.SetDefeatText(LocalizationManager.Instance.GetLocalizationString(key) ?? key);
        ArrowHit(hit, bullet, null);
        anim?.Play("AllyDead");
        Play.Level?.LevelFail("Hostage_Kill");
    }

    protected override void OnStart() => anim ??= GetInParents<Animator>();
}
