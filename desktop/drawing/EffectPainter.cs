/*
 * Gathers the effects that the camera sees into one batch and draws it with a single call. Lines
 * enter the batch as they are met, while the particles of all emitters are first collected as
 * sprites, sorted together and then painted, so they come after the lines. Draw stores the view
 * and fog before anything else, because the helpers for lines, sprites and colours read them from
 * the fields. The batch and lists are cleared and reused by each call.
 */
using System.Runtime.InteropServices;

namespace Valquor.Desktop;

/// <summary>Turns the particles, lines and trails in view into one batch of shapes.</summary>
internal sealed partial class EffectPainter : IDisposable
{
    private readonly PaintBatch _batch = new();
    private readonly List<Sprite> _sprites = [];
    /// <summary>
    /// The sort key of the sprite at the same index in _sprites. Both lists must grow together, as
    /// sorting moves the sprites along with their keys.
    /// </summary>
    private readonly List<float> _order = [];
    private View _view;
    private Vector2 _fog;

    public void Draw(List<Renderer> effects, in View view, in SceneUniforms scene, ShaderFeatures features)
    {
        (_view, _fog) = (view, scene.Fog.AsVector2());
        _batch.Clear();
        _sprites.Clear();
        _order.Clear();
        foreach (var effect in effects)
        {
            if (!view.Camera.Sees(effect.SceneObject.Layer))
            {
                continue;
            }

            if (effect is LineRenderer line)
            {
                PaintLine(line);
            }
            else if (effect is ParticleEmitter emitter)
            {
                Collect(emitter, emitter.Lit ? new Vector4(scene.AverageLight, 1) : Vector4.One);
            }
        }

        // Keys ascend, so the farthest is painted first and nearer ones blend over it: depths 10
        // and 4 give keys -10 and -4.
        CollectionsMarshal.AsSpan(_order).Sort(CollectionsMarshal.AsSpan(_sprites));
        foreach (ref var sprite in CollectionsMarshal.AsSpan(_sprites))
        {
            Paint(sprite);
        }

        _batch.Draw(features);
    }

    public void Dispose() => _batch.Dispose();

    private static Vector4 Brighten(Vector4 color, float factor) => color * new Vector4(factor, factor, factor, 1);

    /// <summary>Effects thin out in fog instead of taking its colour, which also suits those that add light.</summary>
    private Vector4 Premultiply(Vector4 color, Blending blending, float depth)
    {
        // Full fog takes four fifths of the alpha, so an opaque colour keeps 0.6 in half fog and
        // 0.2 in full fog.
        var alpha = Math.Clamp(color.W, 0, 1) * (1 - 0.8f * Math.Clamp(depth * _fog.X + _fog.Y, 0, 1));
        // Zero alpha marks additive colours, which lets both kinds of blending share one draw call
        // and one sorted order.
        return new Vector4(color.AsVector3() * alpha, blending == Blending.Additive ? 0 : alpha);
    }

    private void Collect(ParticleEmitter emitter, Vector4 light)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (position, size, color) = emitter.Appearance(particle);
            if (!_view.Contains(position, size * 2))
            {
                continue;
            }

            // One that would fill the view fades as it reaches the lens.
            var depth = _view.DepthOf(position);
            var tint = color.ToVector() * light;
            // Alpha is full from one and a half sizes away and gone at half a size: a particle of
            // size 2 fades between depths 3 and 1.
            tint.W *= Math.Clamp(depth / size - 0.5f, 0, 1);
            // Additive particles sort as if nearer by their size, so a glow of size 2 at depth 10
            // is painted after smoke at depth 9.
            _order.Add(emitter.Blending == Blending.Additive ? size - depth : -depth);

