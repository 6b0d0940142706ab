namespace Valquor.Game.Controller;

/// <summary>The end of the path: crossing it fails the level. Its layers say what may cross it.</summary>
public class EndOfLine : Component, ITriggerListener
{
    private bool _crossed;

    public void OnTriggerEnter(Collider other)
    {
        // The level ends once; a second body crossing after the first changes nothing.
        if (_crossed)
            return;
        _crossed = true;
        DefeatReason.Show("End Of Line");
        LevelManager.Instance.CurrentLevel?.LevelFail("End_Of_Line");
    }
}
