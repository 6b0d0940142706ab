namespace Valquor.Game;

/// <summary>A debugging component: key 1 loads the structure scene and Escape quits.</summary>
public sealed class SceneSwitch : Component
{
    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Digit1))
        {
            Scenes.Load("Structure_01");
        }

        if (Input.KeyPressed(Key.Escape))
        {
            App.RequestQuit();
        }
    }
}
