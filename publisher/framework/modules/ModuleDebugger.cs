using KorvantaGames.Ferrick.Utilities;

namespace KorvantaGames.Ferrick;

/// <summary>A module's page in the debug console: the state rows that every module has, and a collapsible block of its own.</summary>
public abstract class ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
{
    private const float ConsoleWaitSeconds = 5;

    private readonly ConsoleContainer _addOptionalContainer = new();
    private bool _initialized;

    public static TModuleDebugger Instance => Singletons.Make<TModuleDebugger>();

    public static TModule Module => Module<TModule, TModuleConfig, TModuleDebugger>.Instance;

    public static TModuleConfig ModuleConfig => Module<TModule, TModuleConfig, TModuleDebugger>.Config;

    /// <summary>The expanded block: the button that collapses it, then the module's own rows.</summary>
    protected ConsoleContainer OptionalContainer { get; } = new();

    private static string Category => typeof(TModule).Name;

    /// <summary>Builds the page five seconds from now, if the console exists by then.</summary>
    public void Initialize()
    {
        if (!_initialized)
        {
            MainThreadDispatcher.Instance.Enqueue(Build());
        }
    }

    public void ExpandOptions()
    {
        DebugConsole.Add(OptionalContainer);
        DebugConsole.Remove(_addOptionalContainer);
    }

    public void CollapseOptions()
    {
        DebugConsole.Remove(OptionalContainer);
        DebugConsole.Add(_addOptionalContainer);
    }

    /// <summary>Collapses the page and makes the module's own rows anew.</summary>
    public void RefreshOptionalContainer()
    {
        while (OptionalContainer.Rows.Count > 1)
        {
            OptionalContainer.Remove(OptionalContainer.Rows[1]);
        }

        CollapseOptions();
        InitializeOptionalParameters();
    }

    protected static void AddRequiredView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        DebugConsole.Add(ConsoleRow.Value(name, getter, setter, Category, sortPriority));

    protected static void AddRequiredButton(string name, Action callback, int sortPriority = 0) =>
        DebugConsole.Add(ConsoleRow.Button(name, callback, Category, sortPriority));

    protected static void AddButton(ConsoleContainer container, string name, Action callback, int sortPriority = 0) =>
        container.Add(ConsoleRow.Button(name, callback, Category, sortPriority));

    protected void AddOptionalView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        OptionalContainer.Add(ConsoleRow.Value(name, getter, setter, Category, sortPriority));

    protected void AddOptionalButton(string name, Action callback, int sortPriority = 0) =>
        AddButton(OptionalContainer, name, callback, sortPriority);

    protected virtual void InitializeRequiredParameters()
    {
        const int first = int.MinValue;
        AddRequiredView("Enabled", () => ModuleConfig is { Enabled: true }, null, first);
        AddRequiredView("Ready", () => Module.Ready, null, first + 1);
        AddRequiredView("State", () => Module.State.Value.ToString(), null, first + 2);
        AddRequiredView("FailureReason", () => Module.FailureReason.ToString(), null, first + 3);
        if (ModuleConfig is not { AutoInitialize: true })
        {
            AddRequiredButton("Initialize", Module.Initialize, first + 4);
        }

        AddRequiredView("InitializationDuration", () => Module.InitializationDuration, null, first + 5);
        AddButton(_addOptionalContainer, "ExpandOptions", ExpandOptions);
        AddButton(OptionalContainer, "CollapseOptions", CollapseOptions);
        DebugConsole.Add(_addOptionalContainer);
    }

    protected abstract void InitializeOptionalParameters();

    private IEnumerator<Wait> Build()
    {
        yield return Wait.RealSeconds(ConsoleWaitSeconds);
        if (DebugConsole.IsInitialized && !_initialized)
        {
            InitializeRequiredParameters();
            InitializeOptionalParameters();
            _initialized = true;
        }
    }
}
