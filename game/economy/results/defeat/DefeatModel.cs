using Valquor.Game.Controller;
using KorvantaGames.OndrelModule;
using Utilities;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Models;

/// <summary>The choices after a failed level: restart with three extra rounds for a video, retry at once, or skip for a video.</summary>
public sealed class DefeatModel
{
    public float duration = 10f;
    public readonly Subject<bool> Locked = new(false);
    public readonly Subject<bool> CanWatchAd = new(false);

    /// <summary>Set when the level restarts after a watched video; the gun reads it, adds three rounds and clears it.</summary>
    public bool AdSuccess;

    public Action? closeAction;

    private static DefeatViewModel ViewModel => UIModule.Get<DefeatViewModel>()!;

    public void InitializeAdState() => CanWatchAd.Value = Ondrel.RewardedVideo.IsLoaded;

    public void OnRewardedVideoReadyStatusChanged(bool isReady) => CanWatchAd.Value = isReady;

    public void Continue()
    {
        Locked.Value = true;
        AdSuccess = false;
        GameManager.Instance.ShowRewardedVideo(
            () =>
            {
                Locked.Value = false;
                CanWatchAd.Value = false;
                DoDelayed(0.05f, () =>
                {
                    AdSuccess = true;
                    RunCloseAction();
                    GameManager.Instance.RetryGame();
                });
            },
            null,
            "DefeatRewardVideo",
            false);
        Locked.Value = false;
    }

    public void Retry()
    {
        AdSuccess = false;
        DoDelayed(1f, RunCloseAction);
        CanWatchAd.Value = false;
        GameManager.Instance.RetryGame();
    }

    public void Skip()
    {
        // Once a skip has been paid for, the screen waits for the cover: a second tap would pay again and skip two levels.
        if (!ViewModel.view.SkipButton.Interactable)
            return;
        Locked.Value = true;
        AdSuccess = false;
        GameManager.Instance.ShowRewardedVideo(SkipButton, null, "GetSkipRewardShow", false);
        Locked.Value = false;
    }

    /// <summary>The level counts as passed and the next one starts; what the abandoned level yielded is forgotten.</summary>
    public void SkipButton()
    {
        PlayerData.LastPlayedLevel += 1;
        ViewModel.view.SkipButton.Interactable = false;
        ViewModel.view.RetryButton.Interactable = false;
        Locked.Value = false;
        CanWatchAd.Value = false;
        UIManager.Instance.FadeIn(null, () =>
        {
            var player = PlayerController.Instance;
            if (player.Character?.Get<Animator>() is { } animator)
                animator.Enabled = true;
            player.RagdollBodiesIsKinematic(true);
            player.Gate.Disarm();
            if (player.playerPath != null)
                player.playerPath.Speed = 0;
            UIModule.Get<CrossPromoViewModel>()?.InitializeCrossPromo();
            UIModule.Get<VictoryViewModel>()?.Model.ResetValues();
            LevelManager.Instance.DisposeLevel();
            ViewModel.CloseImmediate();
            GameManager.Instance.SkipGame();
        }, 1f, 0f);
    }

    public Routine DoDelayed(float delay, Action? callback) => ViewModel.StartRoutine(Delayed(delay, callback));

    private static IEnumerator<Wait> Delayed(float delay, Action? callback)
    {
        yield return Wait.RealSeconds(delay);
        callback?.Invoke();
    }

    private void RunCloseAction()
    {
        var close = closeAction;
        closeAction = null;
        close?.Invoke();
    }
}
