using KorvantaGames.VordelModule;

namespace KorvantaGames.QuillonModule.Models;

/// <summary>What the module remembers of a notification that it has scheduled.</summary>
[StoredType]
public class ScheduledNotification
{
    public int Id;
    public bool Repeating;
    public DateTime DeliveryDate;
}
