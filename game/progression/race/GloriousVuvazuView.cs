/*
 * Holds the race screen's controls and hands them out by index, so the view model can fill a
 * racer's row or a reward's slot without naming the single fields. Field names count from 1 while
 * WaitRow, RaceRow and RewardSlot count from 0, so racer 0, the player, is shown in the Player1
 * controls. The view keeps no race state and makes no decisions; it has room for five racers and
 * three rewards.
 */
namespace Valquor.Game.Views;

/// <summary>The race screen: start, matchmaking, the race with a row per racer, a racer's profile card, and the end.</summary>
public sealed class GloriousVuvazuView : AnimatedView
{
    /// <summary>
    /// The null! only quiets the compiler. Nothing in this class assigns these fields, so they must
    /// be filled before the row methods are used, or those hand out nulls.
    /// </summary>
    public SceneObject RaceStartPanel = null!;
    public Label RaceStartDescriptionText = null!;
    public Button RaceStartButton = null!;
    public Button RaceStartPanelCloseButton = null!;
    public SceneObject RaceWaitForPlayersPanel = null!;
    public Label RaceStartRemainingTimeText = null!;
    /// <summary>
    /// From here on there is one group of row, picture and nickname per racer for matchmaking;
    /// WaitRow puts each group together.
    /// </summary>
    public SceneObject Player1ObjectWaitPanel = null!;
    public Image Player1ImageWaitPanel = null!;
    public Label Player1NicknameTextWaitPanel = null!;
    public SceneObject Player2ObjectWaitPanel = null!;
    public Image Player2ImageWaitPanel = null!;
    public Label Player2NicknameTextWaitPanel = null!;
    public SceneObject Player3ObjectWaitPanel = null!;
    public Image Player3ImageWaitPanel = null!;
    public Label Player3NicknameTextWaitPanel = null!;
    public SceneObject Player4ObjectWaitPanel = null!;
    public Image Player4ImageWaitPanel = null!;
    public Label Player4NicknameTextWaitPanel = null!;
    public SceneObject Player5ObjectWaitPanel = null!;
    public Image Player5ImageWaitPanel = null!;
    public Label Player5NicknameTextWaitPanel = null!;
    public SceneObject RacePanel = null!;
    public Label BeatLevelsText = null!;
    public Button RacePanelCloseButton = null!;
    /// <summary>
    /// Hidden as soon as a profile is opened.
    /// </summary>
    public SceneObject TutorialObject = null!;
    /// <summary>
    /// The racers' rows during the race, a separate set from the matchmaking ones. The first
    /// belongs to the player and the other four to the opponents.
    /// </summary>
    public Image Player1ImageRacePanel = null!;
    public Label Player1NicknameTextRacePanel = null!;
    public Button Player1ButtonRacePanel = null!;
    public Slider Player1SliderRacePanel = null!;
    public Image Player1SliderImageRacePanel = null!;
    /// <summary>
    /// Switched on while this racer's profile is open. The view model remembers the row by its
    /// index and switches the same one off on closing.
    /// </summary>
    public SceneObject Profile1Blocker = null!;
    public Image Player2ImageRacePanel = null!;
    public Label Player2NicknameTextRacePanel = null!;
    public Button Player2ButtonRacePanel = null!;
    public Slider Player2SliderRacePanel = null!;
    public Image Player2SliderImageRacePanel = null!;
    public SceneObject Profile2Blocker = null!;
    public Image Player3ImageRacePanel = null!;
    public Label Player3NicknameTextRacePanel = null!;
    public Button Player3ButtonRacePanel = null!;
    public Slider Player3SliderRacePanel = null!;
    public Image Player3SliderImageRacePanel = null!;
    public SceneObject Profile3Blocker = null!;
    public Image Player4ImageRacePanel = null!;
    public Label Player4NicknameTextRacePanel = null!;
    public Button Player4ButtonRacePanel = null!;
    public Slider Player4SliderRacePanel = null!;
    public Image Player4SliderImageRacePanel = null!;
    public SceneObject Profile4Blocker = null!;
    public Image Player5ImageRacePanel = null!;
    public Label Player5NicknameTextRacePanel = null!;
    public Button Player5ButtonRacePanel = null!;
    public Slider Player5SliderRacePanel = null!;
    public Image Player5SliderImageRacePanel = null!;
    public SceneObject Profile5Blocker = null!;
    /// <summary>
    /// Each reward has two sets of controls, one on the race panel and one on the end panel. Three
    /// are enough because GiveReward pays at most three items.
    /// </summary>
    public SceneObject RewardItem1RacePanel = null!;
    public Image RewardImage1RacePanel = null!;
    public Label RewardAmountText1RacePanel = null!;
    public SceneObject RewardItem1RaceEndPanel = null!;
    public Image RewardImage1RaceEndPanel = null!;
    public Label RewardAmountText1RaceEndPanel = null!;
    public SceneObject RewardItem2RacePanel = null!;
    public Image RewardImage2RacePanel = null!;
    public Label RewardAmountText2RacePanel = null!;
    public SceneObject RewardItem2RaceEndPanel = null!;
    public Image RewardImage2RaceEndPanel = null!;
    public Label RewardAmountText2RaceEndPanel = null!;
    public SceneObject RewardItem3RacePanel = null!;
    public Image RewardImage3RacePanel = null!;
    public Label RewardAmountText3RacePanel = null!;
    public SceneObject RewardItem3RaceEndPanel = null!;
    public Image RewardImage3RaceEndPanel = null!;
    public Label RewardAmountText3RaceEndPanel = null!;
    public SceneObject TimerObject = null!;
    public Label TimerText = null!;
    public ZarnikGame.LoopRotator ClockRotator = null!;
    public SceneObject VuvazuBackground = null!;
    /// <summary>
    /// One card serves all five racers: OpenPlayerProfilePanel fills every field anew before
    /// showing it, so a field added here must be filled there or it keeps the previous racer's
    /// value.
    /// </summary>
    public SceneObject ProfilePanel = null!;
    public Button ProfilePanelCloseButton = null!;
    /// <summary>
    /// Its sprite tells the player's card from an opponent's.
    /// </summary>
    public Image PlayerAvatarBorderImage = null!;
    public Image PlayerAvatarImage = null!;
    public Label PlayerNameText = null!;
    public Label PlayerLevelText = null!;
    public Label PlayerHealthText = null!;
    /// <summary>
    /// Shown for a racer whose HasNoAds is true.
    /// </summary>
    public SceneObject NoAdsObject = null!;
    public Image VuvazuImage = null!;
    public Label VuvazuNameText = null!;
    /// <summary>
    /// Weapon levels above 9 are shown as MAX, here and for the pistol.
    /// </summary>
    public Label VuvazuLevelText = null!;
    public Label VuvazuCapacityText = null!;
    public Image PistolImage = null!;
    public Label PistolNameText = null!;
    public Label PistolLevelText = null!;
    public Label PistolCapacityText = null!;
    /// <summary>
    /// Shared by both outcomes, so each opening sets the win text, the lose text and the rewards
    /// explicitly; whatever it left unset would remain from the race before.
    /// </summary>
    public SceneObject RaceEndPanel = null!;
    public Button RaceEndPanelCloseButton = null!;
    public SceneObject WinTextObject = null!;
    public SceneObject LoseTextObject = null!;
    /// <summary>
    /// Shown after a win only.
    /// </summary>
    public SceneObject RewardsLayoutObject = null!;

