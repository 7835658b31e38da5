namespace Veltria.Game;

/// <summary>Shows one unit in full, from the roster or from a battle, and lets the player edit their own.</summary>
public sealed partial class Status_Window : Component
{
    const float unit_change_time = 0.2f, unit_change_X = 200;

    /// <summary>The IDs that the arrows page through outside a battle, and the shown unit's place among them.</summary>
    public static List<int> unit_list = [];

    public static int unit_list_index;

    public SceneObject Status_window = null!, Spell_window = null!, Resist_window = null!, Main_img = null!;
    public Button TAB_Status = null!, TAB_Spell = null!, TAB_Resist = null!;
    public Picture Unit_img = null!, back_img = null!;

    UnitView view = null!;
    float unit_change_cnt;

    /// <summary>The side that the next picture slides in from: -1 or 1, or 0 at rest.</summary>
    int slideFrom;

    bool unit_change_flag => slideFrom != 0;
    bool Battle_flag => view.Fighter is not null;

    /// <summary>Opens the window on a unit of the roster.</summary>
    public void Setup_window(int unit_id, bool friend_flag)
    {
        Ini_window();
        Set_View_Unit_etc(unit_id, friend_flag);
    }

    /// <summary>Opens the window on a unit of the running battle.</summary>
    public void Setup_window(Unit unit_dat)
    {
        Ini_window();
        Set_View_Unit_battle(unit_dat);
    }

    public void Push_Retrun_BUTTON()
    {
        Active = false;
        if (!Battle_flag) Unit_List.Reflash_frame_detail_flag = true;
    }

    public void Push_Button_STATUS() => ShowTab(Status_window);

    public void Push_Button_SPELL() => ShowTab(Spell_window);

    public void Push_Button_RESIST() => ShowTab(Resist_window);

    public void Push_L_Unit_button() => Page(-1);

    public void Push_R_Unit_button() => Page(1);

    protected override void OnFrame()
    {
        if (!unit_change_flag) return;
        unit_change_cnt += Time.Delta;
        if (unit_change_cnt > unit_change_time) EndSlide();
        else Slide(unit_change_cnt / unit_change_time);
    }

    void Ini_window()
    {
        Active = true;
        EndSlide();
        ShowTab(Status_window);
    }

    void ShowTab(SceneObject shown)
    {
        foreach (var (tab, panel) in new[] { (TAB_Status, Status_window), (TAB_Spell, Spell_window), (TAB_Resist, Resist_window) })
        {
            panel.Active = panel == shown;
            (tab.Face!.Color, tab.Caption!.Color) =
                panel == shown ? (StatusWindowLayout.Board, Theme.Reward) : (Color.Hex(0x141414), Color.Hex(0xA8A098));
        }

        ClosePopUps();
    }

    void Page(int step)
    {
        if (unit_change_flag) return;
        (back_img.Sprite, back_img.Object.Size, back_img.Object.Scale) = (Unit_img.Sprite, Unit_img.Object.Size, Unit_img.Object.Scale);
        (back_img.Active, slideFrom) = (true, step);
        Slide(0);

        if (view.Fighter is { } fighter)
        {
            var side = Unit_Base.Side(view.Enemy_flag);
            Set_View_Unit_battle(side[Next(fighter.Unit_num, side.Count)]);
        }
        else Set_View_Unit_etc(unit_list[unit_list_index = Next(unit_list_index, unit_list.Count)], friend_flag: true);

        int Next(int index, int count) => (index + step + count) % count;
    }

    void Slide(float share)
    {
        (Main_img.X, Main_img.Alpha) = (slideFrom * unit_change_X * (1 - share), share);
        (back_img.Object.X, back_img.Object.Alpha) = (-slideFrom * unit_change_X * share, 1 - share);
    }

    void EndSlide()
    {
        Slide(1);
        (slideFrom, unit_change_cnt, back_img.Active) = (0, 0, false);
    }
}
