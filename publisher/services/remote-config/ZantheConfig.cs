using KorvantaGames.Ferrick;

namespace KorvantaGames.ZantheModule;

public sealed class ZantheConfig : ModuleConfig
{
    /// <summary>The name of each remote setting, to the name of the provider that serves it.</summary>
    public Dictionary<string, string?> settingProviderMap = [];

    /// <summary>The configuration assets, by name, that take part without registering themselves.</summary>
    public List<string> configList = [];

    public override bool Enabled { get; set; } = true;

    /// <summary>The module handles an offline start itself, from its cache.</summary>
    public override bool InternetRequired => false;
}
