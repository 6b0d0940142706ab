/*
 * Checks two duties of a level's root component: setting sky, sun and ambient light for its time
 * type, and handling the two targets of a path choice. The lighting is global state that one
 * DayModeState call leaves for the next, so the steps of the first test depend on their order.
 */
namespace Valquor.Game.Tests.Core;

public class LevelRootTests
{
    [Fact]
    public void EachLightModeSetsItsSkySunAndAmbientLightAndATutorialKeepsThePrevious()
    {
        CoreWorld.Bare();
        var (day, night, vision) = (new Sky { Name = "day" }, new Sky { Name = "night" }, new Sky { Name = "vision" });
        var levels = new SceneObject("Levels").Add<LevelManager>(levels =>
        {
            levels.environmentLight = levels.SceneObject.Add<Light>(light => light.Kind = LightKind.Sun);
            (levels.DaySkyBox, levels.NightSkyBox, levels.NightVisionSkyBox) = ([day], [night], vision);
        });
        var level = new SceneObject("Level").Add<Controller.Level>();

        level.LevelTimeType = LevelBehaviour.LevelTypes.NightVision;
        level.DayModeState();
        Assert.Equal((vision, 0.01f, 10 / 255f), (Lighting.Sky, levels.environmentLight!.Intensity, Lighting.AmbientColor.R));

        // Tutorial follows NightVision on purpose: the values left from that mode show that
        // nothing was touched.
        level.LevelTimeType = LevelBehaviour.LevelTypes.Tutorial;
        level.DayModeState();
        Assert.Equal((vision, 0.01f), (Lighting.Sky, levels.environmentLight.Intensity));

        (level.LevelTimeType, level.HasOwnedSkyBox, level.NightSkyBox) = (LevelBehaviour.LevelTypes.Night, true, null);
        // The level claims its own sky but has none for night, so the manager's night sky is used.
        level.DayModeState();
        Assert.Equal((night, 0.5f, Color.White), (Lighting.Sky, levels.environmentLight.Intensity, Lighting.AmbientColor));

        (level.LevelTimeType, level.DaySkyBox) = (LevelBehaviour.LevelTypes.Day, new Sky { Name = "own" });
        // HasOwnedSkyBox is still true from the step before, so the level's own day sky wins over
        // the manager's.
        level.DayModeState();
        Assert.Equal(("own", 1.1f), (Lighting.Sky?.Name, levels.environmentLight.Intensity));
    }

    [Fact]
    public void TheTwoTargetsOfAPathChoiceComeUnderTheLevelOnlyWhenBothExist()
    {
        CoreWorld.Bare();
        var level = new SceneObject("Level").Add<Controller.Level>();
        var a = new SceneObject("A");
        level.SelectionA = a;
        level.SetActiveSelectionTargets(false);
        // With B missing the call does nothing: A stays active although false was passed.
        Assert.True(a.ActiveSelf);

        var b = new SceneObject("B");
        level.SelectionB = b;
        level.SetActiveSelectionTargets(true);
        Assert.Equal((level.SceneObject, level.SceneObject), (a.Parent, b.Parent));
        level.SetActiveSelectionTargets(false);
        Assert.False(a.ActiveSelf || b.ActiveSelf);
    }
}
