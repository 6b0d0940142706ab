using Valquor.Game.Controller;
using Valquor.Game.Utilities;
using Valquor.Game.Managers;

namespace Valquor.Game.Views;

/// <summary>
/// The level map between two levels: the current section as a trail of pins over its background, the chapter, the next boss,
/// and Continue. Everything it shows is built when it is enabled and torn down when it is disabled.
/// </summary>
public sealed partial class MapView : Component
{
    private static readonly Color _played = new(0, 0.921f, 0.239f, 1);
    private static readonly Color _next = new(1, 0.69f, 0, 1);
    private static readonly Color _greenDot = new(0, 1, 0, 1);
    private static readonly Color _yellowDot = new(1, 0.92156863f, 0.015686275f, 1);

    public Image background = null!;

    /// <summary>The view that scrolls over a section taller than the screen; the map opens on the next level's pin.</summary>
    public ScrollView? sectionScroll;

    /// <summary>A hidden pin; copies go under its parent. Children: marker, tinted disc, mini-boss, boss, luck, number.</summary>
    public Template levelIndicatorTemplate = null!;

    public RectTransform levelIndicatorContainer = null!;

    /// <summary>A dot of the trail; copies go under <see cref="levelLineContainer"/>.</summary>
    public Template levelLineTemplate = null!;

    public RectTransform levelLineContainer = null!;
    public RectTransform? TopBar;
    public RectTransform? BottomBar;
    public float indicatorsBottomOffset = 100;
    public float indicatorsTopOffset = 100;
    public float currentLevelIndicatorScaleSpeed = 1;
    public float currentLevelIndicatorScaleMultiplier = 1;
    public List<float> LevelInticatorHorizontalPositions = [];
    public Label ChapterText = null!;
    public Image BossIcon = null!;
    public Label ChapterName = null!;
    public Label ChapterDescription = null!;
    public Label ChapterReward = null!;

    public readonly List<SceneObject> levelIndicators = [];
    public readonly List<Image> levelLines = [];
    public int currentLevelIndexOnLevelIndicators = -1;
    public Transform? currentLevelIndicator;
    public float sinValue;

#pragma warning disable IDE1006 // a published name, kept as it is
    private Action? continueCallback;
#pragma warning restore IDE1006
    private int _lastPlayedLevel;

    public void Initialize(int lastPlayedLevel, Action? onContinueClicked) => continueCallback = onContinueClicked;

    public void ContinueButtonClick()
    {
        continueCallback?.Invoke();
        var hud = UIManager.Instance.InGamePanel;
        if (!hud.SceneObject.IsActive)
            hud.SceneObject.SetActive(true);
    }

    protected override void OnEnabled()
    {
        _lastPlayedLevel = Models.PlayerData.LastPlayedLevel;
        FitBackground();
        SetUpFeatureButtons();
        InitializeNewMap();
        SetChapterHeader();
        CheckAchievements();
        OpenShowingPanels();
    }

    protected override void OnDisabled()
    {
        RemoveFeatureHandlers();
        background.Sprite = null;
        ClearSection();
        StopFeatureTimers();
    }

    protected override void OnFrame()
    {
        if (currentLevelIndicator == null)
            return;
        sinValue += Time.DeltaTime;
        var pulse = MathF.Abs(MathF.Sin(currentLevelIndicatorScaleSpeed * sinValue * MathF.PI)) * currentLevelIndicatorScaleMultiplier;
        currentLevelIndicator.LocalScale = new Vector3(1 + pulse);
    }

    private void FitBackground()
    {
        var map = (RectTransform)Transform;
        var rect = background.Rect;
        if (map.Size.X > rect.SizeDelta.X)
            rect.SizeDelta = rect.SizeDelta with { X = map.Size.X };
    }

