/*
 * Plays the launched game from a won level to the map and checks what the player meets there and
 * on the way. WinAndGoToTheMap carries most of the tests: it ends the level in success, then taps
 * controls that lead on until the map stays clear. AwardsWithGoalsMet goes one screen further,
 * with chosen achievements at their goals, and the last test stops at the victory screen. Counts
 * and holdings live in Preferences and in singletons such as ResourcesManager, so the tests set or
 * read them just before the step that depends on them.
 */
using Valquor.Game.Tests.UI;
using Valquor.Game.ViewModels;
using Valquor.Game.ZarnikGame.TextThrow;

namespace Valquor.Game.Tests.Progression;

/// <summary>What a player meets of the progression on the map and on the way to it, in the real game from launch.</summary>
public sealed class ProgressionOnTheMapTests
{
    /// <summary>
    /// A control matches when its text or its object name equals an entry here. The comparison is
    /// exact, so the close button is listed in both spellings; a popup closed by a control with
    /// another name needs an entry of its own.
    /// </summary>
    private static readonly string[] _wayToTheMap =
        ["Continue", "continueButton", "popupContinueButton", "Lose it", "No thanks", "Later", "OK", "CloseButton", "closeButton"];

    /// <summary>
    /// An active map view is not enough: the PASS button must also be reachable, so a popup that
    /// covers it makes this false, as does a level in play.
    /// </summary>
    private static bool OnTheMap => UIManager.Instance.mapView is { SceneObject.IsActive: true } && !GameManager.Instance.inGamePlay
        && UiQuery.Controls().Exists(control => control.Reachable && control.Name == "PASS");

    /// <summary>Ends the running level in success and taps through the victory screen and whatever follows it to the map.</summary>
    private static void WinAndGoToTheMap(HeadlessHost host)
    {
        LevelManager.Instance.CurrentLevel!.LevelSuccess();
        Assert.True(host.RunUntil(() => UIManager.Instance.activePopups.Exists(type => type.Name == nameof(VictoryViewModel)), 10), "No victory screen.");
        // An offer may pop up a moment after the map shows: the map counts once it has stayed clear for a few seconds.
        for (var attempt = 0; attempt < 6; attempt++)
        {
            var frames = 0;
            Assert.True(host.RunUntil(() =>
            {
                if (OnTheMap)
                    return true;
                // The counter rises on each check away from the map, and a tap goes out on every
                // 24th, which gives a popup time to react before the next one.
                if (++frames % 24 == 0 && UiQuery.Controls().Find(control => control.Reachable && (_wayToTheMap.Contains(control.Text) || _wayToTheMap.Contains(control.Name))) is { } next)
                    host.Tap(next.Point);
                // A tap does not count as arrival; a later check has to find the map itself.
                return false;
            }, 60), $"The map never came: {string.Join(", ", UiQuery.Controls().Where(c => c.Reachable).Select(c => c.Name + "/" + c.Text))}");
            // If an offer has covered the map by the end of these four seconds, the next attempt
            // taps it away. Six attempts are made before the test fails.
            host.Run(4);
            if (OnTheMap)
                return;
        }

        Assert.Fail("The map never stayed clear.");
    }

    /// <summary>
    /// Looked up on each read, and throws if the pass button has no child of that name.
    /// </summary>
    private static SceneObject PassBadge => UIManager.Instance.mapView.battlepassButton.SceneObject.Children.First(child => child.Name == "Badge");

    [Fact]
    public void WinningTheLevelsThatReachTheFirstTierShowsThePassBadgeOnTheMapWithoutOpeningThePass()
    {
        var host = PopupWorld.LaunchGame();
        WinAndGoToTheMap(host);
        // One win must not be enough, so that the badge seen after the second win comes from
        // reaching the tier and was not there from the start.
        Assert.False(BattlePassManager.Instance.IsThereReward());
        Assert.False(PassBadge.ActiveSelf, "A badge with no reward waiting.");

        UIManager.Instance.mapView.ContinueButtonClick();
        // Waits for both the play flag and the level, because WinAndGoToTheMap uses CurrentLevel
        // without checking it for null.
        Assert.True(host.RunUntil(() => GameManager.Instance.inGamePlay && LevelManager.Instance.CurrentLevel is not null, 15), "The next level did not start.");
        host.Run(2);
        WinAndGoToTheMap(host);

        Assert.True(BattlePassManager.Instance.IsThereReward(), "Two won levels did not reach the first tier.");
        Assert.True(PassBadge.IsActive, "The map does not tell the player that a pass reward waits.");
    }

