using Valquor.Game;

namespace Valquor.Playtest;

// The bot's way through the screens: the popups it answers, the videos it sits through, the lessons it follows and the forks it takes.
public sealed partial class Bot
{
    /// <summary>Popups leave play by these buttons, best first. The pointer never touches the play screen's own buttons otherwise.</summary>
    private static readonly string[] _answers =
    [
        "Allow", "Accept", "Agree", "Got it", "OK", "Tap to play", "Lose it", "Claim", "Collect", "Continue", "Next", "Play", "Retry", "Try again", "No thanks",
        "Later", "Not now", "Skip", "Spin", "Back", "Play anyway",

        // A race invitation on the map is taken up, as a player curious about it would, and its standings closed.
        "Start", "RacePanelClose",

        // The map's tutorials point at a feature and wait for it to be tapped.
        "Feature",
        "Close",
        "Cancel",
    ];

    /// <summary>Any screen open other than the play screen's own.</summary>
    private static bool HasPopup() => UiQuery.Controls().Exists(button => button.Reachable && IsAnswer(button));

    private static bool IsAnswer(VisibleControl button) => _answers.Any(answer => Says(button, answer));

    /// <summary>
    /// Whether a button shows that text, or, when it shows none, is named after it as a view names its buttons ("TapToPlayButton").
    /// What a button says goes before its name: a "Claim" button that reads "ACTIVATE" sells something.
    /// </summary>
    private static bool Says(VisibleControl button, string answer) =>
        button.Text.Equals(answer, StringComparison.OrdinalIgnoreCase)
        || (button.Text.Trim() == "" && (button.Name.Equals(answer, StringComparison.Ordinal)
            || (button.Name.EndsWith("Button", StringComparison.Ordinal)
                && button.Name[..^"Button".Length].Equals(answer.Replace(" ", ""), StringComparison.OrdinalIgnoreCase))
            || (answer == "Close" && button.Name.EndsWith("CloseButton", StringComparison.OrdinalIgnoreCase))));

    private bool TryAnswer(string[]? answers = null)
    {
        // Another game's advert is not an answer, whatever its button says.
        var buttons = UiQuery.Controls().Where(button => button is { Reachable: true, Enabled: true }
            && !button.Name.Contains("Promo", StringComparison.OrdinalIgnoreCase)).ToList();
        foreach (var answer in answers ?? _answers)
        {
            if (buttons.Find(button => Says(button, answer)) is { } found)
            {
                Trace($"taps {found.Name} \"{found.Text}\"");
                Host.Tap(found.Point);
                Host.Run(0.5f);
                Progressed("tapped " + answer);
                if (++_taps > 60)
                {
                    throw session.Failure($"The screens between levels keep asking, {_taps} taps since the last level began.");
                }

                return true;
            }
        }

        return false;
    }

    /// <summary>A rewarded video pays only when it is watched to its end, so the bot lets its countdown run before closing it.</summary>
    private bool WaitOutVideo()
    {
        if (!Valquor.Platform.Overlay.IsOpen || !UiQuery.Texts().Exists(text => text.Label.PlainText.StartsWith("Reward in", StringComparison.Ordinal)))
        {
            return false;
        }

        Host.Run(0.5f);
        Progressed("watching a video");
        return true;
    }

    /// <summary>The weapon lesson shades the screen around the weapon-change button and waits for it to be tapped.</summary>
    private bool TryFollowLesson()
    {
        if (!UiQuery.Texts().Exists(text => text.Label.PlainText.Contains("CHANGE WEAPON", StringComparison.OrdinalIgnoreCase)))
        {
            return false;
        }

        if (!session.TryTap("ChangeWeapon"))
        {
            return false;
        }

        Host.Run(0.5f);
        Progressed("changed weapon");
        return true;
    }

    /// <summary>The way to take at the next forks, "A" or "B", whatever their cards say; none lets the bot choose.</summary>
    public string? ForcedWay { get; set; } = options.Path;

    /// <summary>
    /// At a fork, taps the way chosen, by the title that the choice screen shows for it: the way forced, else the first whose card
    /// does not warn of a mine.
    /// </summary>
    private bool TryChoosePath()
    {
        if (CameraState != CameraManager.GameState.SelectionCam || RunningLevel is not { } level)
        {
            return false;
        }

        var way = ForcedWay ?? (WarnsOfAMine("A") && !WarnsOfAMine("B") ? "B" : "A");
        var header = way == "B" ? level.SelectionBCustomHeader : level.SelectionACustomHeader;
        if (!session.TryTap($"Selection{way}Button") && (header == "" || !session.TryTap(header)))
        {
            return false;
        }

        Trace($"chose way {way}");
        Host.Run(0.5f);
        Progressed("chose " + way);
        return true;
    }

    /// <summary>Whether the card of a way, as the choice screen shows it, warns of a mine.</summary>
    private static bool WarnsOfAMine(string way)
    {
        if (UIModule.Get<Valquor.Game.ViewModels.SelectionViewModel>()?.view is not { } card)
        {
            return false;
        }

        var text = way == "B" ? $"{card.SelectionBText.Text} {card.SelectionBContent.Text}" : $"{card.SelectionAText.Text} {card.SelectionAContent.Text}";
        return text.Contains("MINE", StringComparison.OrdinalIgnoreCase);
    }
}
