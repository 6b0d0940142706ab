namespace KorvantaGames.ZantheModule.Services.Admost;

public sealed class AdmostRemoteConfigServiceConfig
{
    /// <summary>For authoring tools; it has no effect on a device.</summary>
    public bool UseTestConfigOnEditor { get; set; }
}
