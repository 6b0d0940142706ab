namespace Valquor.Platform;

/// <summary>The simulated consent form: a first layer that takes or refuses everything, and a second with a switch for each service.</summary>
public sealed class ConsentForm : OverlayScreen
{
    public const string TemplatePath = "Platform/ConsentForm";

    private readonly List<string> _granted = [];
    private Action<List<string>?>? _finished;
    private BannerSettings? _secondLayerOnly;
    private bool _mustDecide;
    private bool _onSecondLayer;

    public IReadOnlyList<ServiceConsent> Services { get; private set; } = [];

    /// <summary>Set by the template: fills the second layer, once <see cref="Services"/> is known.</summary>
    public Action? ListServices { get; set; }

    /// <summary>Set by the template: shows the second layer (true) or the first.</summary>
    public Action<bool>? ShowLayer { get; set; }

    public void AcceptAll() => Finish([.. Services.Select(service => service.TemplateId)]);

    public void DenyAll() => Finish([]);

    public void ShowMore() => TurnTo(secondLayer: true);

    public void Choose(string templateId, bool granted)
    {
        _granted.Remove(templateId);
        if (granted)
        {
            _granted.Add(templateId);
        }
    }

    public void Save() => Finish(_granted);

    /// <summary>Leaves the layer without deciding. The first layer stays until there is a decision to fall back on.</summary>
    public void Back()
    {
        if (_onSecondLayer && _secondLayerOnly is null)
        {
            TurnTo(secondLayer: false);
        }
        else if (_onSecondLayer || !_mustDecide)
        {
            Finish(null);
        }
    }

    /// <summary>Ends with the granted template ids, or with null when the player left without deciding.</summary>
    internal static bool Show(
        IReadOnlyList<ServiceConsent> services, BannerSettings? secondLayerOnly, bool mustDecide, Action<List<string>?> finished) =>
        Overlay.Open<ConsentForm>(TemplatePath, form =>
        {
            (form.Services, form._secondLayerOnly, form._mustDecide, form._finished) = (services, secondLayerOnly, mustDecide, finished);
            form._granted.AddRange(services.Where(service => service.Status).Select(service => service.TemplateId));
            form.ListServices?.Invoke();
            form.TurnTo(secondLayerOnly is not null);
        }) is not null;

    protected override void OnBackKey()
    {
        if (_secondLayerOnly is not { DisableSystemBackButton: true })
        {
            Back();
        }
    }

    private void TurnTo(bool secondLayer)
    {
        _onSecondLayer = secondLayer;
        ShowLayer?.Invoke(secondLayer);
    }

    private void Finish(List<string>? granted)
    {
        var finished = _finished;
        _finished = null;
        Close();
        finished?.Invoke(granted);
    }
}
