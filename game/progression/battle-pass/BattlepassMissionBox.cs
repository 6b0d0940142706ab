/*
 * Fills one row of the missions tab in one of two forms. A running mission reads its level and
 * count from the preferences, and a finished one reads the values stored in its record. Initialize
 * picks the form, and OnFrame then keeps the elapsed time of a finished row up to date.
 */
using System.Globalization;

namespace Valquor.Game;

/// <summary>One mission's row: its goal and progress, or a recent completion and how long ago it was.</summary>
public sealed class BattlepassMissionBox : Component
{
    public Image Background = null!;
    public SceneObject CompleteIcon = null!;
    public Label HeaderText = null!;
    public Label DescriptionText = null!;
    public Label StarCountText = null!;
    public Slider ProgressSlider = null!;
    public Sprite? DefaultBackground;
    public Sprite? CompletedBackground;
    public bool isCompleted;
    public DateTime completedTime;
    public float timer;

    public void Initialize(BattlePass pass, bool isCompleted)
    {
        this.isCompleted = isCompleted;
        if (isCompleted)
            InitializeCompletedMission(pass);
        else
            InitializeContinuesMission(pass);
    }

    /// <summary>
    /// The goal and stars come from the record because the stored level has already moved on to the
    /// next goal by the time this row is drawn.
    /// </summary>
    public void InitializeCompletedMission(BattlePass pass)
    {
        completedTime = pass.completedTime;
        HeaderText.Text = Header(pass, pass.completedMissionRequirement);
        CompleteIcon.SetActive(true);
        Background.Sprite = CompletedBackground;
        ProgressSlider.Value = 1;
        StarCountText.Text = Number(pass.completedStar);
        DescriptionText.Text = CalculateTimeDifference();
        timer = 0;
    }

    public void InitializeContinuesMission(BattlePass pass)
    {
        var level = Preferences.GetInt(BattlePassManager.LevelKey(pass.mission));
        var count = Preferences.GetInt(BattlePassManager.CountKey(pass.mission));
        var goal = pass.Goal(level);
        HeaderText.Text = Header(pass, goal);
        // A count of 3 towards a goal of 5 shows 3/5 and a bar at 0.6. At or past the goal the
        // text is capped at 5/5. A goal of zero or less counts as full, which avoids dividing by
        // it.
        var done = count >= goal;
        CompleteIcon.SetActive(done);
        DescriptionText.Text = Number(done ? goal : count) + "/" + Number(goal);
        Background.Sprite = done ? CompletedBackground : DefaultBackground;
        ProgressSlider.Value = done || goal <= 0 ? 1 : count / (float)goal;
        StarCountText.Text = Number(pass.Stars(level));
    }

    /// <summary>How long ago the mission was completed, in the largest whole unit.</summary>
    public string CalculateTimeDifference()
    {
        var span = Clock.Now - completedTime;
        // If the clock was set back after the completion, the age would be negative; it is shown
        // as zero seconds.
        if (span < TimeSpan.Zero)
            span = TimeSpan.Zero;
        var texts = LocalizationManager.Instance;
        // The cast drops the fraction, so 119 seconds, or 1.98 minutes, reads as 1 minute.
        string Counted(string key, double amount) => texts.GetLocalizationStringOrKey(key).Replace("*", Number((int)amount));
        if (span.TotalSeconds < 60)
            return Counted("Completed * seconds ago", span.TotalSeconds);
        if (span.TotalMinutes < 60)
            return Counted("Completed * minutes ago", span.TotalMinutes);
        if (span.TotalHours < 24)
            return Counted("Completed * hours ago", span.TotalHours);
        if (span.TotalDays < 365)
            return Counted("Completed * days ago", span.TotalDays);
        // The cast applies to the days before the division, which is then a whole-number one: 800
        // days give 2 years.
        return string.Format(CultureInfo.InvariantCulture, "Completed {0} years ago", (int)span.TotalDays / 365);
    }

    protected override void OnFrame()
    {
        if (!isCompleted)
            return;
        timer += Time.DeltaTime;
        // The text is rebuilt about once a second, not each frame, as its smallest unit is a
        // second.
        if (timer > 1f)
        {
            timer = 0;
            DescriptionText.Text = CalculateTimeDifference();
        }
    }

    private static string Header(BattlePass pass, int goal) =>
        LocalizationManager.Instance.GetLocalizationStringOrKey(pass.MissionText).Replace("*", Number(goal));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
