using Valquor.Content.Enemies;
using Valquor.Game;

namespace Valquor.Playtest;

internal static class TutorialPreviews
{
    /// <summary>A level or map tutorial with all its hints showing: "Level/0", "Level/1", "Level/2" or "Map/Achievements" and so on.</summary>
    [Preview("tutorial")]
    private static void Tutorial(PreviewStage stage)
    {
        stage.AddGround();
        var canvas = Canvas.Create("HUD", 100);
        var path = "Tutorials/" + (stage.Arg == "" ? "Level/0" : stage.Arg);
        var template = Resources.Load<Template>(path) ?? Resources.Require<Valquor.Game.Managers.MapViewTutorial>(path).tutorial!;
        var made = template.Instantiate(canvas.SceneObject);
        made.Get<Valquor.Game.Behaviours.Tutorial.TutorialBaseBehaviour>()!.Enabled = false;
        foreach (var part in made.SelfAndDescendants())
            part.SetActive(true);
    }
}