    [Fact]
    public void WithNoSpinLeftTodayTheTapOnSpinIsAnsweredAboveTheWheel()
    {
        var host = PopupWorld.LaunchGame();
        // The zero is stored together with the current day of the month, so it counts as today's;
        // both values are in place before the LUCK screen is opened.
        Preferences.SetInt(VuvazusLuckViewModel.ClickCountKey, 0);
        Preferences.SetInt(VuvazusLuckViewModel.LastSavedDateKey, Clock.Now.Day);
        WinAndGoToTheMap(host);
        PopupWorld.Tap(host, "LUCK");
        host.Run(1);
        var luck = UIModule.Get<VuvazusLuckViewModel>()!;
        Assert.True(luck.view.remainingtext.SceneObject.IsActive);

        PopupWorld.Tap(host, "startButton");
        host.Run(0.6f);
        // Drawn after the wheel, over it, and not behind the popup's dim.
        var texts = UiQuery.Texts();
        // The list is taken in drawing order, so a larger index means drawn later. FindIndex gives
        // -1 when nothing matches, and the first assertion then lists the texts that were on the
        // screen.
        var said = texts.FindIndex(text => text.Text.StartsWith("No spins left today", StringComparison.Ordinal));
        var wheel = texts.FindIndex(text => text.Label.SceneObject.IsUnder(luck.SceneObject));
        Assert.True(said >= 0, "No text answered the tap: " + string.Join(", ", texts.Select(text => text.Text)));
        Assert.True(said > wheel, "The text is drawn under the wheel.");
        Assert.False(texts[said].Covered);
        // The answer has to be a thrown text, not a label that belongs to the popup.
        Assert.NotNull(texts[said].Label.SceneObject.GetInParents<ThrowableText>());
        // A long line can fail in two ways, by being shrunk until it is hard to read or by
        // spilling out of its box; this and the next check cover one each.
        Assert.True(texts[said].Label.ShownFontSize >= 60, $"The answer is shrunk to {texts[said].Label.ShownFontSize} to fit its line.");
        Assert.False(texts[said].Label.Overflows);
    }

    /// <summary>The map with the awards screen open, every achievement named here at its goal.</summary>
    private static (HeadlessHost Host, AchievementViewModel Awards) AwardsWithGoalsMet(params AchievementType[] met)
    {
        var host = PopupWorld.LaunchGame();
        WinAndGoToTheMap(host);
        var manager = AchievementManager.Instance;
        // The counts are written after the map is reached and before AWARDS is tapped, so the
        // screen opens with these goals already met.
        foreach (var type in met)
            Preferences.SetInt(AchievementManager.CountKey(type), manager.AchievementList[type].MissionCount);
        PopupWorld.Tap(host, "AWARDS");
        host.Run(1);
        return (host, UIModule.Get<AchievementViewModel>()!);
    }

    /// <summary>
    /// A collect draws the rows again, and destroyed boxes of the same type can still be in the
    /// list, so those are passed over. After a redraw the row has to be looked up anew.
    /// </summary>
    private static AchievementBox Row(AchievementViewModel awards, AchievementType type) =>
        awards.Model.boxes.First(box => box.achievement.currentAchievementType == type && !box.IsDestroyed);

    private static int Held(Resources_Enum currency) => ResourcesManager.Instance.ResourcesList[currency];

    [Fact]
    public void ACollectFliesCopiesOfTheRowsIconsToWhereEachCurrencyIsKept()
    {
        AchievementType[] met = [AchievementType.Trap, AchievementType.BossEnemyKill, AchievementType.AdvancedEnemyKill, AchievementType.ExplodeBarrel, AchievementType.PathSelection];
        var (host, awards) = AwardsWithGoalsMet(met);
        var topBar = UIModule.Get<TopBarViewModel>()!.view;
        var tabs = BottomMenuController.Instance.Buttons;
        // Money, gold and tickets are kept in the top bar, fighter badges and plasters behind the
        // second bottom tab, and weapon parts behind the fourth. An award missing from this table
        // is treated as a card, which stays at its row.
        var landings = new Dictionary<Resources_Enum, Vector2>
        {
            [Resources_Enum.Money] = topBar.MoneyObject.Position.AsVector2(),
            [Resources_Enum.Gold] = topBar.GoldObject.Position.AsVector2(),
            [Resources_Enum.Ticket] = topBar.TicketObject.Position.AsVector2(),
            [Resources_Enum.FighterBadge] = tabs[1].Transform.Position.AsVector2(),
            [Resources_Enum.Plaster] = tabs[1].Transform.Position.AsVector2(),
            [Resources_Enum.WeaponPart] = tabs[3].Transform.Position.AsVector2(),
        };

        foreach (var type in met)
        {
            var row = Row(awards, type);
            var kinds = row.achievement.awards.Keys.ToList();
            // A row can have more icon slots than awards, so the slots are cut to the number of
            // awards; slot and award then pair up by order.
            var pictures = row.AchievementIcons.Take(kinds.Count).Select(icon => icon.Sprite).ToList();
            // Taken before the click, since collecting draws the rows again and this one may be
            // gone when the landing is checked.
            var rowAt = row.Rect.Position.AsVector2();
            row.collectButton.Click();
            host.Step();
            // One frame after the click the copies exist and are still in flight. Their name
            // prefix tells them from the row's own icons, and the list keeps hold of them after
            // they are destroyed.
            var copies = Scenes.FindAll<Image>().Where(image => image.SceneObject.Name.StartsWith("Flying ", StringComparison.Ordinal)).ToList();
            Assert.Equal(pictures, copies.Select(copy => copy.Sprite));
            host.Run(1.2f);

            Assert.All(copies, copy => Assert.True(copy.IsDestroyed, "A copy is left on the screen."));
            foreach (var (kind, copy) in kinds.Zip(copies))
            {
                // A destroyed copy still gives its last position, which is the place where it
                // landed.
                var landed = copy.Transform.Position.AsVector2();
                if (landings.TryGetValue(kind, out var landing))
                    Assert.True(Vector2.Distance(landed, landing) < 2, $"{kind} landed at {landed}, not at {landing}.");
                else
                    Assert.True(Vector2.Distance(landed, rowAt) < 2, $"A card left its row for {landed}.");
            }
        }
    }

