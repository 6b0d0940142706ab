/*
 * Lets a tester reset or adjust battle pass progress from the keyboard while Left Control is held.
 * Each frame checks the wipe key, then the keypad plus and minus keys, then A with S. The star
 * changes go through AddStars, which writes the total and refreshes the panel. The test fields in
 * the other half of the class carry the hold timing from frame to frame.
 */
using KorvantaGames.OndrelModule;

namespace Valquor.Game;

/// <summary>The pass's keyboard shortcuts, on tester devices only.</summary>
public sealed partial class BattlePassManager
{
    /// <summary>Shortcuts for testers only: wipe the pass, or add and take stars.</summary>
    protected override void OnFrame()
    {
        if (!Ondrel.IsTesterDevice || !Input.KeyHeld(Key.LeftControl))
            return;
        if (Input.KeyPressed(Key.KeypadDivide))
        {
            Preferences.Delete(StarKey);
            Preferences.Delete(FreeClaimsKey);
            Preferences.Delete(PremiumClaimsKey);
            foreach (var mission in Enum.GetValues<BattlePassMission>())
            {
                Preferences.Delete(LevelKey(mission));
                Preferences.Delete(CountKey(mission));
            }

            RefreshBattlePassPanel(true);
        }

        var plus = Input.KeyHeld(Key.KeypadPlus);
        var minus = Input.KeyHeld(Key.KeypadMinus);
        if (Input.KeyPressed(Key.KeypadPlus) || Input.KeyPressed(Key.KeypadMinus))
        {
            AddStars(plus ? 1 : -1);
            testWaitTime = 0;
            testAccTime = 0;
            testIncreaser = 1;
        }
        else if (plus || minus)
        {
            // Unscaled time keeps the repeat running when game time is paused. After 0.3 s the
            // stars change at most once per 0.03 s, and the step grows by one for each second
            // held: 1, then 2, then 3.
            testWaitTime += Time.UnscaledDeltaTime;
            testAccTime += Time.UnscaledDeltaTime;
            if (testAccTime >= 1f)
            {
                testAccTime -= 1f;
                testIncreaser++;
            }

            if (testWaitTime > 0.3f)
            {
                testTime += Time.UnscaledDeltaTime;
                if (testTime >= 0.03f)
                {
                    testTime = 0;
                    AddStars(plus ? testIncreaser : -testIncreaser);
                }
            }
        }
        else
        {
            testWaitTime = 0;
            testIncreaser = 1;
        }

        if (Input.KeyHeld(Key.A) && Input.KeyPressed(Key.S))
            AddStars(1);
    }

    /// <summary>
    /// The total stops at zero: with 3 stars, an amount of -5 stores 0.
    /// </summary>
    private void AddStars(int amount)
    {
        Preferences.SetInt(StarKey, Math.Max(0, Stars + amount));
        RefreshBattlePassPanel(true);
    }
}
