using Valquor.Content;

namespace Valquor.Playtest;

/// <summary>The worlds that the engine is timed on.</summary>
internal static class BenchScenes
{
    /// <summary>2,000 components with an empty frame callback, 200 routines that wait a frame at a time and 200 looping tweens.</summary>
    public static void IdleWorld(PreviewStage stage)
    {
        var root = new SceneObject("Idle");
        for (int i = 0; i < 2000; i++)
        {
            var idle = new SceneObject("Idle " + i);
            idle.SetParent(root);
            var component = idle.Add<IdleComponent>();
            if (i < 200)
            {
                component.StartRoutine(EveryFrame());
                idle.Transform.LocalMoveYTo(1, 2).Looped(kind: LoopKind.Yoyo);
            }
        }
    }

    /// <summary>The desert street from its first cover, with the player in cover and five soldiers down the street.</summary>
    public static void Street(PreviewStage stage)
    {
        PreviewAttribute.FindAll()["scenery"](stage);
        PeoplePreviews.Spawn("player", new(0.4f, 0, 0.2f), 0).Animator.Play("Stop");
        for (int i = 0; i < 5; i++)
        {
            PeoplePreviews.Spawn(i % 2 == 0 ? "rifleman" : "rocketeer", new(i * 1.6f - 3.2f, 0, 22 + i % 3 * 5), 180);
        }
    }

    /// <summary>15 soldiers going through their clips and 5 ragdolls falling onto the ground.</summary>
    public static void Crowd(PreviewStage stage)
    {
        stage.AddGround().Add<BoxCollider>(floor => (floor.Center, floor.Size) = (new(0, -0.5f, 0), new(200, 1, 200)));
        string[] states = ["RifleAim", "Walk", "RifleSprint", "Patrol", "Idle"];
        for (int i = 0; i < 15; i++)
        {
            var soldier = PeoplePreviews.Spawn("rifleman", new(i % 5 * 2f - 4, 0, i / 5 * 3f), 180);
            soldier.Animator.Play(states[i % states.Length]);
        }

        for (int i = 0; i < 5; i++)
        {
            var soldier = PeoplePreviews.Spawn("rifleman", new(i * 2f - 4, 0, 12), 110);
            var ragdoll = soldier.AddRagdoll();
            soldier.Animator.Enabled = false;
            ragdoll.Release();
            ragdoll[BodyPart.Chest].Body.Velocity = new(-4, 1, 1);
        }
    }

    private static IEnumerator<Wait> EveryFrame()
    {
        while (true)
        {
            yield return Wait.Frame;
        }
    }

    private sealed class IdleComponent : Component
    {
        protected override void OnFrame()
        {
        }
    }
}