            // A flat shape through a ball's middle would be sliced by the ground, so it is drawn at the ball's near side, as large to the eye.
            var nearer = Math.Clamp(1 - size / 2 / depth, 0.5f, 1);
            position = Vector3.Lerp(_view.Eye, position, nearer);
            tint = Premultiply(tint, emitter.Blending, depth);
            _sprites.Add(new Sprite(emitter.Shape, position, particle.Velocity, size / 2 * nearer, particle.Angle, tint));
        }
    }

    private void Paint(in Sprite sprite)
    {
        var (center, color) = (sprite.Center, sprite.Color);
        var (sin, cos) = MathF.SinCos(sprite.Angle);
        var right = (_view.Right * cos + _view.Up * sin) * sprite.Radius;
        var up = (_view.Up * cos - _view.Right * sin) * sprite.Radius;
        switch (sprite.Shape)
        {
            case ParticleShape.Puff:
                PaintPuff(sprite);
                break;
            case ParticleShape.Glow:
                // The disc's rim and the band's inner edge have the same radius and colour, so no
                // seam shows, and the band then fades to nothing.
                _batch.Disc(center, right * 0.4f, up * 0.4f, 12, color, color * 0.4f);
                _batch.Band(center, right, up, 12, (0.4f, color * 0.4f), Vector4.Zero);
                break;
            case ParticleShape.Spark:
                var across = Across(sprite.Velocity, _view.Eye - center) * sprite.Radius;
                // The cross product adds about a radius along the flight, so a spark at rest is
                // still a small diamond and not a shape of no length.
                var along = sprite.Velocity * 0.022f + Vector3.Cross(across, _view.Forward);
                _batch.Disc(center, along, across, 4, color, color);
                break;
            case ParticleShape.Chip:
                // The height swings through zero and back as the angle changes, and the brightness
                // with it, from 0.65 to 1.05, so the flat chip seems to turn over.
                var tumble = MathF.Cos(sprite.Angle * 1.7f);
                _batch.Rectangle(center, right, up * (0.7f * tumble), Brighten(color, 0.85f + 0.2f * tumble));
                break;
            case ParticleShape.Star:
                // Ten rim points with every other one drawn in give five tips.
                _batch.Disc(center, right, up, 10, color + new Vector4(color.X, color.X, color.X, 0) * 0.6f, color, notch: 0.36f);
                break;
            case ParticleShape.Ring:
                _batch.Band(center, right, up, 24, (0.78f, Vector4.Zero), color);
                break;
            case ParticleShape.Cross:
                (right, up) = (_view.Right * sprite.Radius / 3, _view.Up * sprite.Radius / 3);
                _batch.Rectangle(center, right * 3, up, color);
                _batch.Rectangle(center + up * 2, right, up, color);
                _batch.Rectangle(center - up * 2, right, up, color);
                break;
        }
    }

    /// <summary>Flat facets round an off-centre top, shaded as a ball lit from above, to match the models.</summary>
    private void PaintPuff(in Sprite sprite)
    {
        const int Sides = 7;
        var (right, up) = (_view.Right * sprite.Radius, _view.Up * sprite.Radius);
        var top = sprite.Center + up * 0.25f - right * 0.15f;
        var before = MathF.SinCos(sprite.Angle);
        for (var i = 1; i <= Sides; i++)
        {
            var after = MathF.SinCos(sprite.Angle + i * MathF.Tau / Sides);
            // The facet's three corners share one colour, taken from both its rim points, so its
            // edges stay crisp.
            var color = Brighten(sprite.Color, 0.94f + 0.06f * (before.Sin + after.Sin) - 0.025f * (before.Cos + after.Cos));
            _batch.Triangle(
                _batch.Add(top, color),
                _batch.Add(sprite.Center + right * before.Cos + up * before.Sin, color),
                _batch.Add(sprite.Center + right * after.Cos + up * after.Sin, color));
            before = after;
        }
    }

    private Vector3 Across(Vector3 direction, Vector3 facing)
    {
        var across = Vector3.Cross(direction, facing);
        // A direction of no length, or one pointing straight at the eye, has no usable cross
        // product; the view's right stands in, as normalising would give NaN.
        return across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : _view.Right;
    }

    private readonly record struct Sprite(ParticleShape Shape, Vector3 Center, Vector3 Velocity, float Radius, float Angle, Vector4 Color);
}