    /// <summary>
    /// The last arm takes every index outside 0 to 3, so a wrong index lands on the fifth racer's
    /// row instead of throwing, and a sixth racer would overwrite the fifth.
    /// </summary>
    public (SceneObject Row, Image Picture, Label Nickname) WaitRow(int index) => index switch
    {
        0 => (Player1ObjectWaitPanel, Player1ImageWaitPanel, Player1NicknameTextWaitPanel),
        1 => (Player2ObjectWaitPanel, Player2ImageWaitPanel, Player2NicknameTextWaitPanel),
        2 => (Player3ObjectWaitPanel, Player3ImageWaitPanel, Player3NicknameTextWaitPanel),
        3 => (Player4ObjectWaitPanel, Player4ImageWaitPanel, Player4NicknameTextWaitPanel),
        _ => (Player5ObjectWaitPanel, Player5ImageWaitPanel, Player5NicknameTextWaitPanel),
    };

    /// <summary>
    /// As in WaitRow, any index outside 0 to 3 gives the fifth row. Picture and BarPicture are both
    /// images, so swapping them in an arm would still compile; keep the order of the tuple.
    /// </summary>
    public (Image Picture, Label Nickname, Button Button, Slider Bar, Image BarPicture, SceneObject Blocker) RaceRow(int index) => index switch
    {
        0 => (Player1ImageRacePanel, Player1NicknameTextRacePanel, Player1ButtonRacePanel, Player1SliderRacePanel, Player1SliderImageRacePanel, Profile1Blocker),
        1 => (Player2ImageRacePanel, Player2NicknameTextRacePanel, Player2ButtonRacePanel, Player2SliderRacePanel, Player2SliderImageRacePanel, Profile2Blocker),
        2 => (Player3ImageRacePanel, Player3NicknameTextRacePanel, Player3ButtonRacePanel, Player3SliderRacePanel, Player3SliderImageRacePanel, Profile3Blocker),
        3 => (Player4ImageRacePanel, Player4NicknameTextRacePanel, Player4ButtonRacePanel, Player4SliderRacePanel, Player4SliderImageRacePanel, Profile4Blocker),
        _ => (Player5ImageRacePanel, Player5NicknameTextRacePanel, Player5ButtonRacePanel, Player5SliderRacePanel, Player5SliderImageRacePanel, Profile5Blocker),
    };

    /// <summary>
    /// Index 1 with endPanel true gives the second slot of the end panel. Any index other than 0
    /// and 1 gives the third slot of the chosen panel, so callers should stay within 0 to 2.
    /// </summary>
    public (SceneObject Item, Image Picture, Label Amount) RewardSlot(int index, bool endPanel) => (index, endPanel) switch
    {
        (0, false) => (RewardItem1RacePanel, RewardImage1RacePanel, RewardAmountText1RacePanel),
        (1, false) => (RewardItem2RacePanel, RewardImage2RacePanel, RewardAmountText2RacePanel),
        (_, false) => (RewardItem3RacePanel, RewardImage3RacePanel, RewardAmountText3RacePanel),
        (0, true) => (RewardItem1RaceEndPanel, RewardImage1RaceEndPanel, RewardAmountText1RaceEndPanel),
        (1, true) => (RewardItem2RaceEndPanel, RewardImage2RaceEndPanel, RewardAmountText2RaceEndPanel),
        _ => (RewardItem3RaceEndPanel, RewardImage3RaceEndPanel, RewardAmountText3RaceEndPanel),
    };
}
