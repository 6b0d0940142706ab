using Valquor.Game;

namespace Valquor.Content;

/// <summary>
/// The stage of the ad-count chest: the chest model on a turntable far below every level, a lamp over it and a camera of its own that
/// films it into <see cref="Picture"/>, which the daily rewards popup shows. The chest's animator opens and closes it on the
/// triggers "OpenChest" and "CloseChest"; its clips call the stager's steps at their marks.
/// </summary>
public static class ChestStage
{
    public const int Layer = 28;

    private static readonly Vector3 _place = new(60, -2000, 0);

    public static RenderTarget Picture { get; } = new(1000, 1000);

    /// <summary>Where the chest stands in the picture, from the picture's middle, in screen units.</summary>
    public static Vector2 ChestInPicture { get; } = new(0, -170);

    public static Template Template { get; } = new("ChestStage", root =>
    {
        root.Transform.Position = _place;
        var eye = new Vector3(0, 1.45f, -3.6f);
        var camera = root.AddChild("ChestCamera", eye);
        camera.Transform.LocalRotation = Quaternion.LookRotation(new Vector3(0, 0.5f, 0) - eye);
        camera.Add<Camera>(lens => (lens.Target, lens.LayerMask, lens.FieldOfView, lens.Background) = (Picture, 1 << Layer, 34, Color.Clear));
        var lamp = root.AddChild("ChestLight", new Vector3(0.7f, 1.7f, -1.3f));
        lamp.Add<Light>(light => (light.Kind, light.Color, light.Intensity, light.Range, light.CastsShadows) =
            (LightKind.Point, new Color(1f, 0.86f, 0.6f, 1), 0.9f, 5, false));

        var turntable = root.AddChild("Turntable");
        turntable.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(-22));
        var chest = TreasureChest.Create(turntable);
        chest.Add<Animator>(animator => (animator.Graph, animator.UsesUnscaledTime, animator.RewindsWhenHidden) = (Graph(), true, false));
        chest.Add<RewardedChestAnimation>()._audioSource = chest.Add<SoundSource>();
        root.SetLayerRecursively(Layer);
        camera.SetActive(false);
        lamp.SetActive(false);
    });

    /// <summary>Sets up a stage of its own; gives the stager on its chest.</summary>
    public static RewardedChestAnimation Create() => Template.Instantiate().Descendant("Chest")!.Require<RewardedChestAnimation>();

    /// <summary>
    /// "Hidden" holds the chest shrunk away. "OpenChest" pops it up, shakes it and throws the lid back, then holds it open ("Opened",
    /// tagged so); "CloseChest" drops the lid and sinks the chest away.
    /// </summary>
    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        graph.Base.Add("Hidden", Hidden());
        graph.Base.On(RewardedChestAnimation.OpenTrigger, "Open");
        graph.Base.On(RewardedChestAnimation.CloseTrigger, "Close");
        graph.Base.Add("Open", Open()).FadeIn(0).PlayThrough().Then("Opened");
        graph.Base.Add("Opened", Opened()).FadeIn(0.05f).Tag("Opened");
        graph.Base.Add("Close", Close()).FadeIn(0).PlayThrough().Then("Hidden");
        return graph;
    }

    private static Quaternion Lid(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degrees));

    private static AnimationClip Hidden() => new AnimationClip("ChestHidden", 1, loops: true)
        .Scale("", _ => Vector3.Zero).Turn("Lid", _ => Quaternion.Identity).Turn("", _ => Quaternion.Identity).Move("", _ => Vector3.Zero);

    private static AnimationClip Open()
    {
        const float Length = 2f;
        var scale = Keyframes.Of((0, 0), (0.26f / Length, 1.14f), (0.4f / Length, 1), (1, 1));
        var lid = Keyframes.Of((0, Lid(0)), (1.4f / Length, Lid(0)), (1.6f / Length, Lid(TreasureChest.OpenAngle + 12)),
            (1.75f / Length, Lid(TreasureChest.OpenAngle - 6)), (1.9f / Length, Lid(TreasureChest.OpenAngle)), (1, Lid(TreasureChest.OpenAngle)));
        return new AnimationClip("ChestOpen", Length)
            .Scale("", phase => new Vector3(scale(phase)))
            .Turn("", phase =>
            {
                var seconds = phase * Length;
                if (seconds is < 0.45f or > 1.38f)
                    return Quaternion.Identity;
                var growth = (seconds - 0.45f) / 0.93f;
                return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(7 * growth * MathF.Sin(seconds * MathF.Tau * 8)));
            })
            .Move("", phase =>
            {
                var seconds = phase * Length;
                var hop = seconds is > 1.38f and < 1.7f ? MathF.Sin((seconds - 1.38f) / 0.32f * MathF.PI) * 0.12f : 0;
                var jitter = seconds is > 0.45f and < 1.38f ? MathF.Abs(MathF.Sin(seconds * MathF.Tau * 8)) * 0.03f : 0;
                return new Vector3(0, hop + jitter, 0);
            })
            .Turn("Lid", lid)
            .Event(0, nameof(RewardedChestAnimation.ChestOpen_PopStart), guaranteed: true)
            .Event(0.45f, nameof(RewardedChestAnimation.ChestOpen_ShakeStart), guaranteed: true)
            .Event(1.38f, nameof(RewardedChestAnimation.ChestOpen_ShakeEnd), guaranteed: true)
            .Event(1.42f, nameof(RewardedChestAnimation.ChestOpen_LidOpenStart), guaranteed: true)
            .Event(1.8f, nameof(RewardedChestAnimation.ChestOpen_Finish), guaranteed: true);
    }

    private static AnimationClip Opened() => new AnimationClip("ChestOpened", 2.4f, loops: true)
        .Scale("", _ => Vector3.One)
        .Turn("Lid", _ => Lid(TreasureChest.OpenAngle))
        .Turn("", phase => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(4 * MathF.Sin(phase * MathF.Tau))))
        .Move("", phase => new Vector3(0, 0.02f * MathF.Sin(phase * MathF.Tau), 0));

    private static AnimationClip Close()
    {
        const float Length = 1.15f;
        var lid = Keyframes.Of((0, Lid(TreasureChest.OpenAngle)), (0.1f / Length, Lid(TreasureChest.OpenAngle)), (0.36f / Length, Lid(-4)),
            (0.44f / Length, Lid(3)), (0.5f / Length, Lid(0)), (1, Lid(0)));
        var scale = Keyframes.Of((0, 1), (0.6f / Length, 1), (0.72f / Length, 1.1f), (1f / Length, 0), (1, 0));
        return new AnimationClip("ChestClose", Length)
            .Scale("", phase => new Vector3(scale(phase)))
            .Turn("", _ => Quaternion.Identity)
            .Move("", _ => Vector3.Zero)
            .Turn("Lid", lid)
            .Event(0, nameof(RewardedChestAnimation.ChestClose_Start), guaranteed: true)
            .Event(0.1f, nameof(RewardedChestAnimation.ChestClose_LidCloseStart), guaranteed: true)
            .Event(0.4f, nameof(RewardedChestAnimation.ChestClose_LidClosed), guaranteed: true)
            .Event(0.6f, nameof(RewardedChestAnimation.ChestClose_BoxDisappearStart), guaranteed: true)
            .Event(1.1f, nameof(RewardedChestAnimation.ChestClose_Finish), guaranteed: true);
    }
}
