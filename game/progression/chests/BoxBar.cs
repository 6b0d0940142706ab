/*
 * Each GetValue call adds percent points to oldValue and turns the sum into the target fill;
 * OnFrame then eases the image towards it and, near full, hides the text, shows the box and
 * empties the bar. The control flag links the two: GetValue raises it and a filled bar lowers it.
 * The first 25 points are added on start.
 */
using System.Globalization;

namespace Valquor.Game;

/// <summary>A bar that fills by percentages and opens a box once it is full, then starts again from empty.</summary>
public sealed class BoxBar : Component
{
#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The instance made last.</summary>
    public static BoxBar? bar => Singletons.Current<BoxBar>();
#pragma warning restore IDE1006

    public Image? Bar;
    public SceneObject? OpenBox;
    public Label? percentText;
    public float value;
    public float oldValue;
    public float fill;
    public float lerpSpeed = 1;
    public bool control;

    protected override void OnCreated() => Singletons.Replace(this);

    protected override void OnStart() => GetValue(25);

    /// <summary>Adds <paramref name="m"/> percent to the bar.</summary>
    public void GetValue(float m)
    {
        percentText?.SceneObject.SetActive(true);
        OpenBox?.SetActive(false);
        value = m;
        SetBackground(true);
        control = true;
        oldValue += m;
        // Percent becomes a share: 25 and then 50 give oldValue 75 and fill 0.75.
        fill = oldValue / 100;
    }

    protected override void OnFrame()
    {
        if (!control || Bar is null)
            return;
        if (percentText is not null)
            percentText.Text = "%" + (Bar.FillAmount * 100).ToString("F0", CultureInfo.InvariantCulture);
        if (Bar.FillAmount != fill)
            Bar.FillAmount += (fill - Bar.FillAmount) * Math.Clamp(Time.UnscaledDeltaTime * lerpSpeed, 0, 1);
        else
            Bar.FillAmount = fill;
        // Each step covers only a part of the remaining gap, so the bar may not land exactly on 1;
        // 0.99 counts as full.
        if (Bar.FillAmount < 0.99f)
            return;
        percentText?.SceneObject.SetActive(false);
        // Points beyond 100 are dropped: a sum of 125 also restarts from 0.
        oldValue = 0;
        fill = 0;
        Bar.FillAmount = 0;
        SetBackground(false);
        OpenBox?.SetActive(true);
        control = false;
    }

    private void SetBackground(bool shown)
    {
        if (SceneObject.Get<Image>() is { } background)
            background.Enabled = shown;
    }
}