    private void ClearSection()
    {
        foreach (var pin in levelIndicators)
            pin.Destroy();
        foreach (var dot in levelLines)
            ObjectPoolExtensions.Recycle(dot.SceneObject);
        levelIndicators.Clear();
        levelLines.Clear();
        currentLevelIndicator = null;
        sinValue = 0;
    }

    private void InitializeNewMap()
    {
        ClearSection();
        var levels = LevelManager.Instance.levelList;
        if (levels.Count == 0)
        {
            background.Sprite = Resources.Expect<Sprite>("Map Backgrounds/MapBackground_0");
            return;
        }

        var maxOrder = levels.Max(level => level.order);
        LevelManager.Instance.CheckLoopOrderMap(maxOrder);

        var position = LevelManager.Instance.GetLevelInLoopFromOut();
        var current = levels.Find(level => level.order == position) ?? levels[0];
        var section = current.mapBackgroundIndex;
        background.Sprite = Resources.Expect<Sprite>($"Map Backgrounds/MapBackground_{section}");

        var loop = LevelManager.Instance.GetLoopNumberFromOut();
        var numbers = levels.Where(level => level.mapBackgroundIndex == section).Select(level => level.order).Distinct()
            .Select(order => loop > 0 ? LevelManager.Instance.GetLevelNumberFromOrder(order) : order).Order().ToList();
        currentLevelIndexOnLevelIndicators = numbers.IndexOf(_lastPlayedLevel);

        foreach (var number in numbers)
            AddPin(levels, number);
        PlacePins();
        DrawTrail();
        ScrollToNextLevel();
        ChapterText.Text = $"{LocalizationManager.Instance.GetLocalizationStringOrKey("CHAPTER")} {Chapter(levels)}";
    }

    private void AddPin(List<LevelList> levels, int number)
    {
        var order = LevelManager.Instance.GetLevelInLoopFromOutByLevel(number);
        var kind = levels.Find(level => level.order == order)?.bossType ?? LevelBossType.NoBoss;
        var pin = levelIndicatorTemplate.Instantiate(levelIndicatorContainer.SceneObject);
        pin.SetActive(true);
        pin.Name = "Level " + number;
        levelIndicators.Add(pin);
        var parts = pin.Children;
        if (parts[5].Get<Label>() is { } label)
            label.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (number == _lastPlayedLevel + 1)
        {
            currentLevelIndicator = pin.Transform;
            // A pin may carry a mark of the level to play next after its five parts and its number, for every kind of pin.
            if (parts.Count > 6)
                parts[6].SetActive(true);
        }

        switch (kind)
        {
            case LevelBossType.Boss:
                parts[3].SetActive(true);
                parts[5].SetActive(false);
                break;
            case LevelBossType.MiniBoss:
                parts[2].SetActive(true);
                parts[5].SetActive(false);
                break;
            case LevelBossType.NoBoss:
                if (parts[1].Get<Image>() is { } disc && number <= _lastPlayedLevel + 1)
                    disc.Color = number < _lastPlayedLevel + 1 ? _played : _next;
                if (VuvazusLuckManager.IsVuvazusLuckLevel(number))
                {
                    parts[4].SetActive(true);
                    parts[5].SetActive(false);
                }
                else
                {
                    parts[0].SetActive(true);
                    parts[1].SetActive(true);
                }

                break;
        }
    }

    private void PlacePins()
    {
        var height = background.Rect.Size.Y;
        var bottom = BottomBar != null ? BottomBar.Size.Y + indicatorsBottomOffset : 400;
        var top = TopBar != null ? TopBar.Size.Y + indicatorsTopOffset : 800;
        levelIndicatorContainer.AnchoredPosition = new Vector2(0, bottom);
        var count = levelIndicators.Count;
        var positions = LevelInticatorHorizontalPositions.Count > 0 ? LevelInticatorHorizontalPositions : [0f];
        for (var i = 0; i < count; i++)
        {
            var rect = (RectTransform)levelIndicators[i].Transform;

            // A section of one level has no height to share out: its pin stands at the foot of the trail.
            var y = count > 1 ? i * (height - (bottom + top)) / (count - 1) : 0;
            rect.AnchoredPosition = new Vector2(positions[i % positions.Count], y);
        }
    }

