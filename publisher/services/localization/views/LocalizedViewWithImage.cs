namespace KorvantaGames.Localization;

/// <summary>Also swaps pictures: the text of an image's key is the resource path of its picture.</summary>
public class LocalizedViewWithImage : LocalizedView
{
    public Dictionary<string, Image> localizedImages = [];

    protected override void Initialize()
    {
        base.Initialize();
        foreach (var (key, image) in localizedImages)
        {
            Set(key, (_, path) => image.Sprite = Resources.Load<Sprite>(path) ?? image.Sprite);
        }
    }
}
