/*
 * Builds a child trigger box ahead of the enemy and, each frame, turns the two sighting flags into
 * a filling meter. Detectors share one claim, held in EnemyManager as a flag and the owner's id:
 * OnFrame takes it when free, keeps it while Fill runs and gives it back when nothing is seen.
 * Search then matches the animation to animWight, which Fill sets to 1. A full meter ends the
 * component.
 */
using Valquor.Game.Controller;

namespace Valquor.Game.EnemyDetectors;

/// <summary>
/// A box-shaped field of view in front of an enemy. While the player aims through the scope inside it, or a dead comrade lies in
/// it, a meter over the enemy fills; full, it raises the alert and the detector removes itself. One enemy's meter fills at a time.
/// </summary>
public class EnemyDetector : Component
{
    private const int SearchLayer = 3;
    private static readonly Color _red = new(1, 0, 0, 1);
    private static readonly Color _yellow = new(1, 0.92156863f, 0.015686275f, 1);

    public Image? DetectorFillImage;
    public float DetectionTime = 3;
    public float DetectionLength = 2;
    public float DetectionHeight = 2;
    public float DetectionDistance = 5;
    public Vector3 DetectorCenter = new(0, 1, 0);
    public event Action? OnEnemyAlert;
    public bool ShowDetectorGizmo;
    public bool isDetected;
    public bool isDeathEnemyDetected;
    public float RemainingTime;
    public SceneObject? detector;
    public BoxCollider? col;
    public SceneObject? FpsCam;
    public EnemyAdvancedContoller? enemyAdvancedContoller;
    public PathFollower? sm;
    public SceneObject? target;
    public DetectorTrigger? dt;
    public float animWight;

    /// <summary>
    /// The image's parent is what gets shown, hidden and destroyed, so the whole meter goes and not
    /// just its fill.
    /// </summary>
    private SceneObject? Meter => DetectorFillImage?.SceneObject.Parent;

    protected override void OnCreated()
    {
        // A full meter from the start, so that a detector that sees something as it first gets the claim still takes its time.
        RemainingTime = DetectionTime;
        detector = new SceneObject("Detector", SceneObject) { Layer = 2 };
        // Half the distance is added because the box is placed by its centre: with distance 5 and
        // centre z 0 it sits at 2.5, so a unit box scaled to 5 spans 0 to 5.
        detector.Transform.LocalPosition = new Vector3(DetectorCenter.X, DetectorCenter.Y, DetectorCenter.Z + DetectionDistance * 0.5f);
        detector.Transform.LocalScale = new Vector3(DetectionLength, DetectionHeight, DetectionDistance);
        col = detector.Add<BoxCollider>(box => box.IsTrigger = true);
        detector.Add<RigidBody>(body => body.IsKinematic = true);
        dt = detector.Add<DetectorTrigger>(trigger => trigger.OwnEnemyDetector = this);
        Meter?.SetActive(false);
        // Looked up once; if no such camera is found, aiming never counts as seeing, though a dead
        // comrade still does.
        FpsCam = CameraManager.Instance.stateCameras.FirstOrDefault(pair => pair.gameState == CameraManager.GameState.PlayerFPS)
            ?.camera?.SceneObject;
        enemyAdvancedContoller = Get<EnemyAdvancedContoller>();
        sm = Get<PathFollower>();
    }

    protected override void OnDestroyed()
    {
        // Removing only this component would leave the child box on the enemy, so it is destroyed
        // here.
        if (detector is { IsDestroyed: false })
            detector.Destroy();
    }

    /// <summary>
    /// Clears only the player's sighting; the meter itself empties in the next OnFrame that holds
    /// the claim, unless a dead comrade keeps it filling.
    /// </summary>
    public void DestroyCanvas() => isDetected = false;

    public void IsEnemyDetected(bool isDetected) => this.isDetected = isDetected;

    public void OnDeathEnemyDetected(bool isDetected) => isDeathEnemyDetected = isDetected;

