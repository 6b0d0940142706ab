/*
 * Keeps a bool and puts the matching sprite on image. Setting State redraws at once, while writing
 * the state field, Passed or NotPassed only stores the value until SetSpriteForState runs.
 */
namespace Valquor.Game.Views;

/// <summary>A picture that shows one of two sprites by its state.</summary>
public class OnOffIndicator : Component
{
    public bool state;
    public Image image = null!;
    public Sprite? notPassed;
    public Sprite? passed;

    public bool State
    {
        get => state;
        set
        {
            state = value;
            SetSpriteForState();
        }
    }

    public Sprite? NotPassed
    {
        get => notPassed;
        set => notPassed = value;
    }

    public Sprite? Passed
    {
        get => passed;
        set => passed = value;
    }

    protected override void OnCreated() => SetSpriteForState();

    public void SetSpriteForState() => image.Sprite = state ? passed : notPassed;
}
