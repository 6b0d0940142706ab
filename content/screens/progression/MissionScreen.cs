/*
 * Builds the missions popup as a list of three rows, one for each mission. MissionRow draws a row
 * and returns the parts that change, and BuildMissions unpacks them into the fields of MissionView
 * before the view model receives the view. The fields' names do not always match the mission
 * shown: the headShot and head fields belong to the row for levels won.
 */
using Valquor.Game;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The missions popup: kills, levels won and explosions, each with its count, goal, reward and claims.</summary>
public static partial class GameScreens
{
    private static MissionViewModel BuildMissions(RectTransform root)
    {
        var view = root.Add<MissionView>();
        var popup = GamePopup(root, view, T("MISSIONS"), 980, 1260, Layer.PausingPopup, Tone.Go);
        view.closeButton = popup.Close.Named("closeButton");
        var list = popup.Body.List(26).Named("Missions");
        (view.deadButton, view.adDeadButton, view.adDeadObj, view.deadCurrentValue, view.deadMaxValue, view.rewardDeadValue, view.fx_Dead) =
            MissionRow(list, "skull", T("KILLS"), T("Kill enemies"));
        (view.headShotButton, view.adHeadShotButton, view.adHeadShotObj, view.headShotCurrentValue, view.headShotMaxValue, view.rewardHeadValue, view.fx_head) =
            MissionRow(list, "trophy", T("LEVELS WON"), T("Win levels"));
        (view.explosionButton, view.adExplosionButton, view.adExplosionObj, view.explosionCurrentValue, view.explosionMaxValue, view.rewardExplosionValue, view.fx_Explosion) =
            MissionRow(list, "ui/blast", T("EXPLOSIONS"), T("Shoot explosives"));
        view.m_StringTable = GameTexts.Table;
        return root.Add<MissionViewModel>(model => model.view = view);
    }

    /// <summary>
    /// The result is unpacked by position, and several parts share a type. Swapping two buttons or
    /// two labels would still compile but wire the wrong control.
    /// </summary>
    private static (Button Claim, Button Twice, SceneObject Holder, Label Current, Label Max, Label Reward, SceneObject Fx) MissionRow(
        IUiElement list, string icon, string title, string text)
    {
        // The words keep clear of the claim buttons on the right, which show while the mission can be claimed.
        var row = list.Plate(Tone.Quiet).Named(title).Height(350).Rect;
        row.Well(30).Size(150).TopLeft(30, 30).Rect.Icon(icon, 110);
        // Margins run left, top, right, bottom. The left 210 clears the icon's well, which ends at
        // 180, and the right 290 clears the buttons, which take 24 + 260 = 284.
        row.Title(title).Aligned(Align.Left).OneLine().Fill(210, 24, 290, 250);
        row.Caption(text, 34).Aligned(Align.Left).Tint(Palette.Soft).Fill(210, 100, 290, 180);
        // Count and goal are separate labels around a fixed slash, so either can change alone. The
        // row ends at 174 + 70 = 244, just above the reward row, which starts at 250.
        var count = row.Row(6, Align.Left).Size(300, 70).TopLeft(210, 174);
        var current = count.Text("0", 52).OneLine().Tint(Palette.Gold).Snug();
        count.Text("/", 52).OneLine().Snug();
        var max = count.Text("0", 52).OneLine().Snug();
        var reward = row.Row(10, Align.Left).Size(420, 70).BottomLeft(30, 30);
        // The icon is fixed here, so a mission's reward always appears as money and only the
        // amount varies.
        reward.Icon("money", 64);
        var amount = reward.Text("", 44).Aligned(Align.Left).OneLine().Tint(Palette.Gold).Flex();

        var buttons = row.Column(14).Size(260, 222).BottomRight(24, 22);
        // The two buttons and their gap fill the column exactly, 104 + 14 + 104 = 222. The rays
        // therefore float outside the layout, and being added first they lie behind the buttons.
        var fx = buttons.Rays(420).Floating().SceneObject;
        var claim = buttons.Button(T("CLAIM"), Tone.Go, null, 42).Size(260, 104);
        // The holder is returned beside its button, so the doubled claim can be hidden as a whole.
        var holder = buttons.Box(260, 104, "Twice");
        var twice = holder.VideoButton("x2", 42).Size(260, 104);
        return (claim, twice, holder.SceneObject, current, max, amount, fx);
    }
}
