/*
 * Puts a random sprite on the element's Image at creation; without sprites or an Image nothing
 * changes.
 */
namespace Valquor.Game.Controls;

/// <summary>A loading picture chosen at random.</summary>
public sealed class SlideLoadingControl : Component
{
    public List<Sprite> slideImgs = [];

    protected override void OnCreated()
    {
        if (slideImgs.Count > 0 && Get<Image>() is { } image)
            image.Sprite = Rng.Pick(slideImgs);
    }
}