    /// <summary>Shows the pin of the level to play next, or the foot of the section when that level is not in it.</summary>
    private void ScrollToNextLevel()
    {
        if (sectionScroll == null || levelIndicators.Count == 0)
            return;
        var pin = currentLevelIndicator ?? levelIndicators[0].Transform;
        sectionScroll.CenterOn((RectTransform)pin);
    }

    private void DrawTrail()
    {
        for (var i = 0; i + 1 < levelIndicators.Count; i++)
        {
            var from = levelIndicators[i].Transform.Position;
            var to = levelIndicators[i + 1].Transform.Position;
            var offset = new Vector2(to.X - from.X, to.Y - from.Y);
            var distance = offset.Length();
            var direction = distance > 0.00001f ? offset / distance : Vector2.Zero;
            for (var j = 1; j <= 4; j++)
            {
                var point = new Vector2(from.X, from.Y) + direction * distance * j / 5;
                AddDot(new Vector3(point, from.Z), Quaternion.Identity, i < currentLevelIndexOnLevelIndicators ? _greenDot : _yellowDot);
            }
        }

        if (levelIndicators.Count == 0)
            return;
        var first = (RectTransform)levelIndicators[0].Transform;
        var last = (RectTransform)levelIndicators[^1].Transform;
        AddDot(first.Position - new Vector3(0, 1.25f * first.Size.Y, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI), _greenDot);
        AddDot(last.Position + new Vector3(0, 1.25f * last.Size.Y, 0), Quaternion.Identity, _yellowDot);
    }

    private void AddDot(Vector3 position, Quaternion rotation, Color color)
    {
        var dot = ObjectPoolExtensions.Spawn(levelLineTemplate, position, rotation, levelLineContainer.SceneObject).Require<Image>();
        dot.Color = color;
        levelLines.Add(dot);
    }

    /// <summary>
    /// The chapter of the level to play next: the sections started up to it, and every section once for each pass through the list.
    /// It counts levels, not catalogue entries: a level with two ways has an entry for each, and counting both would push every later
    /// section start one level further on.
    /// </summary>
    private int Chapter(List<LevelList> levels)
    {
        var seen = new HashSet<int>();
        var sections = levels.Where(level => seen.Add(level.order)).Select(level => level.mapBackgroundIndex).ToList();
        var count = sections.Count;
        var starts = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var previous = i == 0 ? -1 : sections[i - 1];
            if (sections[i] != previous)
                starts.Add(i);
        }

        var position = _lastPlayedLevel % count;
        var upToHere = starts.Count(start => start <= position);
        return upToHere + starts.Count * (_lastPlayedLevel / count);
    }

    private void SetChapterHeader()
    {
        var boss = LevelManager.Instance.GetNextBossLevelInfo(out _);
        if (boss == null)
        {
            ChapterDescription.Text = "";
            ChapterName.Text = "";
            return;
        }

        // The level list is authored in English; a description that the texts translate shows in the player's language.
        var texts = LocalizationManager.Instance;
        ChapterDescription.Text = texts.CheckLocalizationString(boss.Description) ? texts.GetLocalizationStringOrKey(boss.Description) : boss.Description;
        ChapterName.Text = "BOSS LEVEL";
        var maxOrder = LevelManager.Instance.levelList.Max(level => level.order);
        var bossLevel = _lastPlayedLevel - _lastPlayedLevel % maxOrder + boss.order;
        ChapterReward.Text = "<sprite=1>" + ResourcesManager.Instance.GetVictoryReward(Resources_Enum.Money, bossLevel, false, false);
        if (Resources.Load<Sprite>("Boss/Mapwiev/" + boss.BossName) is { } picture)
            BossIcon.Sprite = picture;
    }
}
