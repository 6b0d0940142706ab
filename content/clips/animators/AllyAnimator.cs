/*
 * Builds one set of states for both the free ally and the tied hostage; the two graphs differ only
 * in which state is added first, the one the animator starts in. Each graph is built at the first
 * use of its property and then shared. Release from fear leads through a one-second rise to
 * AllyRelease, a wave that repeats until another trigger comes.
 */
using static Valquor.Content.Stances;

namespace Valquor.Content;

/// <summary>The animator of the people the player must not hit. Every state is also a trigger.</summary>
public static class AllyAnimator
{
    private const string TerrifiedTag = "Terrified";

    private static readonly Arms _hanging = Hold.Unarmed.Carry;

    /// <summary>Starts on its feet.</summary>
    public static AnimatorGraph Ally => field ??= Build("AllyIdle");

    /// <summary>Starts kneeling, hands tied, until "Saved".</summary>
    public static AnimatorGraph Hostage => field ??= Build("HostageIdle");

    private static AnimatorGraph Build(string first)
    {
        var standing = Relaxed(_hanging);
        var cowering = Crouching(Hold.Unarmed.Aim).Sway(0, -0.18f, -0.06f).Bend(14).Look(40);
        var tied = new BodyPose(
            new(0, 0.47f, -0.08f),
            new(-0.12f, 0, -0.32f, 0, 80),
            new(0.12f, 0, -0.32f, 0, 80),
            Arms.Empty(0.05f, -0.44f, -0.17f) with { Elbow = new(1, -0.3f, -0.4f) }).Bend(10).Look(14);
        // Passes through a crouch at 0.5 s and ends in standing, the stance that Waving builds on,
        // so that the change to AllyRelease is small.
        AnimationClip Rise(string name, BodyPose from) =>
            BodyClip.Once(name, (0, from), (0.5f, Crouching(Hold.Unarmed.Ready).Look(0, -35)), (1, standing));

        (AnimationClip Clip, Action<AnimatorState>? Set)[] states =
        [
            (Moves.LookAround("AllyIdle", standing, 0.4f), null),
            (Moves.Tremble("HostageIdle", tied), state => state.Tag(TerrifiedTag)),
            (Moves.Tremble("AllyTerrified", cowering), state => state.Tag(TerrifiedTag).FadeIn(0.35f)),
            (Rise("TerrifiedRelease", cowering), state => state.Then("AllyRelease")),
            (Rise("Saved", tied), state => state.Then("AllyRelease")),
            (BodyClip.Cycle("AllyRelease", 1.2f, phase => Waving(standing, phase)), state => state.FadeIn(0.35f)),
            (Gait.Walk.Clip("Walk", _hanging), null),
            (Gait.Run.Clip("Run", _hanging), null),
            (Moves.Die("AllyDead", _hanging), state => state.FadeIn(0.15f).Final()),
        ];

        var graph = new AnimatorGraph();
        // False sorts before true, so the state called first comes to the front, and the sort is
        // stable, so the rest keep their order. A name that matches none would leave AllyIdle in
        // front.
        foreach (var (clip, set) in states.OrderBy(state => state.Clip.Name != first))
        {
            var state = graph.Base.AddTriggered(clip.Name, clip);
            set?.Invoke(state);
        }

        // The end of a level stops whichever person was made last.
        graph.Base.On("Stop", "AllyRelease");
        return graph;
    }

    private static BodyPose Waving(BodyPose standing, float phase)
    {
        // Two waves to a cycle: the sine is 0 at both ends, so the loop closes, and the hand
        // swings between 0.25 and 0.55 to the right.
        float wave = float.SinPi(4 * phase);
        var arms = _hanging with { Right = new(0.4f + 0.15f * wave, 0.42f, 0.1f), Elbow = new(1, -0.4f, -0.1f) };
        return standing.With(arms).Sway(0.015f * wave, -0.01f, 0).Bend(-4, 0, 5 - 2 * wave).Look(-8);
    }
}
