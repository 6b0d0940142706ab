/*
 * Holds the settings KVGAdmostBridge loads; without an AndroidAppId its start fails.
 */
namespace KorvantaGames.AdmostBridge;

public class AdmostConfig
{
    public string IosAppId = "";
    public string AndroidAppId = "";
    public bool IsHuaweiApp;
    public bool IsApiHttps = true;
}
