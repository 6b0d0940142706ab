namespace Valquor.Game;

/// <summary>One item of a bundle: its picture and a caption.</summary>
public sealed class BundleIcon : Component
{
    public Label Text = null!;
    public Image Image = null!;

    /// <summary>Shows a picture over its caption; a picture without one, as a character's, takes the caption's room too.</summary>
    public void Show(Sprite? picture, string caption)
    {
        Image.Sprite = picture;
        Text.Text = caption;
        if (caption.Length == 0 && Text.SceneObject.IsActive && Image.Transform is RectTransform image && Text.Transform is RectTransform text)
        {
            Text.SceneObject.SetActive(false);
            image.SizeDelta += new Vector2(0, text.SizeDelta.Y);
        }
    }
}

/// <summary>Scene objects shown and hidden together.</summary>
public sealed class GameObjectList
{
    public List<SceneObject> Objects = [];
}

/// <summary>Marks the store's ad-free box.</summary>
public sealed class StoreNoAdsBox : Component
{
}
