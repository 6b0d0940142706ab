namespace Valquor.Game.Brenvik.Core;

/// <summary>
/// Wires a screen's view to its model while the screen is open, and tells everyone when any screen opens or closes.
/// </summary>
public abstract class ViewModel : Component
{
    /// <summary>A screen started to open, or was shown at once.</summary>
    public static event Action<ViewModel>? Activated;

    /// <summary>A screen finished closing, or was hidden at once.</summary>
    public static event Action<ViewModel>? Deactivated;

    public abstract void Initialize();

    /// <summary>Adds the screen's listeners and fills it from the model.</summary>
    public abstract void Bind();

    /// <summary>Removes exactly what <see cref="Bind"/> added.</summary>
    public abstract void Unbind();

    public abstract void Open(Action? callback);

    public abstract void Close(Action? callback);

    protected void RaiseActivated() => Activated?.Invoke(this);

    protected void RaiseDeactivated() => Deactivated?.Invoke(this);
}

/// <summary>A screen's view model, which builds its model once and opens and closes its view.</summary>
public abstract class ViewModel<TView, TModel> : ViewModel
    where TView : View
    where TModel : class, new()
{
    public TView view = null!;

    public TModel Model { get; private set; } = null!;

    public override void Initialize()
    {
        Model = new TModel();
        view.ToggleView(false);
    }

    /// <summary>Announces the screen, then binds it as its opening animation starts; the callback runs when it has opened.</summary>
    public override void Open(Action? callback)
    {
        if (!view.CanOpen)
            return;
        RaiseActivated();
        view.OnOpened(callback);
        view.Open();
        try
        {
            Bind();
        }
        catch
        {
            // A screen that could not be filled would stand with buttons that do nothing: it goes again as soon as it has opened,
            // and whoever opened it meets the failure.
            Faults.Guard(Unbind);
            view.OnOpened(() =>
            {
                view.OnClosed(RaiseDeactivated);
                view.Close();
            });
            throw;
        }
    }

    /// <summary>Unbinds and announces the closing once the closing animation has ended, then runs the callback.</summary>
    public override void Close(Action? callback)
    {
        if (!view.CanClose)
            return;
        view.OnClosed(() =>
        {
            Unbind();
            RaiseDeactivated();
            callback?.Invoke();
        });
        view.Close();
    }

    public void OpenImmediate()
    {
        if (!view.CanOpen)
            return;
        Bind();
        RaiseActivated();
        view.ToggleView(true);
    }

    public void CloseImmediate()
    {
        if (!view.CanClose)
            return;
        Unbind();
        view.ToggleView(false);
        RaiseDeactivated();
    }
}
