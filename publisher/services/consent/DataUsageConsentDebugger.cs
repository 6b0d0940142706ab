/*
 * Fills the debug panel of the consent module with live values, buttons and a snapshot of the
 * player's choices. The required rows show the state of the start-up, and the optional ones add
 * buttons that set an answer or call the CMP. Rows for single choices are added only once the
 * module is ready, because the start-up flow is what fills the maps behind them. Most rows take a
 * lambda over the manager's static state and so hold no copy.
 */
using KorvantaGames.Ferrick;
using static KorvantaGames.DataUsageConsent.DataUsageConsentManager;

namespace KorvantaGames.DataUsageConsent;

public sealed class DataUsageConsentDebugger : ModuleDebugger<DataUsageConsentDebugger, DataUsageConsentManager, DataUsageConsentConfig>
{
    /// <summary>
    /// Positions count up from the lowest int, so First + 5 is -2147483643 and adding these small
    /// offsets can't overflow.
    /// </summary>
    private const int First = int.MinValue;

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // The row keeps the service found now. If start-up later sets Service to null in a safe
        // area, the row goes on reading this instance.
        if (DataUsageConsentManager.Service is { } service)
        {
            AddRequiredView(service.GetType().Name, () => service.Ready, null, First + 5);
        }

        AddRequiredView(nameof(UserAdTracking), () => UserAdTracking.ToString(), null, First + 11);
        AddRequiredView(nameof(CurrentArea), () => CurrentArea.ToString(), null, First + 12);
        AddRequiredView(nameof(GeoLocationFetchingFailed), () => GeoLocationFetchingFailed, null, First + 14);
        AddRequiredView(nameof(IsConsentRequiredInThisLocationFromCmp), () => IsConsentRequiredInThisLocationFromCmp, null, First + 15);
        AddRequiredView(nameof(ShouldCollectConsentFromCmp), () => ShouldCollectConsentFromCmp, null, First + 16);
    }

    protected override void InitializeOptionalParameters()
    {
        // Gives the buttons SetUserConsentToYes, SetUserConsentToNo and SetUserConsentToUnknown.
        // Each lambda captures its own response. While consent is bypassed the setter stores
        // nothing, so they have no effect then.
        foreach (var response in (UserResponse[])[UserResponse.Yes, UserResponse.No, UserResponse.Unknown])
        {
            AddOptionalButton($"SetUserConsentTo{response}", () => SetUserConsent(response));
        }

        AddOptionalView("DataRegulationLookupService", () => ModuleConfig.DataRegulationLookupService?.GetType().Name ?? "", null, First + 100);
        AddOptionalView(nameof(PreATTPopupEnabled), () => ModuleConfig.PreATTPopupEnabled, null, First + 101);
        // Country and region also have stored values, but their rows appear only when a CMP is
        // registered at this moment.
        if (DataUsageConsentManager.Service is { } service)
        {
            AddOptionalView(nameof(CountryCode), () => CountryCode ?? "", null, First + 17);
            AddOptionalView(nameof(RegionCode), () => RegionCode ?? "", null, First + 18);
            AddOptionalButton(nameof(service.LogTCFData), service.LogTCFData, First + 300);
            AddOptionalButton(nameof(service.LogACData), service.LogACData, First + 301);
            AddOptionalButton(nameof(service.ShowBasicConsentForm), service.ShowBasicConsentForm, First + 302);
            AddOptionalButton(nameof(service.ShowAdvancedConsentForm), service.ShowAdvancedConsentForm, First + 303);
        }

        Module.WhenReady(_ => AddChoices());
    }

    /// <summary>These rows keep the values they have now.</summary>
    private void AddChoices()
    {
        // With nothing stored the map is normally empty rather than null, so no choice rows appear
        // but the TCF rows below still can.
        if (ConsentMap is not { } map)
        {
            return;
        }

        foreach (var (index, (templateId, granted)) in map.Index())
        {
            AddOptionalView(templateId, () => granted, null, First + 300 + index);
        }

        // Without a decoded TC string the ATP row is left out too, even if AtpMap is filled.
        if (TcfMap is not { } tcf)
        {
            return;
        }

        AddIds(nameof(tcf.VendorConsents), tcf.VendorConsents, 400);
        AddIds(nameof(tcf.VendorLegitimateInterests), tcf.VendorLegitimateInterests, 401);
        AddIds(nameof(tcf.PurposeConsents), tcf.PurposeConsents, 402);
        AddIds(nameof(tcf.PurposeLegitimateInterests), tcf.PurposeLegitimateInterests, 403);
        if (AtpMap is not null)
        {
            AddIds("ATPs", AtpMap, 404);
        }
    }

    private void AddIds<T>(string name, IEnumerable<T> ids, int offset)
    {
        // The text is built once, outside the lambda, so the row doesn't change later. Ids 1 and 5
        // give "1;5;", and no ids give an empty text.
        var text = string.Concat(ids.Select(id => $"{id};"));
        AddOptionalView(name, () => text, null, First + offset);
    }
}
