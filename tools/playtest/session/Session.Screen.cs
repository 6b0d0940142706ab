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

    public Look Look() => new(
        GameView.OpenScreens(),
        Texts(),
        [.. UiQuery.Controls().Where(button => button.Reachable).Select(button => new Look.Button(button.Name, button.Text, button.Enabled))],
        GameView.CameraState(),
        Time.Scale);

    /// <summary>A failure that says what was on screen.</summary>
    public StepFailedException Failure(string message) => new($"{message} On screen: {JsonSerializer.Serialize(Look(), Output.Json)}");
}
