namespace Valquor.Playtest;

internal static class ScreenCheckReady
{
    /// <summary>The start-up prompts a new player answers before the game scene shows, known by their English words or names.</summary>
    private static readonly string[] _prompts = ["OK", "Allow", "Accept", "Agree", "Got it"];

    /// <summary>Launches, answers the start-up prompts as a player would, and waits until the screens have started.</summary>
    public static void ReachGame(Session session)
    {
        var host = session.Host;
        var until = Time.RealTime + 90;
        while (Time.RealTime < until)
        {
            if (Scenes.Find<Game.Managers.UIManager>() is { } manager && manager.fade.Alpha <= 0 && Scenes.Active.Name == Content.GameScene.Name)
            {
                // A new player's first walk stops at the start menu; tap it away as a player would.
                host.Run(3);
                if (UiQuery.Controls().Find(button => button.Reachable && button.Name == "TapToPlayButton") is { } start)
                    host.Tap(start.Point);
                host.Run(1);
                return;
            }

            // By name as well, for a prompt that speaks the player's language.
            var answer = UiQuery.Controls().Find(button => button is { Reachable: true, Enabled: true }
                && _prompts.Any(prompt => button.Text.Equals(prompt, StringComparison.OrdinalIgnoreCase) || button.Name == prompt));
            if (answer != null)
                host.Tap(answer.Point);
            host.Run(0.5f);
        }

        throw session.Failure("The game did not start within 90 s.");
    }
}
