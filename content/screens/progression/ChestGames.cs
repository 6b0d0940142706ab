/*
 * Defines three templates whose builders create the objects and hand them to the fields of
 * StoreScene, ChestUI and BoxBar. StoreStand draws its coin piles with CoinPile and gives its
 * money box the animator graph from MoneyBoxGraph. KeysAndChests connects each chest and the
 * continue button to ChestUI through click handlers, while BoxProgress only passes on its parts.
 * Pieces meant for a later moment, such as opened boxes, the star and the continue button, are
 * built at once but switched off.
 */
using Valquor.Game;

namespace Valquor.Content;

/// <summary>
/// The three small chest presenters, set up as scene data: the store's 3D stand with its coin piles and money box, the
/// keys-and-chests reward screen and the bar that opens a box when it is full. Their controls call the presenters' operations.
/// </summary>
public static class ChestGames
{
    public const int KeyCount = 3;
    /// <summary>
    /// The grid below is sized for two rows of three, so another count also needs another grid
    /// size.
    /// </summary>
    public const int ChestCount = 6;

    private static readonly Paint _coinGold = 0xf2b22e;
    private static readonly Paint _coinRim = 0xc28418;

    /// <summary>The store's stand: five coin piles, from the smallest, before a money box, and the four camera rigs.</summary>
    public static Template<StoreScene> StoreStand { get; } = new("StoreScene", root =>
    {
        var piles = new SceneObject[5];
        for (var pile = 0; pile < piles.Length; pile++)
        {
            // Gives x from -1.3 to 1.3 in steps of 0.65, with the third pile in the middle; the
            // stacks grow along with it, as 2, 4, 6, 8 and 10.
            var x = -1.3f + pile * 0.65f;
            piles[pile] = root.AddChild($"Coins{pile}", new Vector3(x, 0, -0.9f));
            var stacks = 2 + pile * 2;
            // The callback reads the loop variable itself, so it has to run within Build, before
            // pile moves on. The same number serves as the seed, which makes the piles differ.
            var mesh = MeshBuilder.Build(b => CoinPile(b, stacks, pile), $"CoinPile{pile}");
            piles[pile].Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (mesh, new Material { Metallic = 0.5f }));
        }

        var box = TreasureChest.Create(root, "MoneyBox");
        // Runs on unscaled time, so the lid still moves while game time is stopped. The animator
        // must be added before the scene is set up below, which requires it.
        box.Add<Animator>(animator => (animator.Graph, animator.UsesUnscaledTime) = (MoneyBoxGraph(), true));
        var sign = Canvas.CreateInWorld("CoinAmount", root, new Vector2(700, 180));
        sign.Transform.LocalPosition = new Vector3(0, 1.35f, 0);
        sign.Rect.Text("", 110).OneLine().Tint(Palette.Gold);

        // Both points are in the stand's own space, and the rotation is local, so the rigs keep
        // their aim when the stand is moved or turned. The two must differ, or there is no
        // direction to look in. For PlayerCam the difference is (0, -0.6, 4.5), a slight look
        // downwards.
        VirtualCamera Rig(string name, Vector3 at, Vector3 look)
        {
            var rig = root.AddChild(name, at);
            rig.Transform.LocalRotation = Quaternion.LookRotation(look - at);
            return rig.Add<VirtualCamera>();
        }

        return root.Add<StoreScene>(scene =>
        {
            (scene.coin10KModel, scene.coin25KModel, scene.coin50KModel, scene.coin100KModel, scene.coin200KModel) =
                (piles[0], piles[1], piles[2], piles[3], piles[4]);
            scene.chest = box.Require<Animator>();
            scene.coinAmount = sign.SceneObject;
            scene.playerVirtualCam = Rig("PlayerCam", new Vector3(0, 1.6f, -4.5f), new Vector3(0, 1, 0));
            scene.arrowHolderVirtualCam = Rig("ArrowHolderCam", new Vector3(-1.5f, 1.2f, -2.5f), new Vector3(-1.5f, 0.6f, 0));
            scene.bowVirtualCam = Rig("BowCam", new Vector3(1.5f, 1.2f, -2.5f), new Vector3(1.5f, 0.6f, 0));
            scene.chestVirtualCam = Rig("ChestCam", new Vector3(0, 1.5f, -3.2f), new Vector3(0, 0.4f, -0.4f));
        });
    });

    /// <summary>"MoneyBoxGoldClosed" first; opening leads on to an open box, closing to a closed one. Both open states are tagged "Opened".</summary>
    public static AnimatorGraph MoneyBoxGraph()
    {
        // Turns the lid about its X axis. The clips find it by the name "Lid", which the chest
        // model must have.
        static Quaternion Lid(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degrees));
        AnimationClip Swing(string name, float from, float to, float seconds) =>
            new AnimationClip(name, seconds).Turn("Lid", Keyframes.Of((0, Lid(from)), (1, Lid(to))));

        var graph = new AnimatorGraph();
        graph.Base.Add(StoreScene.Closed, new AnimationClip(StoreScene.Closed, 1, loops: true).Turn("Lid", _ => Lid(0)));
        // The tag is already on the opening swing, so a check for it holds from the start of the
        // movement, and it ends once closing begins. The graph sets no triggers, so opening and
        // closing must be started by state name.
        graph.Base.Add(StoreScene.Opening, Swing(StoreScene.Opening, 0, TreasureChest.OpenAngle, 0.6f)).Tag(StoreScene.OpenedTag)
            .Then("MoneyBoxGoldOpened");
        graph.Base.Add("MoneyBoxGoldOpened", new AnimationClip("MoneyBoxGoldOpened", 1, loops: true).Turn("Lid", _ => Lid(TreasureChest.OpenAngle)))
            .Tag(StoreScene.OpenedTag);
        graph.Base.Add(StoreScene.Closing, Swing(StoreScene.Closing, TreasureChest.OpenAngle, 0, 0.5f)).Then(StoreScene.Closed);
        return graph;
    }

    /// <summary>Three keys over six closed chests; each chest shows its coins when tapped and uses a key.</summary>
    public static Template<ChestUI> KeysAndChests { get; } = UiTemplate.Of("KeysAndChests", root =>
    {
        Canvas.AddTo(root, GameScreens.Layer.Popup);
        root.Backdrop(Tone.Navigate);
        var chestUI = root.Add<ChestUI>();
        chestUI.fullScene = GameScene.Name;
        var total = root.Counter("money", "0").Top(60);
        chestUI.totCoinTx = total.Label;
        root.Title(GameScreens.T("Open a chest with each key")).Wide(60).Top(240);
        var keys = root.Row(30).Height(170).Top(360);
        for (var key = 0; key < KeyCount; key++)
            chestUI.keyList.Add(keys.Icon("progression/key", 150).SceneObject);

        // Three columns of 300 with two gaps of 40 make 980, and two rows of 330 with one gap make
        // 700.
        var grid = root.Grid(3, 300, 330, 40).Size(980, 700).At(0, -40);
        for (var chest = 0; chest < ChestCount; chest++)
        {
            // These locals are declared inside the loop, so each click handler keeps its own
            // chest, label and button.
            var cell = grid.Box(300, 330, $"Chest{chest + 1}");
            cell.Plate(Tone.Quiet);
            var closed = cell.Icon("chest", 260).SceneObject;
            var opened = cell.Group("Opened");
            opened.Icon("progression/box-open", 230).Top(0);
            var amount = opened.Text("", 64).OneLine().Tint(Palette.Gold).Bottom(10);
            opened.SceneObject.SetActive(false);
            chestUI.coinQuantities.Add(amount);
            // An opened chest stays disabled, and without this it would be drawn dulled along with
            // its coins.
            var button = cell.Clickable().With(chestButton => chestButton.DullWhenDisabled = false);
            button.Clicked += () =>
            {
                // Disabled first, so that a second tap cannot open the same chest again. GetCoin
                // comes last and receives this chest's own label, which is visible by then.
                button.Interactable = false;
                closed.SetActive(false);
                opened.SceneObject.SetActive(true);
                chestUI.GetCoin(amount);
            };
            chestUI.chestButList.Add(button);
        }

        var won = root.Row(16).Height(110).Bottom(420);
        won.Text(GameScreens.T("Coins found"), 52).OneLine().Snug();
        chestUI.winCoinTx = won.Text("0", 64).OneLine().Tint(Palette.Gold).Snug();
        // Placed at the same point as the grid and added after it, so it covers the chests when
        // switched on.
        chestUI.starImg = root.Icon("star", 360).At(0, -40).SceneObject;
        chestUI.starImg.SetActive(false);
        var proceed = root.Button(GameScreens.T("Continue"), Tone.Go).Size(560, 150).Bottom(200);
        proceed.Clicked += chestUI.ChestReset;
        chestUI.contBtn = proceed.SceneObject;
        chestUI.contBtn.SetActive(false);
        return chestUI;
    });

    /// <summary>A bar over a closed box; when it is full the open box shows in its place.</summary>
    public static Template<BoxBar> BoxProgress { get; } = UiTemplate.Of("BoxBar", root =>
    {
        root.Size(760, 200);
        root.Add<Image>(image => image.Sprite = Shapes.Capsule(Tone.Quiet, 120));
        var fill = root.Picture(Shapes.Capsule(Tone.Premium, 100)).Named("Fill").Size(560, 100).Left(20).Filled(FillMode.LeftToRight, 0);
        // Has the same size and place as the fill and is added after it, so the percentage is
        // drawn over the bar.
        var percent = root.Text("", 52).OneLine().Size(560, 100).Left(20);
        root.Icon("chest", 170).Right(10);
        // The closed chest is not handed to BoxBar. The open box is larger and added later, so it
        // covers the chest instead of replacing it.
        var open = root.Icon("progression/box-open", 200).Right(0).SceneObject;
        open.SetActive(false);
        return root.Add<BoxBar>(bar => (bar.Bar, bar.OpenBox, bar.percentText) = (fill, open, percent));
    });

    /// <summary>
    /// Builds a pile from its arguments alone, so the same stacks and seed give the same shape each
    /// time. The seed turns the whole pile and changes the heights of its stacks.
    /// </summary>
    private static void CoinPile(MeshBuilder b, int stacks, int seed)
    {
        for (var stack = 0; stack < stacks; stack++)
        {
            // A step of 2.4 radians, about 137.5 degrees, with a reach growing by the square root,
            // spreads the stacks evenly in a spiral. Stack 0 stands in the centre and stack 9 at
            // 0.27.
            var angle = stack * 2.4f + seed;
            var reach = 0.09f * MathF.Sqrt(stack);
            var (x, z) = (MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
            // Gives 3 to 8 coins: with seed 1, stack 2 has 17 % 6 = 5, so 8 coins.
            var coins = 3 + (stack * 7 + seed * 3) % 6;
            for (var coin = 0; coin < coins; coin++)
            {
                b.Cylinder(coin % 2 == 0 ? _coinGold : _coinRim, x, coin * 0.028f, z, 0.075f, 0.026f, 12);
            }
        }
    }
}
