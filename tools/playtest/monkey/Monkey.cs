using Valquor.Game;

namespace Valquor.Playtest;

/// <summary>What a monkey run did, the level the game stood at when it stopped, and the first thing it found wrong.</summary>
public sealed record MonkeyReport(int Actions, double Minutes, string? Problem, int Level = 0);

/// <summary>
/// Random taps, drags, holds, keys, focus and network changes, as a child or a cat would give them, with a check after each that no
/// currency has gone below zero. Afterwards the bot must still reach a level and win it.
/// </summary>
public sealed class Monkey(Session session, int seed, TextWriter? trace = null)
{
    private static readonly Key[] _keys = [Key.Escape, Key.Escape, Key.Space, Key.Enter, Key.Tab, .. Enum.GetValues<Key>()];

    private readonly Random _chance = new(seed);
    private bool _online = true;

    private HeadlessHost Host => session.Host;

    /// <summary>Plays at random for a span of simulated time.</summary>
    public MonkeyReport Run(double minutes)
    {
        var until = Time.RealTime + minutes * 60;
        var actions = 0;
        while (Time.RealTime < until)
        {
            Act();
            actions++;
            if (NegativeCurrency() is { } problem)
            {
                return new MonkeyReport(actions, minutes, problem, Bot.CurrentLevel);
            }
        }

        // Whatever the monkey left switched off, a person would switch on again before playing on.
        Host.SetFocus(true);
        session.Platform("online", true);
        Host.Release();
        return new MonkeyReport(actions, minutes, null, Bot.CurrentLevel);
    }

    private void Act()
    {
        var roll = _chance.NextDouble();
        if (roll < 0.40)
        {
            var point = AnyPoint();
            Trace($"tap {point}");
            Host.Tap(point);
        }
        else if (roll < 0.60)
        {
            Drag();
        }
        else if (roll < 0.70)
        {
            HoldAndSweep();
        }
        else if (roll < 0.80)
        {
            var key = _keys[_chance.Next(_keys.Length)];
            Trace($"key {key}");
            Host.PressKey(key);
        }
        else if (roll < 0.85)
        {
            Trace("focus off and on");
            Host.SetFocus(false);
            Host.Run(0.5f + 3f * _chance.NextSingle());
            Host.SetFocus(true);
        }
        else if (roll < 0.90)
        {
            _online = !_online;
            Trace($"online {_online}");
            session.Platform("online", _online);
        }
        else
        {
            Host.Run(1f + 4f * _chance.NextSingle());
        }

        Host.Run(0.05f + 0.6f * _chance.NextSingle());
    }

    /// <summary>
    /// A finger that comes down, often on something that looks pressable, stays a while and may wander before it lifts: as the
    /// scope button wants it held, aimed and let go.
    /// </summary>
    private void HoldAndSweep()
    {
        var point = AnyPoint(controlsAsOftenAsNot: true);
        Trace($"hold {point}");
        Host.Press(point);
        Host.Run(0.3f + 1.5f * _chance.NextSingle());
        if (_chance.NextDouble() < 0.6)
        {
            var to = AnyPoint();
            var steps = 5 + _chance.Next(40);
            for (var step = 1; step <= steps; step++)
            {
                Host.Move(Vector2.Lerp(point, to, step / (float)steps));
            }

            Host.Run(0.5f * _chance.NextSingle());
        }

        Host.Release();
    }

    private void Drag()
    {
        var from = AnyPoint();
        var to = AnyPoint();
        Trace($"drag {from} {to}");
        Host.Press(from);
        var steps = 2 + _chance.Next(10);
        for (var step = 1; step <= steps; step++)
        {
            Host.Move(Vector2.Lerp(from, to, step / (float)steps));
        }

        Host.Release();
    }

    private void Trace(string action) => trace?.WriteLine($"{Time.RealTime:0.00} {action} [{string.Join(", ", session.Texts().Take(4))}]");

    /// <param name="controlsAsOftenAsNot">Whether half the points fall on a control in sight, as a hand goes for what it sees.</param>
    private Vector2 AnyPoint(bool controlsAsOftenAsNot = false)
    {
        if (controlsAsOftenAsNot && _chance.NextDouble() < 0.5 && UiQuery.Controls().FindAll(control => control.Reachable) is { Count: > 0 } controls)
        {
            return controls[_chance.Next(controls.Count)].Point;
        }

        return new(_chance.NextSingle() * Screen.Width, _chance.NextSingle() * Screen.Height);
    }

    private static string? NegativeCurrency()
    {
        if (Scenes.Find<ResourcesManager>() is not { } resources)
        {
            return null;
        }

        foreach (var (currency, amount) in resources.ResourcesList)
        {
            if (amount < 0)
            {
                return $"{currency} went down to {amount}.";
            }
        }

        return null;
    }
}
