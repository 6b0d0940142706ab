namespace KorvantaGames.VordelModule;

public class VordelConfig
{
    /// <summary>The one pass phrase of every store. Stores written under another one open empty.</summary>
    public string PassPhrase = "";
}
