using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>Runs the cafe scene: its mode, the autosave, the change of day and the windows that open by themselves.</summary>
public sealed partial class GameManager_CAFE : Component, ISavesOnClosing
{
    public enum CAFE_STATE { None = -1, MAIN, COOKING, LAYOUT, POSTBOX, MISSION, NOTICE, CATERING }

    const float AutosaveInterval = 1;

    internal SceneObject Entrance_grid = null!, Door_obj = null!, Tutorial_main_obj = null!, Tutorial_layout_obj = null!;
    internal Cooking_Menu_scr Cooking_Menu = null!;
    internal CateringList_window Catering_window_obj = null!;
    internal Cafe_LVup CAFE_LVup_Window = null!;

    float Save_cnt;

    public static Cell Entrance_grid_XY => CAFE_DATA.ENTERANCE_AREA_XY;

    public static CAFE_STATE Cafe_state { get; set; }

    public static bool IsEditing => Cafe_state == CAFE_STATE.LAYOUT;

    public static bool IsEditingFurniture => IsEditing && Layout_menu_scr.TAB_knd == OBJ_base.OBJECT_KND.FURNITURE;

    /// <summary>A counter was touched: the catering list opens on the next frame.</summary>
    public static bool Start_Catering_window_flag { get; set; }

    /// <summary>The length of the waiting line at the end of the last frame.</summary>
    public static int CUSTOMER_LINE_NOW { get; set; }

    public static int CUSTOMER_LINE_MAX => (int)Math.Clamp(1 + POPULAR_LV * 0.06f, 1, 10);

    /// <summary>Dirty plates are not stored: they are all the plates that are nowhere else. It can be negative.</summary>
    public static int Now_wash_num
    {
        get
        {
            var accounted = PLATE_NOW + CATERING_NUM();
            foreach (var piece in Furniture_base.Furniture_dat)
                accounted += piece.PlatesInUse;
            foreach (var worker in Worker_base.Worker_dat)
                accounted += worker.Have_dish == DISH_DATA.DISH_KND.None ? 0 : 1;
            return PLATE_MAX - accounted;
        }
    }

    /// <summary>Writes the team and the room into the save, and the save to disk.</summary>
    public static void Save_CAFE() => Save(behind: false);

    public void SaveOnClosing() => Save_CAFE();

    public void Click_Tutoria_CAFE()
    {
        TUTORIAL_CAFE_MAIN_flag = Tutorial_main_obj.Active = false;
        Set_SE(SE_KND.COOKING_MENU_02);
    }

    public void Click_Tutoria_LAYOUT()
    {
        TUTORIAL_CAFE_LAYOUT_flag = Tutorial_layout_obj.Active = false;
        Set_SE(SE_KND.COOKING_MENU_02);
    }

    protected override void OnCreated()
    {
        Cafe_state = CAFE_STATE.MAIN;
        Entrance_grid.Position = CafeGrid.Project(Entrance_grid_XY);
        Sort_CATERING_LIST();
        calc_POPULAR_LV();
    }

    protected override void OnStart()
    {
        BGM_control.Start_BGM(BGM_control.BGM_KND.CAFE_MAIN);
        Scenes.Unloading += Save_CAFE;
        if (GAME_DATA.SERVER_TIME - LAST_CAFE_DATE >= OfflineSales.ShortestAbsence)
            Set_Auto_Sales();
    }

    protected override void OnFrame()
    {
        if (Start_Catering_window_flag)
        {
            Catering_window_obj.Start_Catering();
            Start_Catering_window_flag = false;
            Cafe_state = CAFE_STATE.CATERING;
        }

        ShowWhatTheModeNeeds();
        Autosave();
    }

    protected override void OnStep()
    {
        Cheack_MISSION();

        // Nobody would see a window behind the loading screen: its flag waits for the next visit.
        if (!SceneChanger.IsBusy)
        {
            if (CHANGE_DAY_FLAG)
                BeginNewDay();
            if (CAFE_LVUP_FLAG)
                CAFE_LVup_Window.Open_Info_Window();
        }

        LAST_CAFE_DATE = GAME_DATA.SERVER_TIME;
    }

    static void Save(bool behind)
    {
        foreach (var worker in Worker_base.Worker_dat)
            worker.SaveToSlot();
        OBJ_base.Save_Layout_SaveData(behind);
    }

    static void ResumeFrom(SceneObject window, SE_KND sound)
    {
        Time.Scale = 1;
        window.Active = false;
        Set_SE(sound);
    }

    void ShowWhatTheModeNeeds()
    {
        Entrance_grid.Active = IsEditingFurniture;
        Door_obj.Alpha = IsEditing ? 0.3f : 1;
        switch (Cafe_state)
        {
            case CAFE_STATE.LAYOUT:
                Tutorial_layout_obj.Active = TUTORIAL_CAFE_LAYOUT_flag;
                break;
            case CAFE_STATE.COOKING:
                Cooking_Menu.Active = true;
                break;
            case CAFE_STATE.MAIN:
                Cooking_Menu.Active = false;
                Tutorial_main_obj.Active = TUTORIAL_CAFE_MAIN_flag;
                break;
        }
    }

    void Autosave()
    {
        if (Time.Scale == 0 || (Save_cnt += Time.Delta) < AutosaveInterval)
            return;
        Save_cnt = 0;
        Save(behind: true);
    }
}
