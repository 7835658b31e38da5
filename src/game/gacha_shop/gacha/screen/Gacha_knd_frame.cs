/*
 * Runs one banner of the gacha screen. SetUp binds it to a gacha and must come before the other
 * methods, which look up their data through Gacha_knd. While the banner is the selected one,
 * OnFrame times the preview and moves on to the next prize. A pay button leads to Ask, which opens
 * the confirmation box and leaves the choice in Gacha_main's static fields for Start_Gacha, which
 * in turn calls Run_Gacha for each draw.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.Gacha_DATA;

namespace Veltria.Game;

/// <summary>One gacha's banner: its best prizes shown in turn, and the four ways to buy a draw.</summary>
public sealed class Gacha_knd_frame(Gacha_main screen) : Component
{
    /// <summary>
    /// Seconds that each prize is shown, and seconds that a model takes to grow at the start and to
    /// shrink at the end.
    /// </summary>
    const float view_rotation_time = 8, GrowSeconds = 0.5f;
    const int PreviewUnitLevel = 99, PreviewStaffLevel = 9;

    /// <summary>
    /// The banner's position, compared with Gacha_main.Sel_Gacha_knd_frame_num to tell whether it
    /// is the selected one.
    /// </summary>
    public int NUM;
    public Figure Gacha_name_text = null!;
    public PrizeFigure Preview_img = null!;
    public SceneObject Battle_Status_window = null!, Battle_Attack_window = null!, Cafe_Status_window = null!;
    public Label Name_text = null!, Battle_Status_text = null!, Battle_N_Attack_text = null!, Battle_Spell_text = null!;
    public Label Cafe_Status_text = null!;
    public Button Pay_button_Gem_01 = null!, Pay_button_Gem_10 = null!, Pay_button_Ticket_01 = null!, Pay_button_Ticket_10 = null!;

    /// <summary>
    /// Index into the gacha's prizes, best first, and the seconds that the current one has been on
    /// show.
    /// </summary>
    int view_rotation;
    float view_rotation_cnt;

    public GACHA_KND Gacha_knd { get; private set; }

    GACHA_DAT_T Gacha => Gacha_knd.Row();

    /// <summary>
    /// Gacha_knd has to be set first, because the Gacha property finds its row through it.
    /// </summary>
    public void SetUp(GACHA_KND gacha_knd)
    {
        Gacha_knd = gacha_knd;
        Load_Gacha_dat(gacha_knd);
        Gacha_name_text.Text = Gacha.name;
        Set_Pay_Button();
        Cafe_Status_window.Active = gacha_knd == GACHA_KND.CAFE_ALPHA;
        Battle_Status_window.Active = Battle_Attack_window.Active = !Cafe_Status_window.Active;
    }

    public void Click_Gacha_Button_Cash(bool ten_ren_flag) => Ask(GACHA_DAT_T.Cash, ten_ren_flag ? 10 : 1);

    public void Click_Gacha_Button_Ticket(bool ten_ren_flag) => Ask(GACHA_DAT_T.Ticket, ten_ren_flag ? 10 : 1);

    /// <summary>
    /// Null when the draw yields nothing; Set_Trophy leaves such draws out of the results and the
    /// price.
    /// </summary>
    public Gacha_main.GACHA_WIN_DAT_T? Run_Gacha() => Gacha.Draw() is var (tier, prize) ? new(tier, prize) : null;

    /// <summary>
    /// Uses the same Draw as a real purchase, but passes the result to the tally instead of
    /// returning it to be granted.
    /// </summary>
    public void Run_Simulation()
    {
        if (Gacha.Draw() is var (tier, prize)) Gacha_main.Tally(tier, prize);
    }

    protected override void OnStart() => Set_Main_screen_dat(0);

    protected override void OnFrame()
    {
        // A banner that is not selected keeps its timer at 0 and its model at size 0, so the model
        // grows in again once the banner is chosen.
        if (NUM != Gacha_main.Sel_Gacha_knd_frame_num)
        {
            (view_rotation, view_rotation_cnt, Preview_img.ModelSize) = (0, 0, 0);
            return;
        }

        var seconds = view_rotation_cnt += Time.Delta;
        // The nearer end of the 8 seconds decides the size: 0.5 at 0.25 seconds, 1 at 4 seconds,
        // 0.5 again at 7.75, and 0 from 8 on, when the prize is swapped out of sight.
        Preview_img.ModelSize = Maths.Clamp01(MathF.Min(seconds, view_rotation_time - seconds) / GrowSeconds);
        // The poses change at about 2.67 and 5.33 seconds. Calling this each frame is harmless, as
        // Set_Animation returns early when the pose is unchanged or the prize is a picture.
        if (seconds < view_rotation_time / 3) Preview_img.Set_Animation(CHAR_ANIM_KND.STANBY, Right_flag: true);
        else if (seconds < 2 * view_rotation_time / 3) Preview_img.Set_Animation(CHAR_ANIM_KND.WALK, Right_flag: false);
        else Preview_img.Set_Animation(CHAR_ANIM_KND.ACTION, Right_flag: true);

        // With a preview_num of 3 the index runs 0, 1, 2, 0. It must not be 0, or the remainder
        // throws.
        if (seconds < view_rotation_time) return;
        (view_rotation_cnt, view_rotation) = (0, (view_rotation + 1) % Gacha.preview_num);
        Set_Main_screen_dat(view_rotation);
    }

    // Once is enough: a draw leaves the scene, so the balances cannot change under the buttons.
    void Set_Pay_Button()
    {
        var (cash, ticket) = (Gacha.Pay_dat[GACHA_DAT_T.Cash], Gacha.Pay_dat[GACHA_DAT_T.Ticket]);
        Set_Gacha_Button(Pay_button_Gem_01, cash, 1);
        Set_Gacha_Button(Pay_button_Gem_10, cash, 10);
        Set_Gacha_Button(Pay_button_Ticket_01, ticket, 1);
        Set_Gacha_Button(Pay_button_Ticket_10, ticket, 10);
    }

    static void Set_Gacha_Button(Button button, Pay_dat_T way, int draws)
    {
        // Checked for the full number of draws, so the single draw can be open while the ten are
        // not.
        button.Interactable = way.Covers(draws);
        button.Restyle(button.Interactable ? ButtonStyle.Plain : ButtonStyle.Danger);
        button.Caption!.Text = $"を使って\n{draws}回引く";
        // These paths are the names given in GachaBannerLayout.PayButton.
        button.Object.Find("Item_img")!.Get<Picture>().Sprite = ITEM_DATA.Item_img(way.knd);
        button.Object.Find("Item_img/num")!.Get<Label>().Text = $"x{way.cost * draws}";
    }

    void Ask(int wayToPay, int draws)
    {
        // Ignores the button while the screen's move flag is set.
        if (screen.Gacha_move_flag) return;
        var way = Gacha.Pay_dat[wayToPay];
        var amount = way.cost * draws;
        // The balance is shown before and after: 1,200 held and 300 to pay reads 1,200→900. The
        // box only displays these texts; Start_Gacha works from the static fields set below.
        screen.Enter_Message_BOX(
            ITEM_DATA.Item_img(way.knd),
            $"<color=red>{way.knd.Row().name}</color>を<color=red>{amount:#,0}</color>消費して\nこのガチャを<color=red>{draws}</color>回まわしますか？",
            $"{(way.knd == ITEM_DATA.ITEM_KND.MONEY ? "" : "所持数 : ")}{way.Held:#,0}→{way.Held - amount:#,0}",
            $"{draws}回まわす",
            "もどる");
        (Gacha_main.Gacha_NUM, Gacha_main.sel_Gacha_knd, Gacha_main.sel_Gacha_cost_index) = (draws, Gacha_knd, wayToPay);
        SE_control.Set_SE(SE_control.SE_KND.SELECT_01);
    }

    void Set_Main_screen_dat(int index)
    {
        // Comes before the early return, so that a missing or blank prize does not leave the
        // previous model standing.
        Preview_img.DropModel();
        if (Gacha.PrizesBestFirst.ElementAtOrDefault(index) is not { IsBlank: false } prize) return;

        Preview_img.Show(prize);
        Name_text.Text = prize.Name;
        // Cleared first because only a unit or a staff member fills its own labels again; an item
        // or a dish leaves them empty.
        Battle_Status_text.Text = Battle_N_Attack_text.Text = Battle_Spell_text.Text = Cafe_Status_text.Text = "";
        if (prize.Unit is { } unit) ShowFigures(unit, CHAR_DATA_battle.LV_Rank_rate(PreviewUnitLevel, prize.Rank));
        if (prize.Staff is { } staff)
            Cafe_Status_text.Text = string.Join('\n',
                staff.get_MOVE_SPD(PreviewStaffLevel), staff.get_COOK_SPD(PreviewStaffLevel), staff.get_WASH_SPD(PreviewStaffLevel));
    }

    /// <summary>
    /// Only the first five stats are scaled by the level and rank rate; the other four are shown as
    /// stored. The order must match the captions in GachaBannerLayout.UnitFigures.
    /// </summary>
    void ShowFigures(CHAR_DATA_battle.Unit_base_dat_T unit, float rate)
    {
        float[] stats =
        [
            rate * unit.base_ATK, rate * unit.base_S_ATK, rate * unit.base_DEF, rate * unit.base_S_DEF, rate * unit.base_SPD,
            unit.base_CRI, unit.base_AVD, unit.base_LUK, unit.base_MOV,
        ];
        // Seven significant digits hide float noise: 12.300001 is written as 12.3.
        Battle_Status_text.Text = string.Join('\n', stats.Select(stat => $"{stat:G7}"));
        Battle_N_Attack_text.Text = unit.normal_attack.Row().name;
        Battle_Spell_text.Text = string.Concat(unit.ini_spell.Select(spell => $"{spell.Row().name}\n"));
    }
}
