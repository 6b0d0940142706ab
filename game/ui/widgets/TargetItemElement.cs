/*
 * Shows how many targets of one kind exist and how many are destroyed, keeping both numbers in the
 * Target model and not in the row. Set must come first, because the counting methods work on the
 * model it assigns.
 */
namespace Valquor.Game.Views;

/// <summary>One row of the level's targets: how many of a kind were met, and how many destroyed.</summary>
public sealed class TargetItemElement : Component
{
    public Label totalCount = null!;
    public Label DestroyedCount = null!;
    public Image targetIcon = null!;
    public Image DestroyedIcon = null!;
    public Target Model = null!;
    public TargetUIs TargetType;

    /// <summary>Shows a kind's row, which counts its first target at once.</summary>
    public void Set(Target model, TargetUIs type)
    {
        (Model, TargetType) = (model, type);
        targetIcon.Sprite = model.icon;
        // Shows the counts the model arrives with; the increment below then adds this first
        // target, so a model at 0 ends up showing 1.
        ShowCounts();
        DestroyedIcon.SceneObject.SetActive(false);
        IncreaseTotalCount();
    }

    public void IncreaseTotalCount()
    {
        Model.totalCount++;
        totalCount.Text = Model.totalCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void IncreaseDestroyedCount()
    {
        Model.detroyedCount++;
        DestroyedCount.Text = Model.detroyedCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Checked after the increment, so with a total of 3 the icon appears on the third kill.
        // Raising the total later does not hide it again.
        if (Model.detroyedCount == Model.totalCount)
            CompletedTarget();
    }

    public void CompletedTarget() => DestroyedIcon.SceneObject.SetActive(true);

    public void ResetCount()
    {
        DestroyedIcon.SceneObject.SetActive(true);
        ShowCounts();
    }

    private void ShowCounts()
    {
        totalCount.Text = Model.totalCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        DestroyedCount.Text = Model.detroyedCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
