namespace Valquor.Game.Controller;

/// <summary>The defeat screen says why the level was lost, in the player's language; each line has its own words.</summary>
internal static class DefeatReason
{
    public static void Show(string key) => Play.SetDefeatText(LocalizationManager.Instance.GetLocalizationString(key) ?? key);
}
