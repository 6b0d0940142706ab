/*
 * Runs the lesson as a state machine: OnFrame calls the handler for the current step, while
 * StartTutorial and the scope button's Pressed event move it from outside. Step 0 repeats until
 * StartTutorial sets 1; the next frame shows the swipe hint and subscribes ScopePressed, a
 * finished touch moves to -1, and the press moves to 3. Once the enemy list is empty step becomes
 * 4, and the following frame disposes of the tutorial. The hand's swing is measured once during
 * step 0 and then animated each frame.
 */
using Valquor.Game.Behaviours.Tutorial;
using Valquor.Game.ViewModels;

namespace Valquor.Game;

/// <summary>
/// The first level's lesson, in order: choose a path, look around, hold the scope button to aim, find the enemy and release to
/// shoot. Each hint shows over the HUD until the player has done what it asks.
/// </summary>
public class Tutorial1 : TutorialBaseBehaviour
{
    public RectTransform? Pointer;
    public RectTransform? SelectPath;
    public RectTransform? SwipeToLookAround;
    public RectTransform? HoldToTakeAim;
    public RectTransform? FindEnemy;
    public RectTransform? ReleaseToShoot;

#pragma warning disable IDE1006 // a published name, kept as it is
    private bool isTutorialStarted;
    private int step;
    private bool lockSwipeToAim;
    private bool pathSelectionUIInitialized;
    private CameraManager.StateCameraPair? playerfpscam;
    private VirtualCamera? FPSCamera;
    private SelectionViewModel? selectionViewModel;
    /// <summary>
    /// The button that currently holds ScopePressed, kept so that RemoveTrigger unsubscribes from
    /// the same object; null while there is no subscription.
    /// </summary>
    private Button? eventTrigger;
    private float handHeightMin;
    private float anchorHeight;
    private float center;
    private float distance;
    private float value;
#pragma warning restore IDE1006

    /// <summary>0 path choice, 1 start of the aiming lesson, 2 look around, -1 waiting for the scope button, 3 find and release, 4 done.</summary>
    public int Step => step;

    public bool IsTutorialStarted => isTutorialStarted;

    protected override void OnCreated() => Initialize();

    public override void Initialize()
    {
        playerfpscam = LevelObjects.Pair(CameraManager.GameState.PlayerFPS);
        FPSCamera = playerfpscam?.camera;
    }

    public override void StartTutorial()
    {
        // A second call during the lesson would set step back to 1, where lockSwipeToAim bars the
        // only case that moves on.
        if (isTutorialStarted)
            return;
        isTutorialStarted = true;
        CloseAll();
        step = 1;
    }

    public override void Dispose()
    {
        CloseAll();
        isTutorialStarted = false;
        step = 0;
        lockSwipeToAim = false;
        // The button belongs to the top bar, so without this it could still call ScopePressed on a
        // destroyed tutorial.
        RemoveTrigger();
        if (!SceneObject.IsDestroyed)
            SceneObject.Destroy();
    }

    /// <summary>Closes every hint and ends the lesson.</summary>
    public void DestroyTutorial()
    {
        CloseAll();
        Dispose();
    }

    protected override void OnFrame()
    {
        switch (step)
        {
            case 0:
                PathChoice();
                break;
            case 1 when !lockSwipeToAim:
                lockSwipeToAim = true;
                step = 2;
                Show(SwipeToLookAround, true);
                AddTrigger();
                break;
            case 2:
                LookAround();
                break;
            case 3:
                FindAndRelease();
                break;
            case 4:
                CloseAll();
                Dispose();
                // Returns rather than breaks, so that MoveHand does not touch the pointer after
                // the object is destroyed.
                return;
        }
        if (pathSelectionUIInitialized)
            MoveHand();
    }

    private void PathChoice()
    {
        selectionViewModel ??= UIModule.Get<SelectionViewModel>();
        if (!pathSelectionUIInitialized && selectionViewModel?.view is { } view && SelectPath is not null)
            MeasureSwing(view.SelectionAButton.Rect, view.SelectionBButton.Rect);
        Show(SelectPath, selectionViewModel is { isActive: true });
    }

