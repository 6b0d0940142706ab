/*
 * Answers whether data may be processed, for a CMP template, for a TCF vendor with purposes, or
 * for a Google ad-technology provider. Each public overload first asks IsAlwaysYes, which says yes
 * when consent is bypassed or there are no choices to honour. Otherwise it looks in the map of its
 * kind and returns Unknown when that map is missing, so callers must handle three answers. The
 * maps are filled by the start-up flow and by CMP updates, so an answer can change during a run.
 */
using Valquor.Platform;

namespace KorvantaGames.DataUsageConsent;

public sealed partial class DataUsageConsentManager
{
    private const string Bypassed = "Consent is bypassed in this build.";
    private const string NotRequired = "Consent is not required in this location from CMP.";

    /// <summary>A CMP that is missing or has failed this run must not turn an earlier refusal into a yes.</summary>
    private static bool AnswersFromStore => Service is not { Ready: true } && ConsentMap is { Count: > 0 };

    /// <summary>
    /// With a ready CMP only its view of the location counts, as AnswersFromStore is then false.
    /// With no CMP and an empty store this is false, and the answers are yes.
    /// </summary>
    private static bool HasChoicesToHonour => IsConsentRequiredInThisLocationFromCmp || AnswersFromStore;

    /// <summary>Whether data may go to the service that the CMP knows under a template id.</summary>
    public static UserResponse GetConsent(string templateID)
    {
        if (IsAlwaysYes(templateID, "Consent not required in this location from CMP."))
        {
            return UserResponse.Yes;
        }

        // Uses the stored map when the CMP is missing or not ready, and the live one otherwise.
        var map = AnswersFromStore ? ConsentMap : Service?.ConsentMap;
        if (map is null)
        {
            return Unknown("ConsentMap is null. Returning Unknown");
        }

        // A template the map doesn't list is Unknown, not No; only a stored false gives No.
        if (!map.TryGetValue(templateID, out var granted))
        {
            return Unknown($"Consent for {templateID} is not found in ConsentMap. Returning Unknown");
        }

        ModuleLogger.Debug($"Consent for {templateID} is {granted}");
        return Answer(granted);
    }

    /// <summary>Whether a TCF vendor has consent or a legitimate interest for every one of the purposes.</summary>
    public static UserResponse GetConsent(int vendorID, int[] purposeIDs)
    {
        // Built before any check, so a null purposeIDs throws here even when consent is bypassed.
        var subject = $"vendor {vendorID} and purposes {string.Join(", ", purposeIDs)}";
        if (IsAlwaysYes(subject, NotRequired))
        {
            return UserResponse.Yes;
        }

        if (TcfMap is not { } tcf)
        {
            return Unknown($"TcfMap is null. Returning Unknown for {subject}");
        }

        // A vendor on neither list can't pass for any purpose, so the answer is No without looking
        // at them.
        if (!tcf.VendorConsents.Contains(vendorID) && !tcf.VendorLegitimateInterests.Contains(vendorID))
        {
            ModuleLogger.Warn(
                $"Vendor {vendorID} isn't in the vendor consents list or vendor legitimate interests list. Returning No for {subject}");
            return UserResponse.No;
        }

        // All is true for an empty array, so the length check is what turns "no purposes" into No.
        // Each purpose may rest on its own ground: with vendor 12 on both lists, purpose 1 may
        // pass by consent and purpose 3 by legitimate interest.
        var granted = purposeIDs.Length > 0 && purposeIDs.All(purpose => MayProcess(tcf, vendorID, purpose));
        ModuleLogger.Debug($"Returning {granted} for {subject}");
        return Answer(granted);
    }

    /// <summary>Whether the player agreed to one of Google's ad-technology providers.</summary>
    public static UserResponse GetConsent(ulong providerID)
    {
        if (IsAlwaysYes($"Google ATP ID: {providerID}.", NotRequired))
        {
            return UserResponse.Yes;
        }

        if (AtpMap is null)
        {
            return Unknown($"AtpMap is null. Returning Unknown for Google ATP {providerID}");
        }

        // A decoded list without the provider means No; only a list that was never decoded means
        // Unknown.
        var answer = Answer(AtpMap.Contains(providerID));
        ModuleLogger.Debug($"Consent for Google ATP ID: {providerID} is {answer}");
        return answer;
    }

    private static bool IsAlwaysYes(string subject, string notRequired)
    {
        if (!IsConsentStructureBypassed && HasChoicesToHonour)
        {
            return false;
        }

        ModuleLogger.Debug($"{(IsConsentStructureBypassed ? Bypassed : notRequired)} Returning Yes for {subject}");
        return true;
    }

    private static bool MayProcess(TcfConsents tcf, int vendor, int purpose)
    {
        // Vendor and purpose must match on the same ground. If vendor 12 has only consent and
        // purpose 7 only legitimate interest, neither pair is complete and the result is null.
        // Consent is tried first, which affects only the logged ground.
        var ground =
            tcf.VendorConsents.Contains(vendor) && tcf.PurposeConsents.Contains(purpose) ? "consent"
            : tcf.VendorLegitimateInterests.Contains(vendor) && tcf.PurposeLegitimateInterests.Contains(purpose) ? "legitimate interest"
            : null;
        if (ground is null)
        {
            ModuleLogger.Warn($"Vendor {vendor} doesn't have consent or legitimate interest for purpose id {purpose}");
            return false;
        }

        ModuleLogger.Debug($"Vendor {vendor} has {ground} for purpose id {purpose}");
        return true;
    }

    private static UserResponse Answer(bool granted) => granted ? UserResponse.Yes : UserResponse.No;

    private static UserResponse Unknown(string warning)
    {
        ModuleLogger.Warn(warning);
        return UserResponse.Unknown;
    }
}
