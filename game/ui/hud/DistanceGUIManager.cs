/*
 * Shows short messages in the level HUD about shots, mission parts and target kinds. ShowIcon
 * fills one shared picture and label through ShowShot, takes the distance wording from
 * DistanceLine, and lets a one-second timer hide the result. InfoPanelControl and
 * TargetPanelControl instead start routines that close the shot panel and put their own panel in
 * its place. OnStart has to run before a distance is judged, because it loads the best distance
 * from the player data.
 */
using System.Globalization;

namespace Valquor.Game.Managers;

/// <summary>
/// Short feedback on what a shot achieved: the kind of target it destroyed, the shot's icon or its distance with the best one,
/// and the picture of a target kind.
/// </summary>
public sealed class DistanceGUIManager : Component
{
#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The one started last, while it exists.</summary>
    public static DistanceGUIManager? distanceGUI => Singletons.Current<DistanceGUIManager>();
#pragma warning restore IDE1006

    public SceneObject DistancePanel = null!;
    public Image showImage = null!;
    public Label distanceText = null!;
    public Sprite? HeadShotIcon;
    public Sprite? ArmorIcon;
    public Sprite? ExplosionIcon;
    public Sprite? OneShotTwoKillIcon;
    public SceneObject infoPanel = null!;
    public Image infoImage = null!;
    public Label infoText = null!;
    public Image background = null!;
    public SceneObject targetPanel = null!;
    public Template targetImage = null!;
    public SceneObject targetsObj = null!;
    /// <summary>
    /// The picture, text and background for a mission part. A part with no entry is tolerated by
    /// InfoSequence.
    /// </summary>
    public Dictionary<missionInfoState, Informations> infoPart = [];
    public Dictionary<targetState, Targets> targets = [];

    /// <summary>
    /// A working copy of the player's record, in the doubled and floored unit that DistanceLine
    /// displays. DistanceLine writes this field and the player data together, so the two stay equal
    /// after a new record.
    /// </summary>
    public float BestDistance;
    /// <summary>
    /// The pictures TargetSequence has created under targetsObj. The list owns them: they are
    /// destroyed before it is cleared, otherwise they would stay in the scene with nothing left to
    /// find them by.
    /// </summary>
    public readonly List<SceneObject> targetImageList = [];

    public enum IconState
    {
        Default = 0,
        HeadShot = 1,
        ArmorShot = 2,
        Explosion = 3,
        OneShotTwoKill = 4,
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    public enum missionInfoState
    {
        Hostage = 0,
        Chest = 1,
        Trap = 2,
        ArmorEnemy = 3,
        PrisonEnemy = 4,
        Car = 5,
        Heli = 6,
        Building = 7,
        Tank = 8,
        Air = 9,
        Ship = 10,
        Train = 11,
        None = 12,
    }

    public enum targetState
    {
        Enemy = 0,
        Car = 1,
        Tank = 2,
        Building = 3,
    }

    public sealed record Informations(Sprite? Icon, string info, Color bg);

    public sealed record Targets(Sprite? targetImage);
#pragma warning restore IDE1006

    protected override void OnStart()
    {
        Singletons.Replace(this);
        BestDistance = Models.PlayerData.BestDistance;
        DistancePanel.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        Singletons.Forget(this);
    }

    /// <summary>
    /// The zero wait makes the panel appear without a noticeable pause, while TargetPanelControl
    /// passes two seconds.
    /// </summary>
    public void InfoPanelControl(missionInfoState part) => StartRoutine(InfoSequence(part, 0f));

    public void TargetPanelControl(targetState target) => StartRoutine(TargetSequence(target, 2f));

    public void ShowIcon(IconState icon, float distance = 0)
    {
        distanceText.SceneObject.SetActive(false);
        showImage.SceneObject.SetActive(false);
        var texts = LocalizationManager.Instance;
        switch (icon)
        {
            case IconState.ArmorShot:
                ShowShot(ArmorIcon, texts.GetLocalizationStringOrKey("ARMOR"), Color.White);
                break;
            case IconState.OneShotTwoKill:
                ShowShot(OneShotTwoKillIcon, texts.GetLocalizationStringOrKey("ONE SHOT TWO KILL"), Color.White);
                break;
            case IconState.Explosion:
                var (line, color) = DistanceLine(distance);
                ShowShot(HeadShotIcon, line, color);
                break;
        }

        distanceText.SceneObject.SetActive(true);
        DistancePanel.SetActive(true);
        // HidePanels closes the info panel as well, so an info message that is up when this second
        // ends disappears with the shot message.
        StartTimer(1f, HidePanels);
    }

    /// <summary>The distance in whole metres, which becomes the best one when the shot beat it.</summary>
    public (string Text, Color Color) DistanceLine(float distance)
    {
        // The distance is doubled before it is rounded down, so 30.4 becomes 60.8 and is shown as
        // 60. With a best distance of 55 that shot gives a green "Best Distance: 60 m." and stores
        // 60; with a best of 70 it gives a red "60 m." and stores nothing.
        var shown = MathF.Floor(2 * distance);
        var number = shown.ToString(CultureInfo.InvariantCulture);
        if (BestDistance < 2 * distance)
        {
            BestDistance = shown;
            Models.PlayerData.BestDistance = shown;
            return ("Best Distance: " + number + " m.\n", Color.Green);
        }

        return (number + " m.\n", Color.Red);
    }

    /// <summary>
    /// Sets the picture, wording and colour together, so nothing from the previous shot remains.
    /// The caller still has to switch on the label and the panel around it.
    /// </summary>
    private void ShowShot(Sprite? icon, string text, Color color)
    {
        showImage.Sprite = icon;
        showImage.SceneObject.SetActive(true);
        distanceText.Text = text;
        distanceText.Color = color;
    }

    private void HidePanels()
    {
        infoPanel.SetActive(false);
        DistancePanel.SetActive(false);
    }

    private IEnumerator<Wait> InfoSequence(missionInfoState part, float wait)
    {
        yield return Wait.RealSeconds(wait);
        DistancePanel.SetActive(false);
        infoPanel.SetActive(true);
        // A part without an entry still opens the panel, which then keeps the picture, text and
        // colour it had before.
        if (infoPart.TryGetValue(part, out var entry))
        {
            infoImage.Sprite = entry.Icon;
            infoText.Text = entry.info;
            background.Color = entry.bg;
        }

        yield return Wait.RealSeconds(2f);
        yield return Wait.Seconds(1f);
        HidePanels();
    }

    private IEnumerator<Wait> TargetSequence(targetState target, float step)
    {
        // Removes the pictures of earlier calls almost at once. The new picture is added after the
        // two-second step below, well after this timer, so it isn't swept away with the old ones.
        StartTimer(0.01f, () =>
        {
            foreach (var image in targetImageList)
                image.Destroy();
            targetImageList.Clear();
        });
        yield return Wait.RealSeconds(step);
        DistancePanel.SetActive(false);
        targetPanel.SetActive(true);
        if (targets.TryGetValue(target, out var entry))
        {
            var made = targetImage.Instantiate(targetsObj);
            // A template without an Image still counts as made and goes into the list, so the next
            // call destroys it too.
            if (made.GetInChildren<Image>() is { } picture)
                picture.Sprite = entry.targetImage;
            targetImageList.Add(made);
        }

        yield return Wait.RealSeconds(step);
    }
}
