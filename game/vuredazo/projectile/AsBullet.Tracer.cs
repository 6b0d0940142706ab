namespace Valquor.Game;

public partial class AsBullet
{
    /// <summary>
    /// The largest share of the view's height that the tracer's glow may take. Sized to be seen from the shooter's eye, tens of
    /// metres off, it would swell into a glare over the bullet and its target when a camera rides half a metre behind it; so it
    /// shrinks as the lens comes near, and the bullet and what it strikes stay in sight. 0 leaves the trail as it is, as a rocket's
    /// smoke, which stays where it was blown, must be.
    /// </summary>
    public float TracerMostOfView;

    private Trail? _tracerRibbon;
    private (float Start, float End) _ribbonWidths;
    private float _tracerGlowSize;

    /// <summary>How much of its size the tracer keeps for the camera now showing the level.</summary>
    public float TracerScale { get; private set; } = 1;

    /// <summary>
    /// Once a frame, after the cameras have moved, so that what the tracer gives off next is sized for the view it will be seen in.
    /// </summary>
    private IEnumerator<Wait> FitTracerToLens()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            FitTracer();
        }
    }

    private void FitTracer()
    {
        if (TracerMostOfView <= 0 || trailEffect is not { } tracer || (Play.Cameras?.MainCamera ?? Camera.Main) is not { } lens)
            return;
        if (_tracerGlowSize == 0)
        {
            _tracerGlowSize = MathF.Max(tracer.Get<ParticleEmitter>()?.Size.Max ?? 0, 1e-3f);
            if (tracer.Get<Trail>() is { } ribbon)
                (_tracerRibbon, _ribbonWidths) = (ribbon, (ribbon.StartWidth, ribbon.EndWidth));
        }

        // Its size on screen goes by its depth in the view, which is less than its distance when it is off to one side.
        var depth = MathF.Max(Vector3.Dot(Transform.Position - lens.Transform.Position, lens.Transform.Forward), 0);
        var viewHeight = 2 * depth * lens.HalfSpread.Y;
        TracerScale = Maths.Clamp01(TracerMostOfView * viewHeight / _tracerGlowSize);
        tracer.Transform.LocalScale = new Vector3(TracerScale);
        if (_tracerRibbon is not null)
            (_tracerRibbon.StartWidth, _tracerRibbon.EndWidth) = (_ribbonWidths.Start * TracerScale, _ribbonWidths.End * TracerScale);
    }
}
