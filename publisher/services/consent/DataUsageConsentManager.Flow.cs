/*
 * Runs the start-up of the consent module, from finding the player's area to publishing the
 * module's state. The area lookup starts at the earliest load phase; Initialize waits for the
 * privacy policy, and ContinueInitialization then waits a limited time for the area.
 * InitializeService next chooses between finishing at once, the CMP's form and the default popup.
 * Each of these paths must end in FinishInitialization, or modules waiting for consent never go
 * on. Service, _cachedArea and GeoLocationFetchingFailed are static and steer the later steps, so
 * they must be set in this order.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.PrivacyPolicyPopup;

namespace KorvantaGames.DataUsageConsent;

public sealed partial class DataUsageConsentManager
{
    /// <summary>
    /// Counted from the call in ContinueInitialization, not from the start of the lookup, which has
    /// been running since the earliest load phase.
    /// </summary>
    private const float AreaLookupSeconds = 7;
    private const float AdTrackingPollSeconds = 0.1f;

    /// <summary>
    /// Already completed, so if no lookup is started the area reads as Safe without any wait.
    /// </summary>
    private static Task<Area> _areaLookup = Task.FromResult(Area.Safe);

    [LoadHook(LoadPhase.Earliest)]
    private static void PreInitialize()
    {
        // A missing config and a null lookup service are treated alike: the error is logged and
        // _areaLookup keeps its completed Safe task.
        if (HasConfig && Config.DataRegulationLookupService is { } lookup)
        {
            _areaLookup = lookup.GetResultAsync();
        }
        else
        {
            ModuleLogger.Error("DataRegulationLookupService is null, service won't be initialized");
        }
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Inject() => Register();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // This only logs. The waiting is done by WhenReady below, which ignores the result, so a
        // failed privacy policy doesn't stop the consent flow.
        if (!PrivacyPolicy.Instance.Ready)
        {
            Logger.Warn("PrivacyPolicy is required for DataUsageConsentManager. Will continue after PrivacyPolicy initialization");
        }

        // The task is not awaited and Initialize returns at once. The outcome is published later
        // by SetState in FinishInitialization, not through setResult.
        PrivacyPolicy.Instance.WhenReady(_ => ContinueInitialization().Forget());
    }

    private async Task ContinueInitialization()
    {
        Logger.Info($"User Response: {UserConsent}");
        // The task is awaited for its value only after the deadline was met, so the second await
        // can't hold up start-up. A lookup that takes 9 seconds misses the 7, the area becomes
        // Safe, and the module later reports FailedToInitialize although the flow still runs.
        GeoLocationFetchingFailed = !await Deadline.Meets(_areaLookup, AreaLookupSeconds);
        _cachedArea = GeoLocationFetchingFailed ? Area.Safe : await _areaLookup;
        if (GeoLocationFetchingFailed)
        {
            Logger.Warn("GDPR fetching timeout");
        }

        Logger.Info($"User Area: {_cachedArea}");
        // Must come before InitializeService, which picks its branch by whether Service is null.
        if (_cachedArea == Area.Safe)
        {
            DropServiceUnlessLocationIsWanted();
        }

        InitializeService();
    }

    private void DropServiceUnlessLocationIsWanted()
    {
        // Until the CMP is ready, both codes come from the store, where OnServiceReady put them in
        // an earlier run. Both must be empty to keep the CMP: a stored country with no region is
        // enough to drop it.
        if (Config.ForceCacheLocation && string.IsNullOrEmpty(CountryCode) && string.IsNullOrEmpty(RegionCode))
        {
            Logger.Warn("User area is safe but country code and region code must be set. Service will be initialized.");
            return;
        }

        Logger.Debug("User area is safe and country code and region code is set; thus, overriding the service as null.");
        // From here on the CMP-based properties read false and the codes come from the store.
        // RegisterService fills only an empty slot, so a registration after this point would set
        // Service again.
        Service = null;
    }

    private void InitializeService()
    {
        // Checked first, so that in a bypassed build neither the CMP nor the popup starts.
        if (IsConsentStructureBypassed)
        {
            Logger.Warn("Consent structure has been bypassed. Finishing initialization...");
            FinishInitialization();
        }
        else if (Service is null)
        {
            Logger.Warn("No service registered. Continuing with default consent flow...");
            // Earlier CMP choices still count without a CMP, and GetConsent needs the decoded maps
            // to answer from them. The check avoids logging errors about empty strings for a
            // player who has no such choices.
            if (AnswersFromStore)
            {
                ParseStoredStrings();
            }

            DefaultConsentFlow();
        }
        else
        {
            Logger.Debug($"Initializing Service: {Service.GetType().Name}");
            // Subscribed before Initialize, so an update raised during initialization is stored
            // and parsed too.
            Service.ConsentUpdated += ServiceOnConsentUpdated;
            Service.Initialize();
            Service.WhenReady(OnServiceReady);
        }
    }

    private void OnServiceReady(InitializationResult result)
    {
        // A failed CMP leaves only what an earlier run stored, so those strings are decoded before
        // the default flow takes over.
        if (result == InitializationResult.FailedToInitialize)
        {
            Logger.Warn("Service failed to initialize. Continuing with default consent flow...");
            ParseStoredStrings();
            DefaultConsentFlow();
            return;
        }

        // Kept for later runs: the codes answer CountryCode and RegionCode when no CMP is ready,
        // and they let a safe area drop the CMP even with ForceCacheLocation.
        Store.Set(nameof(CountryCode), CountryCode);
        Store.Set(nameof(RegionCode), RegionCode);
        Logger.Debug($"ShouldCollectConsentFromCmp: {ShouldCollectConsentFromCmp}");
        Logger.Debug($"IsConsentRequiredInThisLocationFromCmp: {IsConsentRequiredInThisLocationFromCmp}");
        // The CMP's wish to ask comes before a stored UserConsent. Only when it doesn't ask does
        // an existing answer end the flow, and only without one does the default popup follow.
        if (ShouldCollectConsentFromCmp)
        {
            Logger.Debug("Consent required from CMP. Starting CMP Consent Flow...");
            CmpConsentFlow();
        }
        else if (!FinishIfAnswered())
        {
            Logger.Debug("Consent not required from CMP and UserConsent is unknown. Starting Default Consent Flow...");
            DefaultConsentFlow();
        }
    }

    private void CmpConsentFlow()
    {
        Logger.Debug("CMP Consent Flow started");
        Logger.Debug("Showing Basic Consent Form...");
        var shownAt = Clock.UtcNow;
        // Attached before the form is shown, so that a close raised at once is not missed.
        BasicConsentFormClosed += OnBasicConsentFormClosed;
        try
        {
            ShowBasicConsentForm();
        }
        catch (Exception exception)
        {
            // Nobody was asked, so nothing is stored: the CMP's answers stay unknown and it asks again next time.
            Logger.Error("The consent form could not be shown.", exception);
            // Without this, a later close of the form would run the handler and finish a second
            // time.
            BasicConsentFormClosed -= OnBasicConsentFormClosed;
            FinishInitialization();
        }

        void OnBasicConsentFormClosed()
        {
            // Makes the handler run once; forms opened later, say from a settings screen, must not
            // finish initialization again.
            BasicConsentFormClosed -= OnBasicConsentFormClosed;
            Logger.DebugFormat("Basic Consent Form closed. Duration: {0} seconds", CountResponseTime(shownAt));
            // An answer from before is kept, so a stored No is not replaced by the Yes below, and
            // the ad-tracking wait is skipped.
            if (FinishIfAnswered("Before CMP, "))
            {
                return;
            }

            // This only records that the player went through the form; the choices themselves are in the consent map.
            SetUserConsent(UserResponse.Yes);
            if (IsATTRequired)
            {
                HandleRequestAtt(FinishInitialization).Forget();
            }
            else
            {
                Logger.Debug("ATT is not required. Finishing initialization...");
                FinishInitialization();
            }
        }
    }

    private void DefaultConsentFlow()
    {
        Logger.Debug("Default Consent Flow started");
        if (FinishIfAnswered())
        {
            return;
        }

        if (IsATTRequired)
        {
            // The popup opens once the tracking state is known, whatever that state is.
            HandleRequestAtt(() =>
            {
                Logger.Debug("Pre ATT Popup was not enabled. Opening Default Popup...");
                OpenDefaultPopup(FinishInitialization);
            }).Forget();
        }
        else
        {
            Logger.Debug("ATT is not required. Opening Default Popup...");
            OpenDefaultPopup(FinishInitialization);
        }
    }

    /// <summary>
    /// Shows no request itself; it polls UserAdTracking until platform code changes it. That code
    /// must set something other than Unknown, since the loop has no other exit. The delay before
    /// the first check means the callback comes 0.1 seconds later at the earliest.
    /// </summary>
    private async Task HandleRequestAtt(Action callback)
    {
        Logger.Debug("Requesting ATT...");
        await Delay.Seconds(AdTrackingPollSeconds);
        while (UserAdTracking == UserAdTrackingState.Unknown)
        {
            Logger.Debug("Waiting for UserAdTracking to be determined...");
            await Delay.Seconds(AdTrackingPollSeconds);
        }

        callback();
    }

    private void OpenDefaultPopup(Action onDismissed)
    {
        Logger.Debug("Opening Default Popup...");
        // The flow may arrive here from an async continuation, so creating the popup is handed to
        // the main thread.
        MainThreadDispatcher.Instance.Enqueue(() =>
        {
            var popup = Config.DefaultPopupPrefab?.Instantiate();
            // Covers both a null prefab and one without the view. onDismissed still runs so that
            // start-up can end, and as no answer is stored here, UserConsent stays Unknown and the
            // popup is tried again next run.
            if (popup?.Get<ConsentPromptViewBase>() is not { } view)
            {
                Logger.Error("DefaultPopupPrefab is missing or has no ConsentPromptViewBase. Finishing without an answer...");
                popup?.Destroy();
                onDismissed();
                return;
            }

            view.Initialize();
            var shownAt = Clock.UtcNow;
            view.OnPromptDismissed = () =>
            {
                Logger.InfoFormat(
                    "Dismissed at prompt instantiated at {0}. Duration: {1} seconds", nameof(OpenDefaultPopup), CountResponseTime(shownAt));
                onDismissed();
                popup.Destroy();
            };
        });
    }

    /// <summary>
    /// Also adds to the running total: prompts of 4 and 6 seconds leave UserResponseDuration at 10.
    /// Call it once per prompt.
    /// </summary>
    private double CountResponseTime(DateTime shownAt)
    {
        var seconds = (Clock.UtcNow - shownAt).TotalSeconds;
        UserResponseDuration += seconds;
        return seconds;
    }

    /// <summary>
    /// True means that initialization has been finished here, so the caller must stop and not
    /// finish again.
    /// </summary>
    private bool FinishIfAnswered(string prefix = "")
    {
        if (UserConsent == UserResponse.Unknown)
        {
            return false;
        }

        Logger.Debug($"{prefix}UserConsent is already given: {UserConsent}. Finishing initialization...");
        FinishInitialization();
        return true;
    }

    /// <summary>The result only says whether the area was known in time; whoever waits for the module starts either way.</summary>
    private void FinishInitialization() => MainThreadDispatcher.Instance.Enqueue(() =>
        SetState(GeoLocationFetchingFailed ? InitializationResult.FailedToInitialize : InitializationResult.Initialized));
}
