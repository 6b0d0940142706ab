/*
 * Turns a line renderer into shapes in the painter's batch. PaintLine measures the points into
 * _joints, as world places with their running distance, and passes on to a ribbon or to separate
 * marks; both ask Sample for the middle, half width and colour at a distance. _joints is refilled
 * for each line, and Draw must have set _view before.
 */
namespace Valquor.Desktop;

internal sealed partial class EffectPainter
{
    // Long stretches are cut up, so that colour keys between their ends show.
    private const int StepsAlongLine = 8;
    private const int MostMarks = 500;

    private readonly List<(Vector3 Place, float Distance)> _joints = [];

    private float LineLength => _joints[^1].Distance;

    private void PaintLine(LineRenderer line)
    {
        _joints.Clear();
        foreach (var point in line.Points)
        {
            var place = line.InWorldSpace ? point : Vector3.Transform(point, line.Transform.WorldMatrix);
            var step = _joints.Count == 0 ? 0 : Vector3.Distance(place, _joints[^1].Place);
            // Points closer than this to the last kept one are dropped, because Sample divides by
            // the length of a stretch.
            if (_joints.Count == 0 || step > 1e-4f)
            {
                _joints.Add((place, _joints.Count == 0 ? 0 : LineLength + step));
            }
        }

        if (_joints.Count < 2)
        {
            return;
        }

        if (line.Pattern == LinePattern.Solid)
        {
            PaintRibbon(line);
        }
        else
        {
            PaintMarks(line);
        }
    }

    private void PaintRibbon(LineRenderer line)
    {
        var previous = -1;
        for (var joint = 1; joint < _joints.Count; joint++)
        {
            var (from, to) = (_joints[joint - 1].Distance, _joints[joint].Distance);
            // Each stretch gets its share of the steps, rounded up to at least one: in a line of
            // 10, stretches of 7 and 3 get 6 and 3.
            var steps = (int)MathF.Ceiling((to - from) / LineLength * StepsAlongLine);
            // Later stretches skip step 0, as the previous one ended on the same joint; joining
            // onto its last pair of vertices leaves no gap at the corner.
            for (var step = joint == 1 ? 0 : 1; step <= steps; step++)
            {
                var (place, across, color) = Sample(line, joint, float.Lerp(from, to, (float)step / steps));
                var left = _batch.Add(place - across, color);
                _batch.Add(place + across, color);
                if (previous >= 0)
                {
                    _batch.Quad(previous, previous + 1, left + 1, left);
                }

                previous = left;
            }
        }
    }

    private void PaintMarks(LineRenderer line)
    {
        // The floor caps the number of marks: a line of 100 with a pattern of 0.1 is spaced by 0.2
        // instead.
        var spacing = MathF.Max(line.PatternLength, LineLength / MostMarks);
        var offset = -line.Material.PatternOffset.X;
        var joint = 1;
        // Whole spacings drop out of the offset, so it can grow without end. A PatternOffset.X of
        // 0.25 starts at 0.75 of a spacing, and raising it moves the marks towards the line's
        // start.
        for (var distance = (offset - MathF.Floor(offset)) * spacing; distance < LineLength; distance += spacing)
        {
            // Distances grow, so the joint moves forward only, and it stays in range because
            // distance is below that of the last joint.
            while (_joints[joint].Distance < distance)
            {
                joint++;
            }

            var (place, across, color) = Sample(line, joint, distance);
            var heading = Vector3.Normalize(_joints[joint].Place - _joints[joint - 1].Place);
            var along = heading * (spacing * 0.22f);
            // Each mark is two halves that run outwards from the middle. Pulling their outer ends
            // back makes an arrowhead; with no sweep they form a straight bar.
            var sweep = line.Pattern == LinePattern.Arrows ? heading * across.Length() * 0.8f : Vector3.Zero;
            color *= Math.Clamp(MathF.Min(distance, LineLength - distance) / spacing, 0, 1);
            for (var side = -1; side <= 1; side += 2)
            {
                _batch.Rectangle(place + (across * side - sweep) / 2, (across * side - sweep) / 2, along, color);
            }
        }
    }

    /// <summary>The line's middle, half width and colour at a distance along it, on the stretch that ends at the given joint.</summary>
    private (Vector3 Place, Vector3 Across, Vector4 Color) Sample(LineRenderer line, int joint, float distance)
    {
        var (from, to) = (_joints[joint - 1], _joints[joint]);
        var place = Vector3.Lerp(from.Place, to.Place, (distance - from.Distance) / (to.Distance - from.Distance));
        var share = distance / LineLength;
        var depth = _view.DepthOf(place);
        var color = line.Material.Color.ToVector() * (line.Colors?.Evaluate(share).ToVector() ?? Vector4.One);

        // Thinner than a pixel it would break into dots, so it keeps that width and grows fainter instead.
        var width = float.Lerp(line.StartWidth, line.EndWidth, share);
        var drawn = MathF.Max(MathF.Max(width, depth / _view.FocalLength), 1e-5f);
        // The root softens the fading: a line a quarter as wide as it is drawn keeps half its
        // alpha.
        color.W *= MathF.Sqrt(MathF.Max(width, 0) / drawn);
        var across = Across(to.Place - from.Place, line.LiesFlat ? Vector3.UnitY : _view.Eye - place);
        return (place, across * (drawn / 2), Premultiply(color, line.Material.Blending, depth));
    }
}
