namespace Valquor.Game.Brenvik.Core;

/// <summary>The registry of every screen: it initialises their view models once and hands them out by type.</summary>
public sealed class UIModule : Utilities.SingletonBehaviour<UIModule>
{
    /// <summary>Every view model of the scene, in the order in which they are initialised.</summary>
    public List<ViewModel> viewModels = [];

#pragma warning disable IDE1006 // a published name, kept as it is
    private Dictionary<Type, ViewModel>? vmDictionary;
#pragma warning restore IDE1006

    /// <summary>Registers each view model under its own type and then initialises it, so its model may already ask for it.</summary>
    public void InitializeModule()
    {
        vmDictionary = [];
        foreach (var viewModel in viewModels)
        {
            vmDictionary[viewModel.GetType()] = viewModel;
            viewModel.Initialize();
        }
    }

    /// <summary>The view model registered under exactly this type; null for any other, and before the registry is built.</summary>
    public static new T? Get<T>()
        where T : ViewModel => Instance.vmDictionary?.GetValueOrDefault(typeof(T)) as T;
}
