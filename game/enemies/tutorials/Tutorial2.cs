using Valquor.Game.Behaviours.Tutorial;

namespace Valquor.Game;

/// <summary>Points at the weapon-change button once it is on screen, shading the rest, and ends when the player presses it.</summary>
public class Tutorial2 : TutorialBaseBehaviour
{
    public RectTransform? Pointer;
    public RectTransform? Particle;
    public RectTransform? BlockerTop;
    public RectTransform? BlockerBottom;
    public RectTransform? BlockerLeft;
    public RectTransform? BlockerRight;
    public RectTransform? InfoText;
#pragma warning disable IDE1006 // a published name, kept as it is
    private Button? changeWeaponButton;
    private bool isInitialized;
#pragma warning restore IDE1006

    public bool IsInitialized => isInitialized;

    protected override void OnFrame()
    {
        if (isInitialized)
            return;
        changeWeaponButton ??= UIModule.Get<TopBarViewModel>()?.view?.ChangeWeapon;
        if (changeWeaponButton is not { IsActiveAndEnabled: true })
            return;
        isInitialized = true;
        Initialize();
    }

    public override void Initialize()
    {
        if (changeWeaponButton?.Rect is not { } button)
            return;
        var (w, h) = (button.Size.X, button.Size.Y);
        Place(BlockerTop, button, new Vector2(0, 0.1f * h));
        Place(BlockerBottom, button, new Vector2(0, -1.1f * h));
        Place(BlockerLeft, button, new Vector2(-1.1f * w, -0.5f * h));
        Place(BlockerRight, button, new Vector2(0.1f * w, -0.5f * h));
        Place(Particle, button, new Vector2(-0.8f * w, -0.2f * h));
        Place(Pointer, button, new Vector2(-0.8f * w, -0.2f * h));
        if (BlockerLeft is not null)
        {
            BlockerLeft.SizeDelta = BlockerLeft.SizeDelta with { Y = 1.2f * h };
            if (BlockerRight is not null)
                BlockerRight.SizeDelta = new Vector2(BlockerLeft.SizeDelta.X, BlockerLeft.SizeDelta.Y);
        }
        foreach (var shown in new[] { InfoText, Pointer, BlockerTop, BlockerBottom, BlockerLeft, BlockerRight })
            shown?.SceneObject.SetActive(true);
        changeWeaponButton.Clicked += Dispose;
    }

    public override void Dispose()
    {
        if (changeWeaponButton is not null)
            changeWeaponButton.Clicked -= Dispose;
        if (!SceneObject.IsDestroyed)
            SceneObject.Destroy();
    }

    public override void StartTutorial()
    {
    }

    /// <summary>
    /// Puts a mark on the button's upper right corner, then shifts it. The offsets frame the button from that corner: the four
    /// blockers leave a margin of a tenth of its size all round it.
    /// </summary>
    private static void Place(RectTransform? mark, RectTransform onto, Vector2 offset)
    {
        if (mark is null)
            return;
        mark.Position = onto.TransformPoint(new Vector3(onto.LocalRect.Max, 0));
        mark.AnchoredPosition += offset;
    }
}
