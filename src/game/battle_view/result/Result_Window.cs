/*
 * Fills the result window that ResultLayout builds and remembers which button was pressed.
 * Set_text_and_val shows the window and writes the figures, the outcome and the party from the
 * battle's state and the save. It needs the fields that ResultLayout.Build assigns, so it must run
 * after that. A press changes nothing but sel_button_num, which other code has to read to act on
 * it.
 */
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.TEXT_out_dat;

namespace Veltria.Game;

/// <summary>Tells how the battle ended and asks where to go next. The gains that it shows are not paid.</summary>
public sealed class Result_Window : Component
{
    const int Add_money = 120, Add_exp = 2105;

    internal Label text_add_money = null!, text_now_money = null!, text_add_exp = null!, text_now_exp = null!;
    internal Label text_turn_val = null!, text_stamina_val = null!, text_winlose = null!;
    internal Gauge Exp_gauge = null!;
    internal Picture[] Unit_list = [];
    internal SceneObject Party = null!;
    internal Picture Crest = null!;
    internal Emitter Confetti = null!;

    /// <summary>-1 until a button is pressed, then 0 to fight again or 1 to move on.</summary>
    public int sel_button_num { get; private set; } = -1;

    public void Down_Button(int button_num) => sel_button_num = button_num;

    /// <summary>
    /// Clears the last choice along with showing the window, so that an earlier press is not taken
    /// for an answer to this battle.
    /// </summary>
    public void Set_text_and_val()
    {
        (Active, sel_button_num) = (true, -1);
        ShowFigures();
        // Without Victory_flag the battle is lost, whatever Losing_flag says; with both set it is
        // a draw, and a win needs Victory_flag alone.
        ShowOutcome(!Victory_flag ? TEXT_B_RESULT.LOSE : Losing_flag ? TEXT_B_RESULT.DRAW : TEXT_B_RESULT.WIN);
        foreach (var (place, picture) in Unit_list.Index()) ShowMember(picture, place);
        ResultLayout.CentreParty(Party, BATTLE_DATA.F_Unit_num);
    }

    static void ShowMember(Picture picture, int place)
    {
        // The count is checked before the state is read, so places past the last member are hidden
        // and never used as an index.
        picture.Active = place < BATTLE_DATA.F_Unit_num;
        if (!picture.Active) return;
        var kind = CHAR_DATA_battle.Out_Unit_base_dat(BATTLE_DATA.F_unit_state[place].char_knd);
        picture.Scaled(kind.Icon_scale * 0.6f).Sprite = Assets.Sprite(kind.Shown(kind.StandPath));
    }

    void ShowFigures()
    {
        var needed = SAVE_DAT_scr.Need_LVup_cafe_exp(SAVE_DAT_scr.CAFE_LV);
        (text_add_money.Text, text_now_money.Text) = ($"+{Add_money}", $"{SAVE_DAT_scr.MONEY}");
        (text_add_exp.Text, text_now_exp.Text) = ($"+{Add_exp}", $"{SAVE_DAT_scr.UNIT_EXP}/{needed}");
        Exp_gauge.Value = (float)SAVE_DAT_scr.CAFE_EXP / needed;
        text_turn_val.Text = $"{Turn_now_num}";
        text_stamina_val.Text = $"{SAVE_DAT_scr.NOW_STAMINA}/{SAVE_DAT_scr.MAX_STAMINA()}";
    }

    void ShowOutcome(TEXT_B_RESULT outcome)
    {
        // A draw shares the crest and text colour of a defeat, and has no confetti.
        var won = outcome == TEXT_B_RESULT.WIN;
        (text_winlose.Text, text_winlose.Color) = (outcome.Text(), won ? Theme.Reward : Theme.Paper);
        Crest.Sprite = Assets.Sprite(won ? "Img/Battle/result_win" : "Img/Battle/result_lose");
        if (won) Confetti.Play();
    }
}
