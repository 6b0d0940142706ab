/*
 * Works on arrays that share one index, the slot a track has in the TrackTable. Apply starts from
 * the rest pose, lays each layer over it in order, and writes the result to the targets found by
 * the constructor. Within a layer, SampleState blends the clips of one playback into a state pose,
 * and the state poses are blended into a layer pose. The arrays are kept and overwritten from one
 * call to the next, so each stage has to fill its array before reading it.
 */
namespace Valquor.Engine;

/// <summary>Blends an animator's layers into one pose and writes it to the objects below the animator.</summary>
internal sealed class PoseMixer
{
    private readonly TrackTable _table;
    private readonly TrackKind[] _kinds;
    private readonly SceneObject?[] _targets;
    private readonly Vector4[] _rest;
    private readonly Vector4[] _pose;
    private readonly Vector4[] _layerPose;
    private readonly Vector4[] _statePose;
    private readonly Vector4[] _clipPose;

    /// <summary>Whether the rest pose has been read, which the first pose does, from the objects as they stand then.</summary>
    private bool _hasRest;

    /// <summary>Finds the objects the tracks animate. It may be made ahead of the first pose, while the objects are inactive.</summary>
    public PoseMixer(SceneObject root, TrackTable table)
    {
        _table = table;
        _kinds = [.. table.Slots.Select(track => track.Target.Kind)];
        _targets = [.. table.Slots.Select(track => Bind(root, track.Target.Name))];
        _rest = new Vector4[_targets.Length];
        _pose = new Vector4[_rest.Length];
        _layerPose = new Vector4[_rest.Length];
        _statePose = new Vector4[_rest.Length];
        _clipPose = new Vector4[_rest.Length];
    }

    public void Apply(LayerPlayer[] layers)
    {
        if (!_hasRest)
        {
            for (int slot = 0; slot < _rest.Length; slot++)
            {
                // A slot without a target is still blended with the others but is not written, so
                // it only needs a harmless value; this one is the identity rotation.
                _rest[slot] = _targets[slot] is { } target ? Read(_table.Slots[slot], target.Transform) : Vector4.UnitW;
            }

            _hasRest = true;
        }

        // Starting from rest each time returns slots that no layer animates any more to rest, and
        // keeps additive offsets from piling up call after call.
        _rest.CopyTo(_pose, 0);
        foreach (var layer in layers)
        {
            // A layer whose only playback has no clips is skipped. Beside another playback, one
            // without clips counts as the pose below, so the layer can fade in or out.
            if (layer.Weight > 0 && layer.Playbacks is not ([] or [{ Clips.Count: 0 }]))
            {
                for (int i = 0; i < layer.Playbacks.Count; i++)
                {
                    SampleState(layer.Playbacks[i], layer.Layer.Additive);
                    // The first playback is copied whole, which clears out what the previous layer
                    // left in the array.
                    Mix(_layerPose, _statePose, i == 0 ? 1 : layer.Playbacks[i].Weight);
                }

                // The pose changes only now, once all playbacks are sampled, so that each of them
                // builds on the same lower layers.
                Mix(_pose, _layerPose, layer.Weight);
            }
        }

        for (int slot = 0; slot < _pose.Length; slot++)
        {
            if (_targets[slot] is { } target && target.Exists())
            {
                Write(_table.Slots[slot], target, _pose[slot]);
            }
        }
    }

    private static SceneObject? Bind(SceneObject root, string name)
    {
        var target = name.Length == 0 ? root : root.Descendant(name);
        if (target is null)
        {
            Faults.Report($"\"{root.Name}\" has no part \"{name}\" to animate.");
        }

        return target;
    }

    /// <summary>
    /// Other kinds are a single number, of which Write passes on only X.
    /// </summary>
    private static Vector4 Read(ClipTrack track, Transform transform) => track.Target.Kind switch
    {
        TrackKind.Position => transform.LocalPosition.AsVector4(),
        TrackKind.Rotation => transform.LocalRotation.AsVector4(),
        TrackKind.Scale => transform.LocalScale.AsVector4(),
        _ => new Vector4(track.Rest),
    };

    private static void Write(ClipTrack track, SceneObject target, Vector4 value)
    {
        switch (track.Target.Kind)
        {
            case TrackKind.Position:
                target.Transform.LocalPosition = value.AsVector3();
                break;
            case TrackKind.Rotation:
                target.Transform.LocalRotation = value.AsQuaternion();
                break;
            case TrackKind.Scale:
                target.Transform.LocalScale = value.AsVector3();
                break;
            default:
                track.Apply!(target, value.X);
                break;
        }
    }

    private static Vector4 Offset(TrackKind kind, Vector4 value, Vector4 offset) => kind switch
    {
        TrackKind.Rotation => (value.AsQuaternion() * offset.AsQuaternion()).AsVector4(),
        TrackKind.Scale => value * offset,
        _ => value + offset,
    };

    // What a clip has no track for keeps the pose of the layers below; that is all the masking a layer needs.
    private void SampleState(Playback playback, bool additive)
    {
        _pose.CopyTo(_statePose, 0);
        float phase = playback.Phase;
        float total = 0;
        foreach (var (clip, weight) in playback.Clips)
        {
            _pose.CopyTo(_clipPose, 0);
            int[] slots = _table.SlotsOf(clip);
            // The slots run parallel to the clip's tracks: slots[i] is where Tracks[i] goes.
            for (int i = 0; i < slots.Length; i++)
            {
                int slot = slots[i];
                var value = clip.Tracks[i].Sample(phase);
                _clipPose[slot] = additive ? Offset(_kinds[slot], _pose[slot], value) : value;
            }

            // Dividing by the running total gives a weighted average, whatever the weights add up
            // to. Weights 0.5, 0.3 and 0.2 mix by 1, 0.375 and 0.2, and the first clip keeps 0.625
            // * 0.8 = 0.5.
            total += weight;
            Mix(_statePose, _clipPose, weight / total);
        }
    }

    private void Mix(Vector4[] pose, Vector4[] other, float amount)
    {
        if (amount >= 1)
        {
            other.CopyTo(pose, 0);
            return;
        }

        for (int slot = 0; slot < pose.Length; slot++)
        {
            pose[slot] = ClipTrack.Mix(_kinds[slot], pose[slot], other[slot], amount);
        }
    }
}
