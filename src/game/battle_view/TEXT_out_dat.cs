/*
 * Turns an enum value into its Japanese label by using the value as an index into a list, so each
 * list must keep its enum's order.
 */
namespace Veltria.Game;

/// <summary>The fixed texts of the battle's controls and of its result window.</summary>
public static class TEXT_out_dat
{
    public enum TEXT_B_ACTION_BUTTON
    {
        /// <summary>
        /// Num only counts the entries: at 15 it lies one past the last text, so Text throws for
        /// it.
        /// </summary>
        None, CHARGING, CHARGING_CANCEL, ATTACK, MOVE, DEFENCE, BOM, FLASH, AUTO_BATTLE, DECITION, RETURN, END_PHASE, BOM_RANGE,
        ATTACK_RANGE, MOV, Num,
    }

    public enum TEXT_B_RESULT { None, GET_MONEY, GET_EXP, PASSED_TURN, NOW_STAMINA, WIN, LOSE, DRAW, RESTART, NEXT, Num }

    public static IReadOnlyList<string> text_B_ActionButton { get; } =
    [
        "", "!!!詠唱中!!!", "詠唱キャンセル", "攻撃", "移動", "防御", "ボム：", "フラッシュ：", "オートバトル", "決定", "戻る", "戦闘開始", "ボム範囲決定",
        "攻撃範囲決定", "移動先決定",
    ];

    public static IReadOnlyList<string> text_B_Result { get; } =
        ["", "取得金", "取得ＥＸＰ", "経過ターン", "スタミナ", "かち", "まけ", "ひきわけ", "再戦", "次へ"];

    public static string Text(this TEXT_B_ACTION_BUTTON kind) => text_B_ActionButton[(int)kind];

    /// <summary>
    /// WIN is 5, for example, and so gives かち.
    /// </summary>
    public static string Text(this TEXT_B_RESULT kind) => text_B_Result[(int)kind];
}
