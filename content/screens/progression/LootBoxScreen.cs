/*
 * Builds the loot box popup in code and hands its parts to a view. BuildLootBox lays out the
 * chest, the reward picture and the claim buttons, storing in LootBoxView the parts that change
 * later, and adds the view model last, when those fields are filled. LootBoxGraph supplies the
 * chest's animation: the open trigger starts a clip that calls methods of LootBoxBehaviour by name
 * at set times. Behaviour and animator therefore sit on the same object, the chest's box.
 */
using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The loot box after a level: a chest that fills with gold, shakes, bursts open and shows its reward.</summary>
public static partial class GameScreens
{
    [LoadHook(LoadPhase.Content)]
    private static void RegisterLootBox() => Register(BuildLootBox);

    private static LootBoxViewModel BuildLootBox(RectTransform root)
    {
        var view = root.Add<LootBoxView>();
        var popup = GamePopup(root, view, T("LOOT BOX"), 940, 1500, Layer.PausingPopup, Tone.Reward);
        // With the popup's own close button hidden, the player leaves through the claim and
        // continue buttons below.
        popup.Close.SceneObject.SetActive(false);
        var body = popup.Body;
        view.TopTextView = body.Caption(T("Win levels to fill the box"), 42).OneLine().Top(0);

        var stage = body.Well().Named("Stage").Height(760).Top(80);
        view.ShineEffect = stage.Rays(900).Hidden().SceneObject;
        var box = stage.Group("LootBoxImage").Size(520).Top(70);
        view.LootBoxImage = box;
        var closed = box.Group("LootBoxClosed").Fill();
        // Two chests of equal size lie on top of each other. The dark one stays whole, and the
        // bright one starts at fill 0 and is uncovered from the bottom, matching the "0%" text.
        // Change both sizes together or the edges part.
        closed.Icon("chest", 520).Tint(Color.Black, 0.6f);
        view.uiFillMask = closed.Icon("chest", 520).Filled(FillMode.BottomToTop, 0).Named("UIFillMask");
        view.LootBoxClosed = closed;
        var open = box.Group("LootBoxOpened").Fill();
        open.Icon("progression/box-open", 520);
        view.LootBoxOpened = open;
        view.percentageText = stage.Headline("0%").OneLine().Bottom(30);

        // These groups draw nothing and only mark positions. The thumbnail itself is placed at the
        // end mark's height, 270 units above the start mark.
        view.ThumbnailStart = stage.Group("ThumbnailStart").Size(10).Top(330);
        view.ThumbnailEnd = stage.Group("ThumbnailEnd").Size(10).Top(60);
        view.Thumbnail = stage.Picture(null).Size(260).Top(60).Named("Thumbnail");
        view.Thumbnail.PreserveAspect = true;
        view.CostText = stage.Title("").OneLine().Tint(Palette.Gold).Top(330);

        var chest = view.lootBox = box.Add<LootBoxBehaviour>();
        // Unscaled time lets the chest animate while the game's clock stands still, as it may
        // under a pausing popup.
        chest.lootBoxAnimator = box.SceneObject.Add<Animator>(animator =>
            (animator.Graph, animator.UsesUnscaledTime, animator.RewindsWhenHidden) = (LootBoxGraph(), true, true));
        // The sounds are listed in the order in which the open clip raises its three sound events:
        // whoosh, shake, open.
        chest.lootBoxSound = [Sfx.Whoosh, Sfx.ChestShake, Sfx.ChestOpen];

        var ads = body.Group("AdButtonsContainer").Height(170).Bottom(260);
        view.ClaimWithAdButton = ads.VideoButton(T("CLAIM x2"), 58).Size(560, 150).Named("ClaimWithAdButton");
        view.AdButtonsContainer = ads.SceneObject;
        // This column ends at 250 and the video row starts at 260, so the two never overlap and
        // either can be hidden alone.
        var plain = body.Column(16).Size(600, 250).Bottom(0).Named("DefaultButtonsContainer");
        view.SimpleClaimButton = plain.Button(T("CLAIM"), Tone.Go, null, 52).Size(480, 130).Named("SimpleClaimButton");
        view.SimpleClaimButtonText = view.SimpleClaimButton.Label!;
        view.ContinueButton = plain.TextButton(T("Continue"), 48).Size(420, 100).Named("ContinueButton");
        view.DefaultButtonsContainer = plain.SceneObject;
        view.m_StringTable = GameTexts.Table;
        return root.Add<LootBoxViewModel>(model => model.view = view);
    }

    /// <summary>"Closed" holds the chest still; "open" shakes it harder and harder, pops it and reports it open, then it rests.</summary>
    private static AnimatorGraph LootBoxGraph()
    {
        // Length is in seconds, and so are the event times below, while keyframes and curves run
        // on a phase from 0 to 1. Changing Length alone moves neither the shake nor the events,
        // since their times are absolute.
        const float Length = 1.6f;
        var graph = new AnimatorGraph();
        graph.Base.Add("Closed", new AnimationClip("LootBoxClosed", 1, loops: true).Scale("", _ => Vector3.One).Turn("", _ => Quaternion.Identity));
        graph.Base.On(LootBoxBehaviour.OpenTriggerName, "Open");
        // Dividing by Length turns seconds into phase: the peak of 1.25 at 1.25 s lies at phase
        // 0.78. The box is reported open at 1.15 s, while it is still swelling.
        var pop = Keyframes.Of((0, 1f), (1.1f / Length, 1f), (1.25f / Length, 1.25f), (1.45f / Length, 0.95f), (1, 1f));
        graph.Base.Add("Open", new AnimationClip("LootBoxOpen", Length)
            .Scale("", phase => new Vector3(pop(phase), pop(phase), 1))
            .Turn("", phase =>
            {
                var seconds = phase * Length;
                // Nine swings a second, whose reach grows evenly to 9 degrees at 1.1 s. At 0.25 s
                // the sine is 1 and the angle about 2 degrees; from 1.1 s on it is 0, so the pop
                // happens upright.
                var shake = seconds < 1.1f ? 9 * (seconds / 1.1f) * MathF.Sin(seconds * MathF.Tau * 9) : 0;
                return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(shake));
            })
            .Event(0.05f, nameof(LootBoxBehaviour.OnArrowShotSound), guaranteed: true)
            .Event(0.6f, nameof(LootBoxBehaviour.LockSound), guaranteed: true)
            .Event(1.1f, nameof(LootBoxBehaviour.OpenChestSound), guaranteed: true)
            .Event(1.15f, nameof(LootBoxBehaviour.OnLootBoxAnimationOpen), guaranteed: true)).FadeIn(0).PlayThrough().Then("Rest");
        graph.Base.Add("Rest", new AnimationClip("LootBoxRest", 1, loops: true).Scale("", _ => Vector3.One).Turn("", _ => Quaternion.Identity));
        return graph;
    }
}
