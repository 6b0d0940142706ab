/*
 * Redraws the list from scratch each time: the old rows are destroyed, the manager reloads the
 * saved progress, and one row is made per achievement in sorted order. Attach must run first,
 * since the rows are made from the view's template.
 */
namespace Valquor.Game.Models;

/// <summary>Builds the rows of the achievements screen, closest to their goal first.</summary>
public sealed class AchievementModel
{
    public AchievementViewModel viewModel = null!;
    public Views.AchievementView view = null!;
    public List<AchievementBox> boxes = [];

    public void Attach(AchievementViewModel owner) => (viewModel, view) = (owner, owner.view);

    public void InitializeAchievementBoxes()
    {
        ClearAchievementBoxes();
        var manager = AchievementManager.Instance;
        // Load comes before Sort, which orders by the goals and counts that Load works out.
        manager.Load();
        foreach (var achievement in manager.Sort())
            InitializeBox(achievement);
        SetScrollRect(boxes.Count);
    }

    public void ClearAchievementBoxes()
    {
        foreach (var box in boxes)
            box.SceneObject.Destroy();
        boxes.Clear();
    }

    public void InitializeBox(Achievement achievement)
    {
        var box = view.achievementBoxPrefab.Instantiate(view.layoutGroup.SceneObject);
        box.achievement = achievement;
        // A doubled collect finds the current row through this reference if its own was destroyed
        // during the video.
        achievement.box = box.Rect;
        boxes.Add(box);
        box.Initialize();
    }

    /// <summary>The list starts at its top each time it is drawn.</summary>
    public void SetScrollRect(int count) => view.scrollRect?.NormalizedPosition = new Vector2(0, 1);

    public void SetResponsive()
    {
    }
}
