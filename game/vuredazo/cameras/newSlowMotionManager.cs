using KorvantaGames.Ferrick;

namespace Valquor.Game;

#pragma warning disable IDE1006 // a published name, kept as it is
/// <summary>
/// Owns the time scale while a slow-motion moment runs: eases it towards a target, keeps the physics step in proportion, and after
/// the moment's real-time length eases back to normal speed and lets go. <see cref="GameManager"/> calls <see cref="TimeUpdate"/>.
/// </summary>
public sealed class newSlowMotionManager : SingletonBehaviour<newSlowMotionManager>
#pragma warning restore IDE1006
{
    /// <summary>Floats stall just short of 1 at high frame rates, so a time scale this close counts as back.</summary>
    private const float Snap = 1e-4f;

    public float initialFixedTimeStep = 1;
    public float timeScaleTarget = 1;
    public float slowTimeDuration;
    public float slowtimeTemp;
    public bool timeSetByASK;

    /// <summary>The level flow hub, whose pause holds the time scale at 0.</summary>
    private GameManager? _hub;

    /// <summary>Eases towards <paramref name="timescale"/> for <paramref name="duration"/> seconds of real time from now.</summary>
    public void Slowmotion(float timescale, float duration)
    {
        timeScaleTarget = timescale;
        slowTimeDuration = duration;
        timeSetByASK = true;
        slowtimeTemp = Time.RealTime;
    }

    /// <summary>Eases towards <paramref name="scale"/> within the present window; once that has run out, back to 1.</summary>
    public void TimeSet(float scale)
    {
        timeScaleTarget = scale;
        timeSetByASK = true;
    }

    public void TimeSetNow(float scale)
    {
        TimeSet(scale);
        Time.Scale = scale;
    }

    public void ClearTime()
    {
        Time.Scale = 1;
        timeScaleTarget = 1;
    }

    /// <summary>One frame of easing. A popup's pause owns the time scale while it lasts.</summary>
    public void TimeUpdate()
    {
        _hub = _hub.OrNull() ?? Scenes.Find<GameManager>();
        if (!timeSetByASK || _hub?.Paused.Value == true)
        {
            return;
        }

        var k = Math.Clamp(Time.UnscaledDeltaTime * 30, 0, 1);
        var scale = Time.Scale + (timeScaleTarget - Time.Scale) * k;
        if (MathF.Abs(scale - timeScaleTarget) < Snap)
        {
            scale = timeScaleTarget;
        }

        Time.Scale = scale;
        Time.PhysicsStep = initialFixedTimeStep * scale;
        if (Time.RealTime >= slowtimeTemp + slowTimeDuration)
        {
            timeScaleTarget = 1;
            if (Time.Scale == 1)
            {
                timeSetByASK = false;
                Time.PhysicsStep = initialFixedTimeStep;
            }
        }
    }

    protected override void OnCreated() => initialFixedTimeStep = Time.PhysicsStep;
}