    [Fact]
    public void ADoubledCollectPaidWithATicketWhileAnotherRowsCollectPaysDoubleAndIsOfferedNoMore()
    {
        var (host, awards) = AwardsWithGoalsMet(AchievementType.Trap, AchievementType.HeadShot);
        // Raises the difference, so that exactly one ticket is held and the doubled collect uses
        // up the last one.
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Ticket, 1 - Held(Resources_Enum.Ticket)));
        var headShot = AchievementManager.Instance.Load()[AchievementType.HeadShot];
        // Read before the collect, which moves the achievement on to its next step.
        var (money, gold) = (headShot.currentAwards[Resources_Enum.Money], headShot.currentAwards[Resources_Enum.Gold]);
        var (moneyBefore, goldBefore) = (Held(Resources_Enum.Money), Held(Resources_Enum.Gold));
        var trapMoney = AchievementManager.Instance.AchievementList[AchievementType.Trap].currentAwards[Resources_Enum.Money];

        Row(awards, AchievementType.Trap).collectButton.Click();
        // The wait is shorter than the first collect's flight, so both collects are on their way
        // at the same time. The ticket is taken at the tap, not when the reward arrives.
        host.Run(0.2f);
        Row(awards, AchievementType.HeadShot).X2Button.Click();
        Assert.Equal(0, Held(Resources_Enum.Ticket));

        // The first collect pays and draws the rows again while the doubled one is still on its way: it is not offered twice.
        host.Run(0.4f);
        var again = Row(awards, AchievementType.HeadShot);
        Assert.False(again.collectButton.SceneObject.ActiveSelf || again.X2Button.SceneObject.ActiveSelf, "The collect on its way is offered again.");
        host.Run(1);

        // The trap pays once and the head shot twice: with 100 and 50, for instance, money would
        // rise by 200.
        Assert.Equal(moneyBefore + trapMoney + (2 * money), Held(Resources_Enum.Money));
        Assert.Equal(goldBefore + (2 * gold), Held(Resources_Enum.Gold));
        // A doubled reward is still a single claim, so the achievement moves on by one step.
        Assert.Equal(1, Preferences.GetInt(AchievementManager.StepKey(AchievementType.HeadShot)));
    }

    [Fact]
    public void LeavingTheVictoryScreenFliesFiveIconsOfEachOfItsFiveCurrenciesAtOnce()
    {
        var host = PopupWorld.LaunchGame();
        LevelManager.Instance.CurrentLevel!.LevelSuccess();
        var victory = UIModule.Get<VictoryViewModel>()!;
        // Compares the control itself with the view's button, so another reachable button with the
        // same text is not mistaken for it.
        Assert.True(host.RunUntil(() => UiQuery.Controls().Exists(control => control.Reachable && control.Control == victory.view.ContinueButton), 15),
            "The victory screen offered no way on.");
        host.Tap(UiQuery.Controls().Find(control => control.Control == victory.view.ContinueButton)!.Point);
        // A single frame is enough for the icons to appear and too short for them to land, so the
        // count shows that the currencies fly together.
        host.Step();

        var flying = CoinManager.Instance.SceneObject.GetAllInChildren<Image>().Select(icon => icon.Sprite).ToList();
        Assert.Equal(25, flying.Count);
        // Five for each of five currencies makes up the 25 counted above, so no icon of another
        // kind can be among them.
        Assert.All(new[] { Resources_Enum.Gold, Resources_Enum.Money, Resources_Enum.Plaster, Resources_Enum.FighterBadge, Resources_Enum.WeaponPart },
            currency => Assert.Equal(5, flying.Count(sprite => sprite == ResourcesManager.Instance.GetSprite(currency))));
    }
}
