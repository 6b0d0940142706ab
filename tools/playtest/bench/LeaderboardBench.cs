using System.Diagnostics;
using Valquor.Content;
using Valquor.Game;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;

namespace Valquor.Playtest;

/// <summary>The leaderboard tab with its full generated board, opened and then scrolled up and down without a stop.</summary>
internal static class LeaderboardBench
{
    public static void Build(PreviewStage stage)
    {
        Valquor.Game.Models.PlayerData.LastPlayedLevel = 12;
        new SceneObject("Managers").Add<ResourcesManager>();
        var board = new SceneObject("Leaderboard").Add<LeaderboardManager>();
        Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        UIManager.Instance.InitializeUi();

        // The tabs under the map, from which the board is opened: while they show, the hidden board gets itself ready.
        UIModule.Get<TopBarViewModel>()!.view.BottomMenuBar.SetActive(true);
        stage.Host.Step();
        BenchCommand.Report("leaderboard.rows", board.Data.Users.Count);

        new SceneObject("Opener").Add<Opener>();
    }

    /// <summary>
    /// Opens the board once the window has settled, closes it and opens it again, timing the frame after each opening and the longest
    /// of the first opening's next frames; then it stays open and scrolls, so that the timed frames are scrolling frames. It also says how
    /// long after the screens stood the hidden board was filled and prepared.
    /// </summary>
    private sealed class Opener : Component
    {
        private const int FirstOpening = 40;
        private const int SecondOpening = 70;
        private const int OpeningFrames = 20;
        private int _frames;
        private long _last;
        private long _started;
        private double _openingMax;
        private bool _ready;

        protected override void OnStart() => _started = Stopwatch.GetTimestamp();

        protected override void OnFrame()
        {
            ++_frames;
            var frame = _last == 0 ? 0 : Stopwatch.GetElapsedTime(_last).TotalMilliseconds;
            if (_frames is FirstOpening + 1 or SecondOpening + 1)
                BenchCommand.Report(_frames == FirstOpening + 1 ? "leaderboard.first_open_frame_ms" : "leaderboard.second_open_frame_ms", frame);
            if (_frames is > FirstOpening + 1 and <= FirstOpening + OpeningFrames)
                _openingMax = Math.Max(_openingMax, frame);
            if (_frames == FirstOpening + OpeningFrames)
                BenchCommand.Report("leaderboard.first_open_later_frames_ms_max", _openingMax);
            _last = Stopwatch.GetTimestamp();
            var board = UIModule.Get<LeaderboardViewModel>()!;
            if (!_ready && _frames < FirstOpening && board._slots.Count > 0 && !UiPreparation.IsBusy)
            {
                _ready = true;
                BenchCommand.Report("leaderboard.ready_after_ms", Stopwatch.GetElapsedTime(_started).TotalMilliseconds);
            }

            if (_frames == SecondOpening - 10)
                board.CloseImmediate();
            if (_frames is FirstOpening or SecondOpening)
                board.OpenImmediate();
            if (_frames == SecondOpening)
                board.view.scrollRect.SceneObject.Add<Scroller>();
        }
    }

    /// <summary>Sweeps the list from end to end and back every four seconds, as a thumb flicking through it would.</summary>
    private sealed class Scroller : Component
    {
        private ScrollView? _scroll;

        protected override void OnStart() => _scroll = SceneObject.Get<ScrollView>();

        protected override void OnFrame()
        {
            if (_scroll is not null)
                _scroll.VerticalPosition = 0.5f + 0.5f * MathF.Cos(Time.RealTime * MathF.PI / 2);
        }
    }
}
