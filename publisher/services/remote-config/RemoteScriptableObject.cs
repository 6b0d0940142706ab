using KorvantaGames.ZantheModule.Services.Admost;

namespace KorvantaGames.ZantheModule;

/// <summary>
/// A configuration asset whose remote settings <typeparamref name="T"/> serves. The type says what the author intends;
/// <see cref="ZantheConfig.settingProviderMap"/> decides.
/// </summary>
public abstract class RemoteScriptableObject<T> where T : IRemoteSettingsService;

public class AdmostRemoteScriptableObject : RemoteScriptableObject<AdmostRemoteConfigService>;