    protected override void OnFrame()
    {
        var manager = EnemyManager.Instance;
        var hash = SceneObject.Id;
        if (!manager.IsEnemyDetectionTriggered || manager.TriggeredEnemyHashCode == hash)
        {
            manager.IsEnemyDetectionTriggered = true;
            manager.TriggeredEnemyHashCode = hash;
            var sees = (isDetected && FpsCam is { IsActive: true }) || isDeathEnemyDetected;
            // An enemy already alerted, or one lacking a controller or fill image, goes to the
            // reset below even when something is in view.
            if (sees && enemyAdvancedContoller is { isAlerted: false } && DetectorFillImage is not null)
            {
                if (Fill(manager))
                    return;
            }
            else
            {
                RemainingTime = DetectionTime;
                if (DetectorFillImage is not null)
                    DetectorFillImage.FillAmount = 0;
                Meter?.SetActive(false);
                animWight = 0;
                // Given back within the same frame, so a detector that sees nothing does not block
                // the others.
                manager.IsEnemyDetectionTriggered = false;
                manager.TriggeredEnemyHashCode = 0;
            }
        }
        Search();
    }

    /// <summary>One frame of filling; true once the meter is full and the detector is gone.</summary>
    private bool Fill(EnemyManager manager)
    {
        if (Meter is { ActiveSelf: false } meter)
            meter.SetActive(true);
        if (sm is { IsPlaying: true })
            sm.Pause(DetectionTime);
        animWight = 1;
        RemainingTime -= Time.DeltaTime;
        // With a time of 3 and 1.5 remaining the fill is 0.5. A time of zero or less counts as
        // full at once, which also avoids dividing by zero.
        DetectorFillImage!.FillAmount = DetectionTime <= 0 ? 1 : (DetectionTime - RemainingTime) / DetectionTime;
        DetectorFillImage.Color = isDeathEnemyDetected && !isDetected ? _yellow : _red;
        if (RemainingTime > 0 && DetectionTime > 0)
            return false;
        animWight = 0;
        Meter?.Destroy();
        // The event depends on doReload at this moment; the meter and the component go either way.
        if (PlayerController.Instance.doReload)
            OnEnemyAlert?.Invoke();
        // OnFrame returns before Search once this method yields true, so the layer must be cleared
        // here.
        SetSearchWeight(0);
        DestroyComponent();
        return true;
    }

    private void Search()
    {
        var animator = enemyAdvancedContoller?.animator;
        if (animator is null || (animator.Graph?.Layers.Count ?? 0) <= SearchLayer)
            return;
        if (animWight != 1)
        {
            animator.SetLayerWeight(SearchLayer, 0);
            return;
        }
        if (isDetected)
        {
            // Restarts the clip only while the layer is barely visible; later frames let it play
            // on.
            if (animator.GetLayerWeight(SearchLayer) <= 0.1f)
            {
                animator.Play("EnemySearching", SearchLayer, 0);
                if (enemyAdvancedContoller!.lookAtController is { } look)
                    look.Target = target?.Transform;
            }
            var weight = animator.GetLayerWeight(SearchLayer);
            // Eases toward 1: at 60 frames a second a weight of 0 becomes 0.2, then 0.36. Frames
            // longer than 1/12 second would overshoot, hence the clamp.
            animator.SetLayerWeight(SearchLayer, Maths.Clamp01(weight + (animWight - weight) * Time.DeltaTime * 12));
        }
        else if (!animator.CurrentState().IsName("Nervous Look Around Enemy"))
        {
            animator.Play("Nervous Look Around Enemy", 0, 0);
        }
    }

    private void SetSearchWeight(float weight)
    {
        if (enemyAdvancedContoller?.animator is { } animator && (animator.Graph?.Layers.Count ?? 0) > SearchLayer)
            animator.SetLayerWeight(SearchLayer, weight);
    }
}
