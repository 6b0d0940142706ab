/*
 * Builds the sky as one batch of coloured triangles, 500 units out around the origin. Paint makes
 * a painter for a single call and runs four steps that append to its batch; the shapes are opaque,
 * so the order of the steps decides what covers what. Shapes take the colour behind them from
 * ColorAt, which lets them fade into the gradient. Stars and clouds draw on one seeded random
 * sequence, so adding, dropping or reordering a draw changes whatever is painted after it.
 */
namespace Valquor.Desktop;

/// <summary>Paints a sky as opaque shapes on a dome, back to front: the gradient, stars, the moon or sun, then clouds.</summary>
internal sealed class SkyPainter
{
    private const float Radius = 500;
    private const int Sectors = 24;

    /// <summary>
    /// Degrees above the horizon, which must rise from ring to ring. They lie closest just above
    /// the horizon, where ColorAt changes fastest, because the gradient's colours are worked out
    /// only at the rings.
    /// </summary>
    private static readonly float[] _ringDegrees = [-90, -6, 0, 3, 7, 12, 18, 26, 36, 55, 90];

    private readonly PaintBatch _batch = new();
    private readonly Sky _sky;
    private readonly Random _random;

    private SkyPainter(Sky sky)
    {
        _sky = sky;
        _random = new Random(sky.Seed);
    }

    public static PaintBatch Paint(Sky sky)
    {
        var painter = new SkyPainter(sky);
        painter.PaintGradient();
        painter.PaintStars();
        painter.PaintDisc();
        painter.PaintClouds();
        return painter._batch;
    }

    private static Vector3 Towards(float heading, float degreesUp)
    {
        var (rise, level) = MathF.SinCos(float.DegreesToRadians(degreesUp));
        return new Vector3(MathF.Sin(heading) * level, rise, MathF.Cos(heading) * level);
    }

    private static (Vector3 Right, Vector3 Up) AxesAt(Vector3 direction)
    {
        // The reference is tilted slightly off the vertical so that the cross product does not
        // vanish for a direction straight up. Both axes are as long as the radius, so sizes given
        // along them are fractions of it: 0.038 is 19 units.
        var right = Vector3.Normalize(Vector3.Cross(new Vector3(0.001f, 1, 0), direction));
        return (right * Radius, Vector3.Cross(direction, right) * Radius);
    }

    /// <summary>
    /// The horizon's share falls off with height: all of it at 0 degrees, about 37% at 13 and
    /// almost none at 90.
    /// </summary>
    private Vector4 ColorAt(float degreesUp) => degreesUp < 0
        ? (_sky.Ground ?? _sky.Horizon).ToVector()
        : Vector4.Lerp(_sky.Zenith.ToVector(), _sky.Horizon.ToVector(), MathF.Exp(-degreesUp / 13));

    private float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    private void PaintGradient()
    {
        for (var ring = 0; ring < _ringDegrees.Length; ring++)
        {
            for (var sector = 0; sector <= Sectors; sector++)
            {
                var corner = _batch.Add(Towards(sector * MathF.Tau / Sectors, _ringDegrees[ring]) * Radius, ColorAt(_ringDegrees[ring]));
                if (ring > 0 && sector > 0)
                {
                    // A ring has Sectors + 1 corners, the last repeating the first to close the
                    // circle, so the same sector one ring down is 25 corners back.
                    _batch.Quad(corner, corner - 1, corner - Sectors - 2, corner - Sectors - 1);
                }
            }
        }
    }

    private void PaintStars()
    {
        for (var i = 0; i < _sky.Stars * 1100; i++)
        {
            // Picking the height evenly, and not the angle, spreads the stars evenly over the dome
            // instead of crowding them overhead. The range runs from about 5 to 78 degrees.
            var degreesUp = float.RadiansToDegrees(MathF.Asin(Between(0.08f, 0.98f)));
            var direction = Towards(Between(0, MathF.Tau), degreesUp);
            var (right, up) = AxesAt(direction);
            var brightness = Between(0.3f, 1);
            var size = 0.0007f + 0.0009f * brightness * brightness;
            _batch.Rectangle(direction * Radius, right * size, up * size, Vector4.Lerp(ColorAt(degreesUp), Vector4.One, brightness));
        }
    }

    private void PaintDisc()
    {
        if (_sky.DiscDirection is not { } towards)
        {
            return;
        }

        var direction = Vector3.Normalize(towards);
        var (right, up) = AxesAt(direction);
        var color = _sky.DiscColor.ToVector();
        var behind = ColorAt(float.RadiansToDegrees(MathF.Asin(direction.Y)));
        var halo = Vector4.Lerp(behind, color, 0.18f);
        // The wider halo goes in first, or it would cover the disc.
        _batch.Disc(direction * Radius, right * 0.052f, up * 0.052f, 28, halo, halo);
        _batch.Disc(direction * Radius, right * 0.038f, up * 0.038f, 28, color, color);
    }

    private void PaintClouds()
    {
        var count = (int)(_sky.Clouds * 70);
        for (var i = 0; i < count; i++)
        {
            // The golden angle spreads them evenly round the horizon; the low, far ones come first.
            var degreesUp = float.Lerp(7, 40, MathF.Pow((float)i / count, 1.3f));
            PaintCloud(Towards(i * 2.39996f + Between(-0.15f, 0.15f), degreesUp), degreesUp);
        }
    }

    private void PaintCloud(Vector3 direction, float degreesUp)
    {
        var (right, up) = AxesAt(direction);
        var size = Between(0.022f, 0.036f) * (0.7f + degreesUp / 32);
        var lit = Vector4.Lerp(ColorAt(degreesUp), _sky.CloudColor.ToVector(), MathF.Min(0.55f + degreesUp / 40, 0.96f));
        var shade = Vector4.Lerp(lit, ColorAt(degreesUp), 0.3f) * new Vector4(0.95f, 0.95f, 0.98f, 1);
        var lumps = _random.Next(4, 8);
        for (var i = 0; i < lumps; i++)
        {
            var across = (i + 0.5f) / lumps * 2 - 1;
            var height = size * (1.15f - 0.8f * across * across) * Between(0.65f, 1.1f);
            // Neighbouring lumps stand 0.9 of the size apart, however many there are, while each
            // reaches 1.15 to either side, so they overlap into one cloud.
            var foot = direction * Radius + right * (across * size * lumps * 0.45f) + up * (size * Between(-0.08f, 0.08f));
            var hub = _batch.Add(foot - up * (size * 0.16f), shade);
            for (var step = 0; step <= 6; step++)
            {
                var (sin, cos) = MathF.SinCos(step * MathF.PI / 6);
                var corner = _batch.Add(foot + right * (cos * size * 1.15f) + up * (sin * height), Vector4.Lerp(shade, lit, MathF.Min(sin * 1.6f, 1)));
                if (step > 0)
                {
                    _batch.Triangle(hub, corner - 1, corner);
                }
            }
        }
    }
}
