/*
 * Settings that tell SimulationPurchasingService how initializing, restoring and purchasing end
 * and how long they take. The two fake-store settings are kept in Preferences instead of the
 * serialized configuration.
 */
using System.Text.Json.Serialization;

namespace KorvantaGames.PellmarModule.Simulation;

public enum SimulationMode
{
    Ok,
    Fail,
    OkDelayed,
    FailDelayed,
}

public enum FakeStoreUiMode
{
    Default,
    Standard,
    Developer,
}

public sealed class SimulationConfig
{
    public bool Enabled { get; set; }

    public IapStore Store { get; set; }

    public SimulationMode InitMode { get; set; }

    public SimulationMode RestoreMode { get; set; }

    public SimulationMode PurchaseMode { get; set; }

    /// <summary>Seconds that the delayed modes take; at least 1.</summary>
    public float OperationDelay { get; set; }

    /// <summary>Seconds that a subscription bought in <see cref="SimulationMode.OkDelayed"/> lasts; at least 60.</summary>
    public float SubscriptionExpireDuration { get; set; }

    public PurchaseFailReason FailReason { get; set; }

    public bool SimulateFreeTrial { get; set; }

    [JsonIgnore]
    public bool UseFakeStore
    {
        // Any stored number but 1 reads as false. The key is the property's own name, so renaming
        // the property loses the stored choice.
        get => Preferences.GetInt(nameof(UseFakeStore)) == 1;
        set => Preferences.SetInt(nameof(UseFakeStore), value ? 1 : 0);
    }

    [JsonIgnore]
    public FakeStoreUiMode FakeStoreUiMode
    {
        // The enum's number is stored and cast back unchecked, so reordering FakeStoreUiMode
        // changes what a stored number means.
        get => (FakeStoreUiMode)Preferences.GetInt(nameof(FakeStoreUiMode));
        set => Preferences.SetInt(nameof(FakeStoreUiMode), (int)value);
    }
}
