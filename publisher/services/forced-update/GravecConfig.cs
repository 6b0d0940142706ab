using KorvantaGames.Ferrick;
using KorvantaGames.ZantheModule.Attributes;

namespace KorvantaGames.GravecModule;

public sealed class GravecConfig : ModuleConfig
{
    [RemoteSetting("gravecEnabled", useAsDefault: true)]
    public override bool Enabled { get; set; } = true;

    /// <summary>The popup cannot be skipped, and start-up goes no further.</summary>
    [RemoteSetting("forceUpdate", useAsDefault: true)]
    public bool forceUpdate;

    [RemoteSetting("minimumVersion", useAsDefault: true)]
    public string? minimumVersion;

    public Template? gravecPopupPrefab;
    public string appStoreLink = "";
    public string playStoreLink = "";

    /// <summary>The back key skips the popup of an update that is not forced.</summary>
    public bool _androidSystemBackButtonEnabled = true;

    public override bool InternetRequired => true;
}
