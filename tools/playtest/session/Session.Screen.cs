using System.Text.Json;

namespace Valquor.Playtest;

public sealed partial class Session
{
    /// <summary>How long a button gets to finish sliding in before a tap gives up on it.</summary>
    private const float TapPatience = 2f;

    /// <summary>The texts that no popup covers.</summary>
    public List<string> Texts()
    {
        Launch();
        return [.. UiQuery.Texts().Where(text => !text.Covered).Select(text => text.Text)];
    }

    public bool Sees(string text) => Texts().Exists(seen => seen.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void Until(string text, float seconds = 30f) => Until(() => Sees(text), $"the text \"{text}\"", seconds);

    /// <summary>The topmost visible button with that name or text, preferring an exact match and one that a tap would reach.</summary>
    public VisibleControl? Button(string textOrName)
    {
        Launch();
        return UiQuery.Controls()
            .Where(button => Matches(button.Name) || button.Text.Contains(textOrName, StringComparison.OrdinalIgnoreCase))
            .OrderBy(button => (button.Reachable, Matches(button.Name) || Matches(button.Text), button.Enabled))
            .LastOrDefault();

        bool Matches(string candidate) => candidate.Equals(textOrName, StringComparison.OrdinalIgnoreCase);
    }

    public bool CanTap(string textOrName) => Button(textOrName) is { Reachable: true, Enabled: true };

    /// <summary>Taps where a button is. Like a finger, it lands on whatever is on top there.</summary>
    public void Tap(string textOrName)
    {
        Host.RunUntil(() => CanTap(textOrName), TapPatience);
        Host.Tap((Button(textOrName) ?? throw Failure($"There is no button \"{textOrName}\".")).Point);
    }

    /// <summary>Taps a button if it can be tapped right now, and gives whether it did.</summary>
    public bool TryTap(string textOrName)
    {
        if (Button(textOrName) is not { Reachable: true, Enabled: true } button)
            return false;
        Host.Tap(button.Point);
        return true;
    }

    /// <summary>
    /// Closes each popup on screen, the topmost first, as a player leaves it: by its cross or a button that leaves it, else by its
    /// one button. A popup is a darkened backdrop and what stands on it. Fails when one has no such button, or stands after its
    /// button was tapped.
    /// </summary>
    public void ClosePopups()
    {
        Launch();
        for (var closed = 0; TopPopup() is { } popup; closed++)
        {
            if (closed == MostPopups)
                throw Failure($"Popups still stand after {MostPopups} were closed.");
            var buttons = UiQuery.Controls()
                .Where(button => button is { Reachable: true, Enabled: true } && button.Name != Backdrop && button.Control.SceneObject.IsUnder(popup))
                .ToList();
            var own = buttons.FindLast(button => Array.Exists(_leaving, word => Says(button, word)))
                ?? (buttons.Count == 1 ? buttons[0] : throw Failure($"The popup {popup.Name} has no button that closes it."));
            Host.Tap(own.Point);
            Host.RunUntil(() => TopPopup() != popup, TapPatience);
            if (TopPopup() == popup)
                throw Failure($"The button {own.Name} \"{own.Text}\" did not close its popup {popup.Name}.");
        }

        static bool Says(VisibleControl button, string word) =>
            button.Name.Equals(word, StringComparison.OrdinalIgnoreCase) || button.Text.Trim().Equals(word, StringComparison.OrdinalIgnoreCase);
    }

    private const string Backdrop = "Dim";

    private const int MostPopups = 20;

    /// <summary>What the buttons that leave a popup, without taking anything it offers, say or are named.</summary>
    private static readonly string[] _leaving = ["Close", "OK", "Cancel", "Back", "No thanks", "Later", "Not now", "Skip", "Got it", "Continue"];

    /// <summary>The popup whose backdrop a tap can still reach: the one on top.</summary>
    private static SceneObject? TopPopup() =>
        UiQuery.Controls().LastOrDefault(button => button.Reachable && button.Name == Backdrop)?.Control.SceneObject.Parent;

    public Look Look() => new(
        GameView.OpenScreens(),
        Texts(),
        [.. UiQuery.Controls().Where(button => button.Reachable).Select(button => new Look.Button(button.Name, button.Text, button.Enabled))],
        GameView.CameraState(),
        Time.Scale);

    /// <summary>A failure that says what was on screen.</summary>
    public StepFailedException Failure(string message) => new($"{message} On screen: {JsonSerializer.Serialize(Look(), Output.Json)}");
}
