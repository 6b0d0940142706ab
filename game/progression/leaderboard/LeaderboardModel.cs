using System.Globalization;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Firebase;
using Valquor.Game.Leaderboard;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>The leaderboard's moving parts: the top panel, the player's slide to a new rank and the league animation.</summary>
public sealed class LeaderboardModel
{
    public LeaderboardViewModel _viewModel = null!;
    public LeaderboardView _view = null!;
    public Tween? _moveTween;

    public void InitTopPanel()
    {
        if (LeaderboardManager.Instance.GetPlayerData() is not { } player)
            return;
        _view.leagueText.Text = LeagueNames.Localized(player.League);
        _view.xp.Text = player.Xp.ToString(CultureInfo.InvariantCulture);
        _view.order.Text = LeagueNames.Ordinal(player.Order);
        _view.leagueGlow.Sprite = LeagueNames.Picture(player.League, "shine");
        _view.leagueIcon.Sprite = LeagueNames.Picture(player.League, "icon");
    }

    /// <summary>Scrolls the rows so that the player's row is in the middle.</summary>
    public void CenterPlayer()
    {
        if (_viewModel.GetPlayerSlot() is { } slot)
            _view.scrollRect.CenterOn(slot.Rect);
    }

    /// <summary>
    /// Lifts the player's row out of the list and scrolls the list under it to the new rank, 0.1 s a rank within 1 to 4 s, then
    /// drops the row in at its new place.
    /// </summary>
    public void MovePlayerSlot(int currentOrder, int nextOrder, Action? onComplete)
    {
        if (currentOrder == nextOrder || _viewModel.GetPlayerSlot() is not { } slot)
            return;
        var layout = _view.slotsParent.SceneObject;
        var target = _viewModel._slots.Count(other => other != slot && other.Data.Order < nextOrder);
        foreach (var dot in _viewModel._dots)
        {
            if (dot.SceneObject.SiblingIndex < target)
                target++;
        }

        slot.SceneObject.SetParent(_view.contentRoot, keepWorldPose: true);
        slot.Transform.ScaleTo(1.1f, 0.5f).Unscaled();

        // A player who lands last has no row below him: the list stops at the last row.
        var children = layout.Children;
        var duration = currentOrder < 0 ? 1f : Math.Clamp(Math.Abs(currentOrder - nextOrder) * 0.1f, 1f, 4f);
        _moveTween?.Kill();
        _view.scrollRect.StopMovement();
        _view.scrollRect.Vertical = false;
        var content = _view.slotsParent;
        var scroll = _view.scrollRect.Rect;
        var from = content.AnchoredPosition;
        var to = from;
        if (children.Count > 0 && children[Math.Min(target, children.Count - 1)].Transform is RectTransform landing)
        {
            var offset = scroll.LocalRect.Center - scroll.ScreenToLocal(landing.ScreenRect.Center);
            to = from + new Vector2(0, offset.Y);
        }

        _moveTween = Tween.To(() => content.AnchoredPosition, value => content.AnchoredPosition = value, to, duration).Eased(Ease.InOutSine)
            .Unscaled().For(content).OnComplete(() =>
            {
                _moveTween = null;
                slot.SceneObject.SetParent(layout, keepWorldPose: false);
                slot.SceneObject.SiblingIndex = Math.Min(target, layout.Children.Count - 1);
                slot.Transform.ScaleTo(1.06f, 0.3f).Unscaled();
                _view.scrollRect.Vertical = true;
                onComplete?.Invoke();
            });
    }

    public void DoLeagueAnim(League_Enum newLeague)
    {
        var effect = _view.leagueEffect;
        effect.Sprite = LeagueNames.Picture(newLeague, "icon");
        effect.Rect.AnchoredPosition = Vector2.Zero;
        effect.SceneObject.SetActive(true);
        Tavrin.Service<IFirebaseAnalyticsService>()?.SendCustom("League_Reached", new Dictionary<string, object?>
        {
            ["League_Name"] = newLeague.ToString(),
            ["Level"] = Models.PlayerData.LastPlayedLevel.ToString(CultureInfo.InvariantCulture),
        });
        effect.Transform.MoveTo(_view.leagueIcon.Transform.Position, 0.5f).Delayed(0.2f).Unscaled().OnComplete(() =>
        {
            effect.SceneObject.SetActive(false);
            InitTopPanel();
        });
    }
}
