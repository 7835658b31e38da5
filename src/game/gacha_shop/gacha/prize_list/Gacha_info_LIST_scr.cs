/*
 * Builds the prize window for one gacha and shows the details of one chosen row. SetUp_LIST clears
 * the old contents, makes a rate frame per tier and a row per prize, then redraws the details.
 * Later changes arrive through two static fields: the chosen index, and a flag that OnFrame polls
 * to redraw with a chime.
 */
using static Veltria.Game.Gacha_DATA;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The window that lists a gacha's prizes and their chances, best tier first.</summary>
public sealed class Gacha_info_LIST_scr : Component
{
    public const int NoRow = -1;
    const float Pitch = 100;

    /// <summary>The number of the row whose details are open. Closing the window keeps it for the rest of the visit.</summary>
    public static int Sel_info_index = NoRow;

    /// <summary>
    /// Raise it after changing Sel_info_index; the next frame lowers it and redraws once, however
    /// often it was raised.
    /// </summary>
    public static bool Reflesh_info_flag;

    public ScrollView Scroll_Viewer = null!;
    public SceneObject Rate_frame_base = null!, Info_frame_obj = null!;
    public Picture Info_img = null!;
    public Label Info_name = null!, Info_text = null!;

    readonly List<Gacha_list_frame> Gacha_list_frame = [];

    SceneObject Scroll_Content => Scroll_Viewer.Content;

    public void SetUp_LIST(GACHA_KND gacha_knd)
    {
        End_calc();
        var gacha = gacha_knd.Row();
        foreach (var tier in KindTable.All<GACHA_RARE_KND>().Reverse())
        {
            var (prizes, rate) = (gacha.GACHA_LIST![(int)tier], gacha.Gacha_rate[(int)tier]);
            if (prizes is []) continue;
            // The new frame is already among the children when Count is read, so the first tier
            // stands at 250 and the second at 150. Tiers without prizes are skipped and leave no
            // gap.
            Rate_frame_base.AddChild(PrizeListLayout.TierFrame(tier, rate)).At(0, 350 - Pitch * Rate_frame_base.Children.Count);
            foreach (var prize in prizes.Where(prize => !prize.IsBlank))
            {
                var row = PrizeListLayout.Row();
                // A tier's rate is split evenly, and blanks count in the divisor though they get
                // no row: a rate of 10 over five prizes, one blank, gives four rows of 2.
                row.SetUp_frame(prize.IconPath, prize.Name, rate / prizes.Count, PrizeListLayout.Gacha_frame_COLOR[(int)tier],
                    tier == GACHA_RARE_KND.PICK_UP);
                row.Set_knd(prize);
                // Read before the row is added, so the number equals its position in the list,
                // which Redraw_info looks up.
                row.Index_NUM = Gacha_list_frame.Count;
                Gacha_list_frame.Add(row);
            }
        }

        Scroll_Viewer.SetRows(Gacha_list_frame, Pitch);
        Redraw_info(chime: false);
    }

    public void Click_Cancel_button()
    {
        End_calc();
        Active = false;
        Set_SE(SE_KND.CANCEL_01);
    }

    protected override void OnCreated() => Sel_info_index = NoRow;

    protected override void OnFrame()
    {
        if (!Reflesh_info_flag) return;
        Reflesh_info_flag = false;
        Redraw_info(chime: true);
    }

    void Redraw_info(bool chime)
    {
        // Every row is closed first, so at most one stays open.
        foreach (var row in Gacha_list_frame) row.Close_info_frame();

        var open = KindTable.RowAt(Gacha_list_frame, Sel_info_index);
        Info_frame_obj.Active = open is not null;
        if (open is null) return;
        (Info_img.Sprite, Info_name.Text, Info_text.Text) = (Assets.Sprite(open.Prize.PicturePath!), open.Prize.Name, open.Details);
        open.Set_info_frame(chime);
    }

    void End_calc()
    {
        Rate_frame_base.DestroyChildren();
        Scroll_Content.DestroyChildren();
        Gacha_list_frame.Clear();
        Info_frame_obj.Active = false;
    }
}
