/*
 * Builds a row of markers from a template, recolours them as the route advances and destroys them
 * on clearing. CreatePaths fills covers, which UpdatePaths then colours by list position and
 * ClearPaths empties.
 */
namespace Valquor.Game.Controller;

/// <summary>One marker of the HUD's row of spawn groups.</summary>
public class CoverPathSettings
{
    public int order;
    public Color color;
    public SceneObject? coverImage;
}

/// <summary>The HUD's row of markers, one per spawn group of the route, coloured by which is current.</summary>
public class CoverPathController : Utilities.SingletonBehaviour<CoverPathController>
{
    public Color ActiveColor = new(1, 0.84f, 0.29f, 1);
    public Color PreviousColor = new(0.48f, 0.88f, 0.29f, 1);
    public Color NextColor = new(0.79f, 0.84f, 0.9f, 0.6f);
    public Template? coverImageTemplate;
    public SceneObject? Root;
    public List<CoverPathSettings> covers = [];

    public void CreatePaths(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var marker = coverImageTemplate?.Instantiate(Root);
            // Entries are appended, so calling again without ClearPaths repeats the order numbers
            // from 0. The colour stored here reaches no image until UpdatePaths runs.
            covers.Add(new CoverPathSettings { order = i, color = PreviousColor, coverImage = marker });
        }
    }

    public void ClearPaths()
    {
        if (covers.Count == 0)
            return;
        foreach (var cover in covers)
            cover.coverImage?.DestroyNow();
        covers.Clear();
    }

    public void UpdatePaths(int index)
    {
        for (var i = 0; i < covers.Count; i++)
        {
            var cover = covers[i];
            // With index 2 of four markers, 0 and 1 get PreviousColor, 2 ActiveColor and 3
            // NextColor.
            cover.color = i == index ? ActiveColor : i < index ? PreviousColor : NextColor;
            // The tinted image sits on the marker's first child, not on the marker.
            if (cover.coverImage?.Children.FirstOrDefault()?.Get<Image>() is { } image)
                image.Color = cover.color;
        }
    }

    public void ShowPaths() => Root?.SetActive(true);

    public void HidePaths() => Root?.SetActive(false);
}
