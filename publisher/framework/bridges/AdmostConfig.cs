namespace KorvantaGames.AdmostBridge;

public class AdmostConfig
{
    public string AndroidAppId = "";
    public bool IsHuaweiApp;
    public bool IsApiHttps = true;
}
