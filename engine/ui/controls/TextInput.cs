using System.Globalization;

namespace Valquor.Engine;

/// <summary>One line of text that is typed into while it is the selected object.</summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 0.5f;

    private string _text = "";
    private float _sinceTyped;

    public event Action<string>? Changed;

    /// <summary>Raised on Enter, and when the selection moves elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text. It grows in width from the left of its parent, and slides to keep its end in sight.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>A sibling of the label, anchored as it is.</summary>
    public Image? Caret { get; set; }

    public int MaxLength { get; set; } = 200;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (_text != value)
            {
                SetWithoutNotify(value);
                Faults.Guard(Changed, value);
            }
        }
    }

    public void SetWithoutNotify(string text)
    {
        _text = text;
        Label.RichText = false;
        Label.Text = text;
        Placeholder?.SceneObject.SetActive(text.Length == 0);
    }

    public void Focus() => UiEvents.Selected = SceneObject;

    protected override void OnFrame()
    {
        if (UiEvents.Selected == SceneObject && AcceptsInput)
        {
            IsFocused = true;
            ReadKeys();
        }
        else
        {
            EndEdit();
        }

        _sinceTyped += Time.UnscaledDeltaTime;

        // A label's width leaves out the blanks at its end.
        var width = Label.Rect.Size.X + (_text.Length - _text.AsSpan().TrimEnd().Length) * Label.FontSize / 4;
        var slide = IsFocused ? MathF.Min(0, ((RectTransform)Label.Transform.Parent!).Size.X - width - 8) : 0;
        Label.Rect.AnchoredPosition = Label.Rect.AnchoredPosition with { X = slide };
        Caret?.Rect.AnchoredPosition = Caret.Rect.AnchoredPosition with { X = slide + width + 4 };
        Caret?.SceneObject.SetActive(IsFocused && _sinceTyped % (BlinkSeconds * 2) < BlinkSeconds);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    private void ReadKeys()
    {
        var text = _text;
        if (Input.KeyPressed(Key.Backspace) && text.Length > 0)
        {
            text = text[..StringInfo.ParseCombiningCharacters(text)[^1]];
        }

        if (text.Length + Input.TypedText.Length <= MaxLength)
        {
            text += Input.TypedText;
        }

        if (text != _text)
        {
            _sinceTyped = 0;
            Text = text;
        }

        if (Input.KeyPressed(Key.Enter))
        {
            EndEdit();
        }
    }

    private void EndEdit()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        if (UiEvents.Selected == SceneObject)
        {
            UiEvents.Selected = null;
        }

        Faults.Guard(EditEnded, _text);
    }
}
