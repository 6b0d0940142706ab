namespace Valquor.Game.Utilities;

/// <summary>A number in a text that rolls from the value it shows to a new one, at full speed whatever the time scale.</summary>
public sealed class NumberAnimator
{
    public static readonly Func<int, string> DefaultFormatter = value => string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0:n0}", value);

#pragma warning disable IDE1006 // a published name, kept as it is
    private readonly float duration;
    private readonly Func<string> getText;
    private readonly Action<string> setText;
    private readonly Func<int, string> textFormatter;
    private Tween? currentTweener;
#pragma warning restore IDE1006

    public NumberAnimator(Label target, float updateDuration, Func<int, string>? formatter = null)
        : this(() => target.Text, text => target.Text = text, updateDuration, formatter)
    {
    }

    /// <summary>For any text target, given by how to read and write it.</summary>
    public NumberAnimator(Func<string> getText, Action<string> setText, float updateDuration, Func<int, string>? formatter = null)
    {
        this.getText = getText;
        this.setText = setText;
        duration = updateDuration;
        textFormatter = formatter ?? DefaultFormatter;
    }

    public int Value { get; private set; }

    /// <summary>The text the target shows now.</summary>
    public string Text => getText();

    public void InitializeValue(int value)
    {
        Value = value;
        setText(textFormatter(value));
    }

    public void UpdateValue(int value)
    {
        currentTweener?.Kill();
        currentTweener = Tween.To(() => Value, shown => Value = shown, value, duration)
            .Eased(Ease.Linear)
            .Unscaled()
            .OnUpdate(() => setText(textFormatter(Value)));
    }
}
