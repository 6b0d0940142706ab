/*
 * Checks the target list's rows, counters and win money on a canvas built in code. The
 * constructor, which xunit runs anew for each test, makes a row template and a manager with empty
 * counters. The tests then report targets met through CreateOrUpdate and destroyed through
 * DestroyTargetCountIncrease.
 */
using Valquor.Game.Managers;

namespace Valquor.Game.Tests.Cameras;

public class TargetListTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();
    private readonly TargetUIManager _list;

    public TargetListTests()
    {
        var row = UiTemplate.Plain("Target row", root =>
        {
            Label Text(string name) => RectTransform.Create(name, root.SceneObject).SceneObject.Add<Label>();
            Image Picture(string name) => RectTransform.Create(name, root.SceneObject).SceneObject.Add<Image>();
            root.SceneObject.Add<TargetItemElement>(element =>
                (element.totalCount, element.DestroyedCount, element.targetIcon, element.DestroyedIcon) =
                (Text("Total"), Text("Destroyed"), Picture("Icon"), Picture("Done")));
        });
        var canvas = Canvas.Create("Targets");
        _list = canvas.SceneObject.Add<TargetUIManager>(manager =>
        {
            (manager.TargetTemplate, manager.Root) = (row, canvas.SceneObject);
            // Each kind needs a Target of its own, as a shared one would mix the counts.
            manager.targets = Enum.GetValues<TargetUIs>().ToDictionary(kind => kind, _ => new Target());
        });
        _host.Step();
    }

    /// <summary>
    /// Single throws when a kind has no row or two, so each lookup also checks that rows are not
    /// duplicated.
    /// </summary>
    private TargetItemElement RowOf(TargetUIs kind) =>
        _list.targetItemElements.Select(row => row.Get<TargetItemElement>()!).Single(element => element.TargetType == kind);

    [Fact]
    public void KindsGetOneRowEachThatCountsMetAndDestroyedTargets()
    {
        _list.CreateOrUpdate(HitObjectType.Tank, false);
        _list.CreateOrUpdate(HitObjectType.Tank, false);
        _list.CreateOrUpdate(HitObjectType.Wood, false);
        _list.CreateOrUpdate(HitObjectType.Human, true);
        // Four calls leave two rows: the tanks share one, the human gets one, and wood maps to
        // Empty and gets none.
        Assert.Equal(2, _list.targetItemElements.Count);
        Assert.Equal(2, RowOf(TargetUIs.Tank).Model.totalCount);
        Assert.Equal(TargetUIs.Empty, _list.hitObjectTypetoTargetUIsType(HitObjectType.Wood, false));

        _list.DestroyTargetCountIncrease(TargetUIs.Tank);
        // One of two tanks is down, so the done mark must wait for the second.
        Assert.False(RowOf(TargetUIs.Tank).DestroyedIcon.SceneObject.ActiveSelf);
        _list.DestroyTargetCountIncrease(TargetUIs.Tank);
        Assert.True(RowOf(TargetUIs.Tank).DestroyedIcon.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheWinMoneyIsTheShareOfEachKindDestroyedAndAResetClearsTheList()
    {
        foreach (var _ in Enumerable.Range(0, 3))
        {
            _list.CreateOrUpdate(HitObjectType.Heli, false);
        }

        _list.CreateOrUpdate(HitObjectType.Car, false);
        _list.DestroyTargetCountIncrease(TargetUIs.Heli);
        _list.DestroyTargetCountIncrease(TargetUIs.Heli);
        _list.DestroyTargetCountIncrease(TargetUIs.Car);
        // Two of three helis and the only car fit 100 a kind times its share: 66.67 plus 100, with
        // the fraction dropped.
        Assert.Equal(166, _list.CalculateEarnedMoneyForWin());

        _list.ResetTargets();
        Assert.Empty(_list.targetItemElements);
        Assert.All(_list.targets.Values, target => Assert.Equal((0, 0), (target.totalCount, target.detroyedCount)));
        // Nothing has been met now, so a share of zero out of zero must count as no money.
        Assert.Equal(0, _list.CalculateEarnedMoneyForWin());
    }
}
