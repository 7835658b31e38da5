using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.OBJ_base;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The layout editor: the stock of furniture, floors and walls as a strip of cards under three tabs.</summary>
public sealed partial class Layout_menu_scr : Component
{
    public const float List_X_start = -660, List_X_space = 150, ScrollTrack = 1500;
    public const int List_display_num = 5;

    public static OBJECT_KND TAB_knd = OBJECT_KND.FURNITURE;

    /// <summary>Something was placed or removed, so the stock must be counted again.</summary>
    public static bool List_Reset_flag;

    /// <summary>The strip of the open tab.</summary>
    static List<Layout_obj_scr> cards = [];

    internal SceneObject Strip = null!, Scroll_bar = null!, Category_Tag = null!, EmptyNote = null!;
    internal Tab[] Tabs = [];
    internal Dictionary<FURNITURE_CATEGORY, Toggle> Categories = [];

    /// <summary>How far the strip is scrolled; 0 or less.</summary>
    public static float List_X { get; private set; }

    static float ScrollRange => List_X_space * Math.Max(0, Now_List_num() - List_display_num);

    public static int Now_List_num() => cards.Count;

    public static void Set_List_X(float val) => List_X = Math.Clamp(val, -ScrollRange, 0);

    /// <summary>A drag that begins on the strip scrolls it and leaves the camera alone.</summary>
    public static void MyPointerDrag(Vector2 movement) => Touch_control_cafe.scroll_knd = Touch_control_cafe.SCROLL_KND.LAYOUT_MANU;

    /// <summary>The thumb follows the pointer, so the cards move against it.</summary>
    /// <param name="share">The movement as a share of the track.</param>
    public static void DragThumb(float share) => Set_List_X(List_X - share * List_X_space * Now_List_num());

    public void Reset_Layout()
    {
        Set_Tag_Furniture();
        EndModes();
    }

    public void Set_Tag_Furniture()
    {
        Categories[FURNITURE_CATEGORY.None].IsOn = true;
        OpenTab(OBJECT_KND.FURNITURE);
    }

    public void Set_Tag_Floor() => OpenTab(OBJECT_KND.FLOOR);

    public void Set_Tag_Wall() => OpenTab(OBJECT_KND.WALL);

    public void Change_Category_Furniture(bool se_flag)
    {
        List_X = 0;
        Reset_list(Categories.Single(category => category.Value.IsOn).Key);
        if (se_flag)
            Set_SE(SE_KND.BUTTON_01);
    }

    protected override void OnFrame()
    {
        if (List_Reset_flag)
        {
            Change_Category_Furniture(se_flag: false);
            List_Reset_flag = false;
        }

        if (Pointer.IsOnWidget && Pointer.Wheel != 0)
            Set_List_X(List_X + Pointer.Wheel * List_X_space);
        ShowScroll();
        CarryOutMove();
    }

    void OpenTab(OBJECT_KND tab)
    {
        TAB_knd = tab;
        Tabs.Open((int)tab);
        Category_Tag.Active = tab == OBJECT_KND.FURNITURE;
        ALL_Reset_Sel_ITEM();
        Set_RemoveMODE_flag(RemoveMODE_flag && tab == OBJECT_KND.FURNITURE);
        Change_Category_Furniture(se_flag: false);
        Set_SE(SE_KND.LAYOUT_TAG_01);
    }

    /// <summary>Only a kind with a card can be in hand, and that is all that limits placing.</summary>
    void Reset_list(FURNITURE_CATEGORY Fu_cat_knd)
    {
        var offered =
            from kind in Furnishing.All
            where kind.Type == TAB_knd && !kind.Row.debug_flag
            where kind.Row is not Furniture_knd_dat_t piece || Fu_cat_knd == FURNITURE_CATEGORY.None || piece.category_knd == Fu_cat_knd
            let stock = kind.Count_Layout()
            where stock > 0
            select LayoutEditorLayout.Layout_view_obj(this, kind, stock);

        Strip.DestroyChildren();
        cards = [.. offered.Select((card, index) => Strip.AddChild(card.At(List_X_start + List_X_space * index, 0)))];
        EmptyNote.Active = cards.Count == 0;
        Scroll_bar.Parent!.Active = !EmptyNote.Active;
        Reflesh_Sel_ITEM(cards.Exists(card => card.Kind == Chosen) ? Chosen : default);
    }

    void ShowScroll()
    {
        Strip.X = List_X;
        var width = ScrollTrack * List_display_num / Math.Max(Now_List_num(), List_display_num);
        Scroll_bar.Size = Scroll_bar.Size with { X = width };
        Scroll_bar.X = (Maths.Clamp01(-List_X / ScrollRange) - 0.5f) * (ScrollTrack - width);
    }
}
