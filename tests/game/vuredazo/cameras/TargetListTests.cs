using Valquor.Game.Managers;

namespace Valquor.Game.Tests.Cameras;

public class TargetListTests
{
    private readonly HeadlessHost host = TestWorld.Launch();
    private readonly TargetUIManager list;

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
        list = canvas.SceneObject.Add<TargetUIManager>(manager =>
        {
            (manager.TargetTemplate, manager.Root) = (row, canvas.SceneObject);
            manager.targets = Enum.GetValues<TargetUIs>().ToDictionary(kind => kind, _ => new Target());
        });
        host.Step();
    }

    private TargetItemElement RowOf(TargetUIs kind) =>
        list.targetItemElements.Select(row => row.Get<TargetItemElement>()!).Single(element => element.TargetType == kind);

    [Fact]
    public void KindsGetOneRowEachThatCountsMetAndDestroyedTargets()
    {
        list.CreateOrUpdate(HitObjectType.Tank, false);
        list.CreateOrUpdate(HitObjectType.Tank, false);
        list.CreateOrUpdate(HitObjectType.Wood, false);
        list.CreateOrUpdate(HitObjectType.Human, true);
        Assert.Equal(2, list.targetItemElements.Count);
        Assert.Equal(2, RowOf(TargetUIs.Tank).Model.totalCount);
        Assert.Equal(TargetUIs.Empty, list.hitObjectTypetoTargetUIsType(HitObjectType.Wood, false));

        list.DestroyTargetCountIncrease(TargetUIs.Tank);
        Assert.False(RowOf(TargetUIs.Tank).DestroyedIcon.SceneObject.ActiveSelf);
        list.DestroyTargetCountIncrease(TargetUIs.Tank);
        Assert.True(RowOf(TargetUIs.Tank).DestroyedIcon.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheWinMoneyIsTheShareOfEachKindDestroyedAndAResetClearsTheList()
    {
        foreach (var _ in Enumerable.Range(0, 3))
        {
            list.CreateOrUpdate(HitObjectType.Heli, false);
        }

        list.CreateOrUpdate(HitObjectType.Car, false);
        list.DestroyTargetCountIncrease(TargetUIs.Heli);
        list.DestroyTargetCountIncrease(TargetUIs.Heli);
        list.DestroyTargetCountIncrease(TargetUIs.Car);
        Assert.Equal(166, list.CalculateEarnedMoneyForWin());

        list.ResetTargets();
        Assert.Empty(list.targetItemElements);
        Assert.All(list.targets.Values, target => Assert.Equal((0, 0), (target.totalCount, target.detroyedCount)));
        Assert.Equal(0, list.CalculateEarnedMoneyForWin());
    }
}
