using System.Text.Json.Serialization;
using KorvantaGames.Ferrick;
using KorvantaGames.ZantheModule.Attributes;

namespace KorvantaGames.QuillonModule;

public class QuillonConfig : ModuleConfig
{
    /// <summary>The hour of the day from which notifications may be delivered.</summary>
    [RemoteSetting("notificationTimeRangeStart", true)]
    public float timeRangeStart = 7;

    /// <summary>The hour of the day from which they wait for the next start.</summary>
    [RemoteSetting("notificationTimeRangeEnd", true)]
    public float timeRangeEnd = 22;

    [JsonInclude]
    private bool _internetRequiredOnAndroid = false;

    [RemoteSetting("notificationsEnabled", true)]
    public override bool Enabled { get; set; } = true;

    /// <summary>
    /// The game asks for the permission at a moment of its own choice, so the start-up sequencer leaves the module alone.
    /// </summary>
    [RemoteSetting("manualNotificationPermissionRequest", true)]
    public bool ManualNotificationPermissionRequest { get; set; }

    public override bool InternetRequired => _internetRequiredOnAndroid;
}
