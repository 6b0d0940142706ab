// Declarations of what the weapons, characters and result screens call in other folders, until their owners land them.
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game
{

    public enum BattlePassMission
    {
        HeadShot = 0,
        Kill = 1,
        Trap = 2,
        Explosion = 3,
        UpgradeVuvazu = 4,
        UpgradePistol = 5,
        CompleteLevels = 6,
        BuyCharacter = 7,
        UpgradeCharacter = 8,
    }

    public sealed class BattlePassManager : Utilities.SingletonBehaviour<BattlePassManager>
    {
        public void AddMissionRequirement(BattlePassMission mission) { }

        public void CheckRewardsForMapViewButtonNotification() { }

        public MapView? mapView;

        public bool IsThereReward() => false;
    }

    public sealed class LootboxItemManager : Utilities.SingletonBehaviour<LootboxItemManager>
    {
        public bool IsRewardsFinished => true;

        public void Initialize() { }

        public void CalculateProgress() { }

        public void ResetView() { }
    }

    public sealed partial class TopBarViewModel
    {
        public void InitializeMedKitButton() { }
    }
}

namespace Valquor.Game.Controller
{
    public partial class WeaponHolder
    {
    }
}

namespace Valquor.Game
{
    public class GamblingController : Component
    {
        public float rewardCount = 2;

        public static event Action<float>? SpinRewardChanged;

        public void StartSpin(bool run)
        {
            if (!run)
                SceneObject.SetActive(false);
            SpinRewardChanged?.Invoke(rewardCount);
        }

        public void SpinComplete() { }
    }

    public sealed class LeaderboardManager : Utilities.SingletonBehaviour<LeaderboardManager>
    {
        public bool IsLeaderboardUnlocked() => Models.PlayerData.LastPlayedLevel > 4;

        public void OnLevelCompleted() { }
    }

    public sealed class CoinManager : Utilities.SingletonBehaviour<CoinManager>
    {
        public void AnimateResource(Vector2 position, int amount, Resources_Enum currency) { }
    }

    public sealed class LootboxItemModel
    {
        public void InitializeAdStateTracking() { }
    }

    public sealed class LootboxItemView : AnimatedView
    {
    }

    public sealed class LootboxItemViewModel : ViewModel<LootboxItemView, LootboxItemModel>
    {
        public static int previousProgress;

        public override void Bind() { }

        public override void Unbind() { }
    }

    public sealed class CrossPromoViewModel : ViewModel
    {
        public void InitializeCrossPromo() { }

        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }

    public static class ZarnikNumberAnimator
    {
        public static void Subscribe(Label text, global::Utilities.Subject<int> subject, string prefix = "") =>
            subject.Subscribe((_, value) => text.Text = prefix + value);
    }

    public static class ZarnikResourceText
    {
        public static string GetResourceIcon(Resources_Enum type) => type switch
        {
            Resources_Enum.Gold => "<sprite=0>",
            Resources_Enum.Money => "<sprite=1>",
            Resources_Enum.Ticket => "<sprite=2>",
            Resources_Enum.WeaponPart => "<sprite=3>",
            Resources_Enum.Plaster => "<sprite=4>",
            Resources_Enum.FighterBadge => "<sprite=5>",
            _ => "<sprite=6>",
        };
    }

    public partial class CharacterHolder : Component
    {
    }

    public enum AchievementType
    {
        HeadShot = 0,
        BasicEnemyKill = 1,
        AdvancedEnemyKill = 2,
        BossEnemyKill = 3,
        ExplodeBarrel = 4,
        TotalKill = 5,
        PathSelection = 6,
        Trap = 7,
        ElectricPanel = 8,
    }

    public sealed class AchievementManager : Utilities.SingletonBehaviour<AchievementManager>
    {
        public void AddAchievement(AchievementType type) { }
    }

}

namespace Valquor.Game
{
    public partial class CharacterHolder
    {
        public Dictionary<int, Controller.RendererListClass> Renderers = [];

        public void ChangeMaterial(Managers.CharacterUpgradeManager.CharacterData data, int index)
        {
            var path = data.GetMaterialPath(index);
            foreach (var (part, renderers) in Renderers)
            {
                if (renderers.sameRenderersIndexes.Count > 0 && renderers.RendererList.Count > 0)
                    renderers.RendererList[0].Materials = [.. renderers.sameRenderersIndexes.Select(slot => Resources.Load<Material>($"{path}_{part}_{slot}"))];
            }
        }
    }
}

namespace Valquor.Game.ZarnikGame
{
    public class ZarnikSlider : Component
    {
        public Slider Slider = null!;
        public float _value;
        public float _duration = 0.4f;
        private Tween? glide;

        public void SetValue(float value)
        {
            var target = Math.Clamp(value, 0f, 1f);
            glide?.Complete();
            glide = Tween.Value(_value, target, _duration, step => Slider.Value = _value = step)
                .OnComplete(() => Slider.Value = _value = target);
        }

        public void SetSlider(float value) => Slider.Value = _value = value;
    }
}

namespace Valquor.Game
{
    public class MissingPopup : Component
    {
        public Image ResourceImage = null!;
        public Button UpgradeButton = null!;
        public Button UpgradeButtonWithAd = null!;
        public Button ExitButton = null!;
        public Button BackgroundButton = null!;
        public Label MoneyNumber = null!;
        public Label ResourceNumber = null!;
        public Label GoldNumber = null!;

        public void OpenWith(Action? upgradeButtonEvent, Action upgradeButtonWithAdEventDone, Action? exitButtonEvent, Action? missingGoldAction,
            int money, int weaponPart, int fighterBadge, int gold, string typeTag) => SceneObject.SetActive(true);

        public void ExitButtonEvent() => SceneObject.SetActive(false);
    }

    public class GoldPackPopup : Component
    {
        public Button CloseButton = null!;
        public Button BackgroundButton = null!;
        public RectTransform Table = null!;
        public Action? CloseAction;

        public void Open() => SceneObject.SetActive(true);

        public void Close()
        {
            var close = CloseAction;
            CloseAction = null;
            close?.Invoke();
            SceneObject.SetActive(false);
        }
    }

    public sealed partial class MapView
    {
        public void HideSubscribeButton() { }
    }
}

namespace Valquor.Game.ViewModels
{
    public sealed class StoreViewModel : PendingViewModel
    {
        public void ScrollToTop() { }

        public void DestroySubscriptionBox() { }
    }

    public sealed class ResourcesViewModel : PendingViewModel
    {
    }
}
