/*
 * Checks that looking up a Transform or a RectTransform on a screen element gives the same
 * component, even under an inactive root, and that a plain object has no RectTransform.
 */
namespace Valquor.Engine.Tests;

public class LookUpTests
{
    [Fact]
    public void A_screen_element_answers_for_its_rectangle_also_while_inactive()
    {
        Valquor.Testing.TestWorld.Launch();
        var root = RectTransform.Create("Root");
        var page = RectTransform.Create("Page", root.SceneObject);
        root.SceneObject.SetActive(false);

        Assert.Same(page, page.SceneObject.Require<RectTransform>());
        Assert.Same(page, page.SceneObject.Get<Transform>());
        Assert.Same(root, root.SceneObject.GetInChildren<RectTransform>(includeInactive: true));
        Assert.Null(new SceneObject("Plain").Get<RectTransform>());
    }
}