    private void LookAround()
    {
        if (Input.Touch == TouchPhase.Began)
            Show(SwipeToLookAround, false);
        if (Input.Touch != TouchPhase.Ended)
            return;
        Show(SwipeToLookAround, false);
        Show(HoldToTakeAim, true);
        // No case handles -1, so OnFrame waits here for ScopePressed. As that was subscribed at
        // step 1, an earlier press can jump from 2 straight to 3.
        step = -1;
        if (ScopeButton() is { } button && HoldToTakeAim is not null && HoldToTakeAim.SceneObject.Children.Count > 1)
        {
            // The two marks go half the button's height above and below its position: for a height
            // of 80, +40 and -40.
            var height = button.Size.Y;
            PlaceOn((RectTransform)HoldToTakeAim.SceneObject.Children[0].Transform, button, new Vector2(0, height / 2));
            PlaceOn((RectTransform)HoldToTakeAim.SceneObject.Children[1].Transform, button, new Vector2(0, -height / 2));
        }
    }

    private void FindAndRelease()
    {
        // Either hint shows only while the first-person camera is active; with no camera this is
        // false and both stay hidden.
        var scoped = FPSCamera is { IsActiveAndEnabled: true };
        if (EnemyManager.Instance.enemyList.Count == 0)
        {
            step = 4;
            Show(FindEnemy, false);
            Show(ReleaseToShoot, false);
            return;
        }
        var onTarget = Gun.gun?.CrosshairTarget() ?? false;
        Show(onTarget ? FindEnemy : ReleaseToShoot, false);
        Show(onTarget ? ReleaseToShoot : FindEnemy, scoped);
    }

    private void ScopePressed()
    {
        CloseAll();
        step = 3;
        RemoveTrigger();
        Show(HoldToTakeAim, false);
    }

    private void AddTrigger()
    {
        if (UIModule.Get<TopBarViewModel>()?.view?.FpsOpenButton is not { } button)
            return;
        eventTrigger = button;
        button.Pressed += ScopePressed;
    }

    private void RemoveTrigger()
    {
        if (eventTrigger is not null)
            eventTrigger.Pressed -= ScopePressed;
        eventTrigger = null;
    }

    private static RectTransform? ScopeButton() =>
        UIModule.Get<TopBarViewModel>()?.view?.FpsOpenButton?.Rect;

    /// <summary>Measures the hand's swing between the two path buttons.</summary>
    private void MeasureSwing(RectTransform a, RectTransform b)
    {
        // Leaves pathSelectionUIInitialized false, so PathChoice tries again on the next frame and
        // the hand stays still until then.
        if (SelectPath!.SceneObject.Children.Count < 3)
            return;
        var left = (RectTransform)SelectPath.SceneObject.Children[1].Transform;
        var right = (RectTransform)SelectPath.SceneObject.Children[2].Transform;
        PlaceOn(left, a, new Vector2(0.6f * a.Size.X, -0.5f * a.Size.Y));
        PlaceOn(right, b, new Vector2(-0.6f * b.Size.X, -0.5f * b.Size.Y));
        // These are read only after both marks are placed. With marks at the same height and X of
        // 100 and 500, distance is 200 and center 300, so the hand runs from 100 to 500.
        handHeightMin = left.Position.Y;
        anchorHeight = right.AnchoredPosition.Y;
        distance = Vector2.Distance(new Vector2(left.Position.X, left.Position.Y), new Vector2(right.Position.X, right.Position.Y)) / 2;
        center = (left.Position.X + right.Position.X) / 2;
        pathSelectionUIInitialized = true;
    }

    /// <summary>Swings the hand between the path buttons, bouncing twice a swing.</summary>
    private void MoveHand()
    {
        if (Pointer is null)
            return;
        value += 150 * Time.DeltaTime;
        var radians = value * MathF.PI / 180;
        // At 150 degrees a second a full swing takes 2.4 seconds. At 0 degrees the hand is in the
        // middle, 100 above anchorHeight; at 90 it is at center plus distance, down at
        // anchorHeight.
        Pointer.Position = new Vector3(center + MathF.Sin(radians) * distance, handHeightMin, 0);
        // Must follow the Position line, because it replaces the height set there and keeps only
        // the sideways place.
        Pointer.AnchoredPosition = Pointer.AnchoredPosition with { Y = MathF.Abs(MathF.Cos(radians)) * 100 + anchorHeight };
    }

    private static void PlaceOn(RectTransform mark, RectTransform onto, Vector2 offset)
    {
        mark.Position = onto.Position;
        mark.AnchoredPosition += offset;
    }

    private void CloseAll()
    {
        foreach (var panel in new[] { SelectPath, SwipeToLookAround, HoldToTakeAim, FindEnemy, ReleaseToShoot })
            Show(panel, false);
    }

    private static void Show(RectTransform? panel, bool on)
    {
        // Handlers call this every frame for the same panels, so it acts only on a change; null
        // and destroyed panels are skipped.
        if (panel is { IsDestroyed: false } && panel.SceneObject.ActiveSelf != on)
            panel.SceneObject.SetActive(on);
    }
}
