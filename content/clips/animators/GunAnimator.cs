namespace Valquor.Content;

/// <summary>The animator that times the gun's action: "Shoot", "Bolt" and "Reload", each returning to "Idle".</summary>
public static class GunAnimator
{
    /// <param name="model">The name of a child to kick and tilt; without one the states only keep time.</param>
    public static AnimatorGraph Create(string? model = null)
    {
        AnimationClip Tilt(string name, float seconds, float peak, Vector3 angles)
        {
            var amount = Keyframes.Of((0, 0), (peak, 1), (1, 0));
            var clip = new AnimationClip(name, seconds);
            return model is null ? clip : clip.Turn(model, phase => Quaternion.Euler(angles * amount(phase)));
        }

        var graph = new AnimatorGraph();
        graph.Base.Add("Idle").On("Bolt", "Bolt").On("Reload", "Reload");
        graph.Base.AddTriggered("Shoot", Tilt("Shoot", 0.2f, 0.2f, new(-6, 0, 0))).FadeIn(0).Then("Idle");
        graph.Base.Add("Bolt", Tilt("Bolt", 0.4f, 0.5f, new(-2, 0, 12))).FadeIn(0.05f).Then("Idle");

        // The gun sets "Reload" every frame until the clip is nearly over, so it must not restart the state.
        graph.Base.Add("Reload", Tilt("Reload", Moves.ReloadSeconds, 0.4f, new(-20, -15, 25))).Then("Idle");
        return graph;
    }
}
