using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>
/// A step tracker for missions keyed by hit kind: each mission climbs a ladder of targets and keeps its step and count in the
/// preferences. It grants nothing itself; the missions popup runs on its own counts.
/// </summary>
public sealed class MissionManager : Component
{
    public Dictionary<HitObjectType, Mission> Missions = [];

    public static string StepKey(HitObjectType kind) => kind + "_currentStep";

    public static string AmountKey(HitObjectType kind) => kind + "_currentAmount";

    protected override void OnCreated()
    {
        foreach (var (kind, mission) in Missions)
        {
            if (!Preferences.Has(StepKey(kind)))
                continue;
            mission.currentStep = Preferences.GetInt(StepKey(kind));
            mission.currentAmount = Preferences.GetInt(AmountKey(kind));
        }
    }

    /// <summary>Adds to a mission's count and moves it to its next step once the step's target is met; the last step stays.</summary>
    public void AddProgress(HitObjectType kind, int amount)
    {
        if (!Missions.TryGetValue(kind, out var mission))
            return;
        mission.currentAmount += amount;
        var step = mission.currentStep;
        if (step >= 0 && step < mission.targets.Count - 1 && mission.currentAmount >= mission.targets[step])
        {
            mission.currentStep++;
            mission.currentAmount = 0;
        }

        foreach (var (key, each) in Missions)
        {
            Preferences.SetInt(StepKey(key), each.currentStep);
            Preferences.SetInt(AmountKey(key), each.currentAmount);
        }
    }

    public sealed class Mission
    {
        public string name = "";
        public Sprite? icon;
        public List<int> targets = [];
        public List<Reward> rewards = [];
        public int currentStep;
        public int currentAmount;
    }

    public sealed class Reward
    {
        public Resources_Enum type;
        public int amount;
        public string item = "";
    }
}
