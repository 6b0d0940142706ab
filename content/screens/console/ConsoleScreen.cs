/*
 * Registers the console window as a template and keeps it in step with DebugConsole while it is
 * open. OnFrame compares versions: a new one makes Rebuild replace the tabs and rows, otherwise
 * Refresh rereads the values four times a second. AddRow picks a control by the row's kind and,
 * for a row with a value, stores an action in _refreshers that copies the value into the control.
 * Edits go the other way, through the row's TrySet.
 */
namespace Valquor.Content;

/// <summary>The debug console's window, and the small tab at the left edge that opens it.</summary>
public sealed class ConsoleScreen : UiComponent
{
    private const int SortOrder = 20000;
    private const float RefreshSeconds = 0.25f;

    private readonly List<Action> _refreshers = [];
    private Image _window = null!;
    private ScrollView _categories = null!;
    private ScrollView _rows = null!;
    private string? _category;
    /// <summary>
    /// The DebugConsole version that the present rows were built from; any difference makes the
    /// next frame rebuild them.
    /// </summary>
    private int _shownVersion = -1;
    private float _sinceRefresh;

    [LoadHook(LoadPhase.Content)]
    private static void Register() => Resources.Register(DebugConsole.ViewPath, UiTemplate.Plain("DebugConsole", Build));

    private static void Build(RectTransform root)
    {
        var canvas = Canvas.AddTo(root, SortOrder);
        canvas.SceneObject.RunsInBackground = true;
        canvas.SceneObject.KeepAcrossScenes();
        var screen = canvas.Add<ConsoleScreen>();
        canvas.IconButton("bug", Tone.Quiet, 96).Named("OpenConsole").Left(0, -200)
            .OnClick(() => screen._window.SceneObject.SetActive(true));

        var window = screen._window = canvas.Solid(Palette.Bar).Blocking().Hidden();
        window.Title("Debug console").Top(34);
        window.CloseButton().Named("CloseConsole").TopRight(24, 24).OnClick(() => window.Hidden());
        screen._categories = window.ScrollRow(12).Height(140).Top(140);
        screen._rows = window.ScrollList(10).Fill(0, 280, 0, 0);
    }

    protected override void OnFrame()
    {
        if (!_window.SceneObject.ActiveSelf)
        {
            return;
        }

        // Unscaled time keeps the values refreshing while the game's time scale is zero. The timer
        // stands still while the window is closed.
        _sinceRefresh += Time.UnscaledDeltaTime;
        if (_shownVersion != DebugConsole.Version)
        {
            Rebuild();
        }
        else if (_sinceRefresh >= RefreshSeconds)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        _sinceRefresh = 0;
        foreach (var refresher in _refreshers)
        {
            Faults.Guard(refresher);
        }
    }

    private void Rebuild()
    {
        // Noted before the rows are built, so a change that comes during the build causes another
        // one on the next frame.
        _shownVersion = DebugConsole.Version;
        // The old actions hold controls that are about to be destroyed, so they must go too.
        _refreshers.Clear();
        // Copied to a list first, because destroying children changes the collections being
        // walked.
        foreach (var old in _categories.Content.SceneObject.Children.Concat(_rows.Content.SceneObject.Children).ToList())
        {
            old.SetActive(false);
            old.Destroy();
        }

        var pages = DebugConsole.Rows.ToLookup(row => row.Category);
        // Keeps the open category if it still has rows, else takes the first; it is null only when
        // there are no rows.
        _category = _category != null && pages.Contains(_category) ? _category : pages.FirstOrDefault()?.Key;
        foreach (var page in pages)
        {
            // The width grows with the name: six letters give 80 + 6 × 22 = 212.
            _categories.Content.Tab(page.Key, page.Key == _category).Width(80 + page.Key.Length * 22).OnClick(() => Show(page.Key));
        }

        // A lookup gives an empty sequence for a key it lacks, so a console without rows adds
        // nothing here.
        foreach (var row in pages[_category ?? ""])
        {
            AddRow(row);
        }

        Refresh();
    }

    private void Show(string category)
    {
        _category = category;
        Rebuild();
        _rows.VerticalPosition = 1;
    }

    private void AddRow(ConsoleRow row)
    {
        if (row.IsButton)
        {
            _rows.Content.Button(row.Name, Tone.Navigate, fontSize: 38).Height(100).OnClick(row.Press);
            return;
        }

        var line = _rows.Content.Rounded(Palette.Panel, 20).Named(row.Name).Height(116);
        line.Caption(row.Name).Aligned(Align.Left).Fill(24, 4, 560, 4).MinFontSize = 20;
        if (!row.IsEditable)
        {
            var value = line.Caption("").Tint(Palette.Gold).Aligned(Align.Right).Size(520, 108).Right(24);
            (value.RichText, value.MinFontSize) = (false, 16);
            _refreshers.Add(() => value.Text = row.Text);
        }
        else if (row.ValueType == typeof(bool))
        {
            var toggle = line.Switch().Named(row.Name).Right(16);
            toggle.Changed += on => row.TrySet(on.ToString());
            // Set without notifying, or each refresh would come back through Changed as an edit.
            _refreshers.Add(() => toggle.SetWithoutNotify(row.CurrentValue is true));
        }
        else if (row.ValueType!.IsEnum)
        {
            var names = Enum.GetNames(row.ValueType);
            var next = line.Button(row.Name, Tone.Navigate, fontSize: 36).Size(520, 96).Right(16);
            // Steps to the next name and wraps round: with three names, index 2 gives 3 % 3 = 0.
            // Text that matches no name has index -1 and so leads to the first.
            next.OnClick(() => row.TrySet(names[(Array.IndexOf(names, row.Text) + 1) % names.Length]));
            _refreshers.Add(() => next.Label!.Text = row.Text);
        }
        else
        {
            var input = line.TextField(fontSize: 36).Named(row.Name).Size(520, 96).Right(16);
            input.EditEnded += text => row.TrySet(text);
            // A focused field gets its own text back, so a refresh does not overwrite what the
            // player is typing.
            _refreshers.Add(() => input.SetWithoutNotify(input.IsFocused ? input.Text : row.Text));
        }
    }
}
