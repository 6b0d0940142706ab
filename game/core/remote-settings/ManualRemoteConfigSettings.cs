using KorvantaGames.ZantheModule.Attributes;

namespace Valquor.Game;

/// <summary>A configuration without fields.</summary>
public class ManualRemoteConfigSettings;
