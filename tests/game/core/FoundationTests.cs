/*
 * Pins down the small helpers the game rests on: the ways of reaching a single manager, list and
 * layer arithmetic, text clean-up and child lookup. Most of the weight is on lifetime, because the
 * manager kinds differ in what they return after their component is destroyed or the game has
 * quit. Tests that need scene objects launch a bare world first, and the two private classes at
 * the end stand for the two singleton bases.
 */
using System.Globalization;
using Valquor.Game.Extensions;
using Valquor.Game.Managers;

namespace Valquor.Game.Tests.Core;

public class FoundationTests
{
    [Fact]
    public void AMissingManagerIsMadeOnceAndAPlacedOneIsUsedForTheRestOfTheRun()
    {
        CoreWorld.Bare();
        var made = HitObjectManager.Instance;
        Assert.Equal("HitObjectManager (singleton)", made.SceneObject.Name);
        Assert.Same(Scenes.Persistent, made.SceneObject.Scene);

        // The first placed component found is kept for good: neither a second one nor its own
        // destruction changes what Instance returns. Code that destroys such a manager still gets
        // the destroyed object afterwards.
        var first = new SceneObject("First").Add<WaitUtils>();
        new SceneObject("Second").Add<WaitUtils>();
        Assert.Same(first, WaitUtils.Instance);
        first.SceneObject.DestroyNow();
        Assert.Same(first, WaitUtils.Instance);
    }

    [Fact]
    public void AMadeManagerIsItsOwnInstanceFromItsCreatedCallback()
    {
        CoreWorld.Bare();
        // OnCreated reads Instance while the manager is still being made. The instance has to be
        // recorded before that callback runs, or the inner read would not find it.
        Assert.Same(SelfAware.Instance, SelfAware.Instance.SeenWhenCreated);
    }

    /// <summary>
    /// Unlike the kind above, this one drops a destroyed component and searches the scene again, so
    /// a placed one takes over. The object it makes has the plain type name, with no suffix.
    /// </summary>
    [Fact]
    public void ASimpleSingletonLooksAgainOnceItsComponentIsDestroyed()
    {
        CoreWorld.Bare();
        var made = Simple.Instance;
        Assert.Equal(("Simple", true), (made.SceneObject.Name, Simple.IsCreated));
        Assert.Same(made, Simple.Instance);

        made.SceneObject.DestroyNow();
        Assert.False(Simple.IsCreated);
        var placed = new SceneObject("Placed").Add<Simple>();
        Assert.Same(placed, Simple.Instance);
    }

    [Fact]
    public void AOneOfAKindComponentIsTheFirstOrTheLatestByItsRuleAndNeverADestroyedOne()
    {
        var host = CoreWorld.Bare();
        var first = new SceneObject("Rewards A").Add<DailyRewardManager>();
        var second = new SceneObject("Rewards B").Add<DailyRewardManager>();
        var older = new SceneObject("Route A").Add<PathController>();
        var newer = new SceneObject("Route B").Add<PathController>();
        host.Step();
        // DailyRewardManager keeps the first and destroys the newcomer; PathController points to
        // the latest and leaves the older one alive.
        Assert.Equal((first, true, newer), (DailyRewardManager.Instance, second.IsDestroyed, PathController.pathController));

        first.SceneObject.DestroyNow();
        newer.SceneObject.DestroyNow();
        Assert.Null(DailyRewardManager.Instance);
        // The older route still exists, yet it is not taken up again when the newer one goes.
        Assert.Null(PathController.pathController);
        Assert.False(older.IsDestroyed);
        var again = new SceneObject("Rewards C").Add<DailyRewardManager>();
        Assert.Same(again, DailyRewardManager.Instance);
    }

    [Fact]
    public void AfterQuittingAManagerThatWasNeverReachedGivesNoneWithOneWarning()
    {
        var host = CoreWorld.Bare();
        // Placed but not reached through Instance before the quit, so no reference has been kept.
        // Both later reads give null, and only the first one warns.
        new SceneObject("Pool").Add<Utilities.ObjectPool>();
        var warnings = CoreWorld.Capture(LogChannel.Warning);
        host.Quit();
        Assert.Null(Utilities.ObjectPool.Instance);
        Assert.Null(Utilities.ObjectPool.Instance);
        Assert.Equal(["[Singleton] Instance 'ObjectPool' already destroyed. Returning null."], warnings);
    }

    [Fact]
    public void ListsLoopAndNeverFailWhenEmpty()
    {
        CoreWorld.Bare();
        List<int> list = [10, 11, 12], loop = [20, 21];
        // Index 7 in three items wraps to 7 % 3 = 1, giving 11. With a loop list, index 6 is 3
        // past the end of the first list, and 3 % 2 = 1 gives 21; index 2 is still inside the
        // first list and gives 12.
        Assert.Equal((11, 21, 12), (list.GetLooped(7), list.GetLooped(loop, 6), list.GetLooped(loop, 2)));
        // An empty first list gives the default value even though the loop list has items, and
        // GetLoopedIndex hands the index back unchanged.
        Assert.Equal((0, 0, 5), (new List<int>().Random(), new List<int>().GetLooped(loop, 1), new List<int>().GetLoopedIndex(loop, 5)));
        Assert.Null(new SceneObject("Alone").Transform.RandomChild());
    }

    /// <summary>
    /// Minus one has all bits set, yet layer 31 is refused because its bit is the sign. A shift
    /// count wraps at 32, so layer 33 tests bit 1, which 0b10 has and 0b01 lacks.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(-1, 31, false)]
    [InlineData(0b10, 33, true)]
    [InlineData(0b01, 33, false)]
    public void ALayerIsIncludedByItsBitExceptTheSignBit(int mask, int layer, bool included) => Assert.Equal(included, mask.Includes(layer));

    [Fact]
    public void TextIsMadeSafeForCodeAndPutInTitleCase()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        Assert.Equal("_9mm_pistol", Utilities.Utilities.MakeSafeForCode("9mm pistol"));
        // The framework's own title casing leaves words in full capitals alone, so the text must
        // be lowered first; null becomes empty text.
        Assert.Equal(("Vuvazu Rifle", ""), (StringUtils.ToTitleCase("VUVAZU RIFLE"), StringUtils.ToTitleCase(null)));
        Assert.Equal("Scope", StringUtils.FirstCharToUpper("scope"));
    }

    [Fact]
    public void AChildIsLookedUpOnlyWithinTheChildren()
    {
        CoreWorld.Bare();
        var parent = new SceneObject("Parent");
        parent.AddChild("A");
        parent.AddChild("B").Add<WaitUtils>();
        // Two children make 0 and 1 the valid indexes; 2 gives false and null instead of throwing.
        Assert.False(parent.Transform.TryGetComponentInChildrenAt<Transform, WaitUtils>(2, out var none));
        Assert.Null(none);
        Assert.True(parent.Transform.TryGetComponentInChildrenAt<Transform, WaitUtils>(1, out _));
        Assert.False(parent.Transform.TryGetComponentInChildrenAt<Transform, WaitUtils>(0, out _));
    }

    private sealed class SelfAware : Utilities.SingletonBehaviour<SelfAware>
    {
        public SelfAware? SeenWhenCreated { get; private set; }

        protected override void OnCreated() => SeenWhenCreated = Instance;
    }

    private sealed class Simple : Utilities.MonoSingleton<Simple>;
}
