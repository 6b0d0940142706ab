using System.Text.Json.Serialization;
using KorvantaGames.Ferrick;
using KorvantaGames.PellmarModule.Simulation;

namespace KorvantaGames.PellmarModule.Models;

public sealed class PellmarConfig : ModuleConfig
{
    public bool UseProductIdForNonOverriddenStores;
    public bool SendIapAnalyticsToAdjust;
    public bool SendIapTotalAnalyticsToAdjust;
    public bool SendIapTotalVerifiedAnalyticsToAdjust;
    public bool SendIapAnalyticsToAdmost = true;
    public bool SendIapAnalyticsToFirebase = true;

    /// <summary>Kept for configurations that carry it; nothing here reports to that outlet.</summary>
    public bool SendIapAnalyticsToSkellan = true;

    public bool VerifyPurchasesWithAdjust;

    /// <summary>Log the product and the transaction of a deferred order. No outlet is told.</summary>
    public bool SendDeferredEvents;

    /// <summary>Report every purchase to <see cref="CustomBackendUrlAndroid"/>.</summary>
    public bool ValidateViaCustomBackend;

    public string CustomBackendUrlAndroid = "https://purchases.korvanta.example/android/transactions";
    public List<IapProduct> products = [];
    public SimulationConfig simulationConfig = new();

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;

    [JsonIgnore] public IReadOnlyList<IapProduct> Products => products;

    [JsonIgnore] public SimulationConfig SimulationConfig => simulationConfig;

    /// <summary>Drops absent products and rewards and trims the ids. Gives a warning for the asset's author, if there is one.</summary>
    public string? Validate()
    {
        products.RemoveAll(product => product is null);
        foreach (var product in products)
        {
            product.TrimId();
            product.rewards.RemoveAll(reward => reward?.item is null);
        }

        return SendIapAnalyticsToAdjust
            ? "Usually, IAP events are sent from Admost to Adjust automatically. \nThus, enabling this may cause duplicate events on "
              + "Adjust dashboard. \nPlease contact to your project manager for further details."
            : null;
    }

    /// <summary>The catalogue's product of that id, whatever the state of the module and the network.</summary>
    public IapProduct? FindProduct(string? productId) => products.Find(product => product.Id == productId);
}
