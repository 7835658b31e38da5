/*
 * Builds the layout editor's panel, plus two things made separately: the card for a kind in stock
 * and the two move markers. Build creates the Layout_menu_scr first, binds the buttons to its
 * methods and fills its internal fields with the nodes it will change later. Layout_menu_scr calls
 * Layout_view_obj for each card when it rebuilds the strip. MoveMarkers fills static fields that
 * every change of mode writes to, so it has to run before the editor is first reset.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.Layout_menu_scr;
using static Veltria.Game.OBJ_base;

namespace Veltria.Game;

/// <summary>Across the bottom of the screen: the stock on the left, the card in hand on the right, the tabs on top.</summary>
static class LayoutEditorLayout
{
    /// <summary>
    /// List_X_start is the centre of the first card, not its left edge, hence the half pitch taken
    /// off. With 5 cards at a pitch of 150 the width is 750 and the centre -660 + (750 - 150) / 2 =
    /// -360.
    /// </summary>
    const float StripWidth = List_X_space * List_display_num, StripCentre = List_X_start + (StripWidth - List_X_space) / 2;
    const float CardScale = 0.25f, TrackScale = 0.48f;

    // The board holds the two insets with 16 px round them, and stands clear of the screen's edges.
    const float PanelWidth = Screen.Width - 2 * Theme.Margin, PanelHeight = 172 + 2 * 16;

    /// <summary>
    /// Set_Tag_Furniture switches on the None row by its key and Reset_list reads None as "no
    /// filter", so that row has to stay. Build turns the rows into a dictionary, which throws if a
    /// category is listed twice.
    /// </summary>
    static readonly (FURNITURE_CATEGORY Category, string Name, string Caption)[] Filters =
    [
        (FURNITURE_CATEGORY.None, "ALL", "すべて"),
        (FURNITURE_CATEGORY.TABLE, "TABLE", "机"),
        (FURNITURE_CATEGORY.CHAIR, "CHAIR", "椅子"),
        (FURNITURE_CATEGORY.KITCHEN, "KITCHIN", "台所"),
        (FURNITURE_CATEGORY.CATERING, "CATERING", "配膳台"),
        (FURNITURE_CATEGORY.SINK, "SINK", "流し台"),
        (FURNITURE_CATEGORY.ETC, "ETC", "その他"),
    ];

    public static Layout_menu_scr Build(Action onClose)
    {
        var editor = new Layout_menu_scr();
        // OpenTab passes the number of its OBJECT_KND to Tabs.Open, so the order here has to agree
        // with that enum.
        editor.Tabs =
        [
            Tab("furniture", "家具", editor.Set_Tag_Furniture),
            Tab("floor", "床", editor.Set_Tag_Floor),
            Tab("wall", "壁", editor.Set_Tag_Wall),
        ];
        // The toggles share this list as their group. Change_Category_Furniture looks for the lit
        // one with Single, which throws unless exactly one is on.
        List<Toggle> group = [];
        editor.Categories = Filters.ToDictionary(row => row.Category, row => Filter(editor, row.Caption, group).Named(row.Name));

        return new SceneObject("Layout_page",
            Ui.Row("Tabs", 156, editor.Tabs).At(-516, 128),
            editor.Category_Tag = Ui.Row("Category_Tag", 104, editor.Categories.Values).At(104, 128),
            CafeDecor.Board("Panel", PanelWidth, PanelHeight),
            Stock(editor).At(StripCentre - 11, 0),
            Ui.Frame("inset", 724, 172, editor.Hint = Ui.Text("", 26, color: Theme.DarkWood), Info(editor)).At(390, 0),
            editor.MoveMODE_button = Ui.MenuButton("move", "移動", editor.Switc_MoveMODE_flag, 116, 108).At(586, 162),
            editor.RemoveMODE_button = Ui.MenuButton("trash", "撤去", editor.Switc_RemoveMODE_flag, 116, 108).At(708, 162),
            Ui.Button("おわる", onClose, ButtonStyle.Confirm, "check").Named("Layout_close").Sized(238, 76).At(647, 260))
            .At(0, (PanelHeight - Screen.Height) / 2 + Theme.Margin).Add(editor);
    }

    /// <summary>The marks on the first cell and the first wall panel of a move. They stand in the room.</summary>
    public static SceneObject MoveMarkers() =>
        new("Move_markers",
            Move_layout_base_eff = CafeArt.Mark("Move_cell", Layers.EFFECT).On("Move_cell").Hidden(),
            Move_layout_base_eff_Wall = CafeArt.Mark("Move_wall", Layers.EFFECT).On("Move_wall").Hidden());

    public static Layout_obj_scr Layout_view_obj(Layout_menu_scr editor, Furnishing kind, int stock)
    {
        var chosen = Ui.Frame("card_selected", 146, 144).Named("sel_img");
        var card = new Layout_obj_scr(editor, kind, chosen.Object);
        var button = Ui.Clickable(
            Ui.Frame("card", 142, 140,
                chosen,
                new Picture { Sprite = kind.Row.Picture }.On("obj_img").Scaled(CardScale * kind.Row.Icon_scale).At(0, 6),
                Ui.Outlined($"{stock:D3}", 26, Anchor.Right).Named("text_num").At(58, -44)),
            card.Touch_Layout_ITEM);
        // A drag that starts on a card has to claim the scroll just as one on the bare strip does,
        // or it would be left to the camera.
        button.Dragged += Layout_obj_scr.Calc_Drag;
        return button.Named(CardName(kind)).Object.Add(card);
    }

    static string CardName(Furnishing kind) => kind.Type switch
    {
        OBJECT_KND.FURNITURE => $"Fruniture_view_{(int)kind.Furniture_knd:D3}",
        OBJECT_KND.FLOOR => $"Floor_view_{(int)kind.Floor_knd:D3}",
        _ => $"Wall_view_{(int)kind.Wall_knd:D3}",
    };

    /// <summary>
    /// Cards are placed from List_X_start, so Origin shifts them by 360: the first, at -660, lands
    /// at -300 in the viewport. Strip is a separate node inside it because ShowScroll overwrites
    /// its X with List_X. The thumb must stay a direct child of the track, which Reset_list hides
    /// through Scroll_bar.Parent when nothing is in stock.
    /// </summary>
    static Picture Stock(Layout_menu_scr editor)
    {
        var grip = new Touchable();
        grip.Dragged += MyPointerDrag;
        var handle = new Touchable();
        // The scaled track is 1500 × 0.48 = 720 wide, so a movement of 72 is a share of 0.1. With
        // 10 cards DragThumb scrolls by 0.1 × 150 × 10 = 150, one card.
        handle.Dragged += movement => DragThumb(movement.X / (ScrollTrack * TrackScale));
        var thumb = Ui.Frame("gauge_fill", ScrollTrack, 30).Named("Scroll_bar").With(handle);
        (thumb.Color, editor.Scroll_bar) = (Theme.Wood, thumb.Object);
        return Ui.Frame("inset", StripWidth + 12, 172,
            editor.EmptyNote = Ui.Text("在庫がありません。ショップで買えます", 26, color: Theme.DarkWood).Object,
            new SceneObject("Viewport", new SceneObject("Origin", editor.Strip = new SceneObject("Strip")).At(-StripCentre, 0))
                .Sized(StripWidth, 152).Clipping().At(0, 8),
            Ui.Frame("gauge_back", ScrollTrack, 30, thumb).Scaled(TrackScale).At(0, -72)).Named("Stock").With(grip);
    }

    static SceneObject Info(Layout_menu_scr editor) => editor.Info_frame =
        Ui.Frame("card", 724, 172,
            editor.Info_img = Ui.Image("Info_img", null, 132, 132).At(-280, 2),
            editor.Info_name = Ui.Text("", 28, Anchor.Left).Sized(480, 36).At(36, 58),
            editor.Info_text = Ui.Paragraph("", 22).Sized(548, 108).At(70, -20),
            Ui.IconButton("cross", editor.Info_Cancel_button, size: 52).Named("Info_cancel").At(320, 54)).Named("Info_frame").Object;

    static Tab Tab(string icon, string caption, Action onClick)
    {
        var tab = Ui.Tab(caption, onClick, 152).Named($"Tab_{icon}").Holding(Ui.Icon(icon, 44).Pinned(Anchor.Left, 14, -2));
        tab.Caption!.At(22, -2);
        return tab;
    }

    /// <summary>
    /// The lit face lies over the plain one as the toggle's mark. The click passes no category,
    /// because the editor looks up which toggle is on.
    /// </summary>
    static Toggle Filter(Layout_menu_scr editor, string caption, List<Toggle> group)
    {
        var face = Ui.Frame("button_plain", 100, 52, Ui.Text(caption, 22).At(0, 3));
        var lit = face.Object.AddChild(Ui.Frame("button_info", 100, 52, Ui.Outlined(caption, 22).At(0, 3)));
        var toggle = face.Object.Add(new Toggle { Group = group, Face = face, Mark = lit.Object });
        toggle.Clicked += () => editor.Change_Category_Furniture(se_flag: true);
        return toggle;
    }
}
