namespace Valquor.Game
{
    /// <summary>One item of a bundle: its picture and a caption.</summary>
    public sealed class BundleIcon : Component
    {
        public Label Text = null!;
        public Image Image = null!;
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
}
