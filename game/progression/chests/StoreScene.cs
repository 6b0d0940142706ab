namespace Valquor.Game;

/// <summary>
/// Dresses the store's 3D scene: the coin piles that a coin pack shows and the money box, which closes over a small pack and opens for
/// a big one. Scene controls call it; it keeps nothing.
/// </summary>
public sealed class StoreScene : Utilities.SingletonBehaviour<StoreScene>
{
    public const string OpenedTag = "Opened";
    public const string Closing = "MoneyBoxGoldClosing";
    public const string Closed = "MoneyBoxGoldClosed";
    public const string Opening = "MoneyBoxGoldOpening";

    public SceneObject? storeBowMesh;
    public SceneObject? coin10KModel;
    public SceneObject? coin25KModel;
    public SceneObject? coin50KModel;
    public SceneObject? coin100KModel;
    public SceneObject? coin200KModel;
    public Animator? chest;
    public SceneObject? coinAmount;
    public VirtualCamera? playerVirtualCam;
    public VirtualCamera? arrowHolderVirtualCam;
    public VirtualCamera? bowVirtualCam;
    public VirtualCamera? chestVirtualCam;
    public SceneObject? firearrow;
    public SceneObject? piercingarrow;
    public SceneObject? explosivearrow;
    public SceneObject? defarrow;
    public SceneObject? stealtharrow;

    public VirtualCamera? PlayerVirtualCam => playerVirtualCam;

    public VirtualCamera? ArrowHolderVirtualCam => arrowHolderVirtualCam;

    public VirtualCamera? BowVirtualCam => bowVirtualCam;

    public VirtualCamera? ChestVirtualCam => chestVirtualCam;

    /// <summary>Shows as many coin piles as a pack of <paramref name="value"/> coins fills and opens or closes the money box to match.</summary>
    public void ChestOpenClosed(int value)
    {
        SceneObject?[] piles = [coin10KModel, coin25KModel, coin50KModel, coin100KModel, coin200KModel];
        foreach (var pile in piles)
            pile?.SetActive(false);
        coinAmount?.SetActive(false);
        var wasOpen = chest is not null && chest.IsInTag(OpenedTag);

        var (shown, state) = value switch
        {
            10000 => (1, wasOpen ? Closing : Closed),
            25000 => (2, wasOpen ? Closing : Closed),
            50000 => (3, wasOpen ? Closing : Closed),
            100000 => (4, Opening),
            _ => (5, Opening),
        };
        for (var pile = 0; pile < shown; pile++)
            piles[pile]?.SetActive(true);
        chest?.Play(state);
        coinAmount?.SetActive(true);
    }
}
