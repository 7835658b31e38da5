/*
 * Builds the tree of the fusion screen and sets the fields of Unit_Fusion on the way. Build puts
 * three screens under one object: the front with its ring of slots, the choice of nature and
 * spells, and the chamber, which also holds the final check and the choice of abilities. Only the
 * front starts visible. Buttons lead back to two handlers of the fusion, one to pick units and one
 * to decide, while the lists are left empty for the fusion to fill at each step.
 */
using static Veltria.Game.FusionChoiceLayout;

namespace Veltria.Game;

/// <summary>The fusion screen's panels, one for each step in which the player decides.</summary>
public static class FusionLayout
{
    public const string Art = "Img/Fusion";

    const string Hint = "ベースを１体、素材を１〜９体\n選んでください。\n"
        + "素材には、ベースと同じキャラか\nワジェッティ・ＷＪＴを使えます。";

    const float PanelY = TrainingUi.ScreenY, PanelHeight = TrainingUi.ScreenHeight, SideWidth = 500, SideX = 450;

    public static Unit_Fusion Build()
    {
        var fusion = new Unit_Fusion();
        // These two menus are built first because the chamber below takes them in as children by
        // reading the fields.
        fusion.Cheack_Menu = Check(fusion).With(new Appear());
        fusion.Sel_Ability_Menu = Abilities(fusion).With(new Appear());
        return fusion.On("Unit_Fusion_Screen").Holding(
            fusion.Front_screen = Front(fusion).With(new Appear()),
            fusion.Sel_Status_screen = NatureAndSpells(fusion).With(new Appear()).Hidden(),
            fusion.Cheack_Fusion_screen = FusionStageLayout.Build(fusion)
                .Holding(fusion.Cheack_Menu, fusion.Sel_Ability_Menu).Hidden());
    }

    /// <summary>
    /// The caption for the base sits just under its slot: the slot's centre is at -6 and its half
    /// height 96, so it ends at -102.
    /// </summary>
    static SceneObject Front(Unit_Fusion fusion) => new("Front_screen",
        Ui.DuskPanel("Circle", 784, PanelHeight,
            Ui.Image("Pattern", $"{Art}/circle", 640, 640).At(0, -6)
                .Holding(Enumerable.Range(0, Unit_Fusion.Slots).Select(slot => Slot(fusion, slot))),
            Ui.Outlined("ベース", 26, color: Theme.Reward).At(0, -108)).At(-308, PanelY),
        Ui.Panel("Result", 600, PanelHeight,
            Heading("合成後のユニット", "magic", 504).At(0, 294),
            fusion.Result_unit_obj = ResultBox(),
            Ui.Button(TrainingUi.PickUnit, fusion.Click_Select_button, icon: "roster").Named("Select_button").Sized(320, 76).At(-92, -278),
            fusion.Front_Decision_button = Decision(fusion, "次へ", 172).At(166, -278)).At(400, PanelY));

    /// <summary>The base lies in the middle, and the materials go clockwise round it.</summary>
    static FusionSlot Slot(Unit_Fusion fusion, int index)
    {
        // Slot 0 is the base. Slot 1 is at 0 degrees, the top, slot 2 at 40 and slot 9 at 320, so
        // nine materials fill the ring and a tenth would land on the first. Neighbours are about
        // 171 apart, wider than a slot's 124.
        var (size, place) = index == 0 ? (192, default) : (124, FusionStageLayout.OnCircle(40 * (index - 1), 250));
        // Stored under the slot's number, by which ShowSlots later matches frames to units.
        var slot = fusion.Unit_img[index] = new FusionSlot();
        // The ground and the picture take 0.8 of the slot, 153.6 for the base and 99.2 for a
        // material. Clicking a slot does the same as the select button and does not tell which
        // slot was clicked.
        return slot.On($"Unit_img_{index}").At(place.X, place.Y).Holding(
            slot.Ground = new Picture().On("Ground").Sized(size * 0.8f, size * 0.8f),
            slot.unit_img = Ui.Image("unit_img", null, size * 0.8f, size * 0.8f),
            slot.Vacancy = Ui.Image("Vacancy", $"{Art}/vacancy", size, size),
            Ui.Clickable(Ui.Image("Frame", $"{Art}/slot", size, size), fusion.Click_Select_button));
    }

    /// <summary>
    /// The standee, the medal and the hint share one stage, and the box keeps each in a field so
    /// that it can be changed by itself.
    /// </summary>
    static FusionResultBox ResultBox()
    {
        var box = new FusionResultBox();
        return box.On("Result_unit").Holding(
            box.Stage = RosterUi.Stage(504, 336, Theme.PaperShade,
                box.Standee = RosterUi.Standee("Standee").At(0, -160),
                box.Medal = RosterUi.RankMedal(96, out box.RankLetters).Pinned(Anchor.TopLeft, 14, -14),
                box.Hint = Ui.Paragraph(Hint, 26, Anchor.Centre).Sized(470, 200)).At(0, 92),
            Line("Name", "edit", 504, box.name_text = RosterUi.Name(32).Named("name_text")).At(0, -118),
            Line("LVcap", "level", 504, box.Lvcap_text = Ui.Text("", 32).Named("Lvcap_text")).At(0, -188));
    }

    /// <summary>
    /// The heading width 481 is the width of a Wide well, 433 + 48, so it has to follow Wide. The
    /// wells end at -179.5 and begin again at -167.5, which leaves 12 between them.
    /// </summary>
    static SceneObject NatureAndSpells(Unit_Fusion fusion) => new("Sel_Status_screen",
        Ui.Panel("Panel", TrainingUi.ScreenWidth, PanelHeight,
            Heading("引き継ぐ性格を選ぶ", "heart", 481).At(-420, 294),
            Wide.Well("Nature_scroll", 572, out fusion.Nature_scroll_view).At(-420, -28),
            Heading("引き継ぐスペルを選ぶ", "magic", 481).At(73, 294),
            Wide.Well("Spell_scroll", 572, out fusion.Spell_scroll_view).At(73, -28),
            Heading("スペルの内容", "story", 334).At(493, 294),
            FourBoxes("Spell_viewer", SpellMark, 334, 110, out fusion.Spell_viewer).At(493, 42),
            fusion.Sel_Status_Decision_button = Decision(fusion, "次へ", 334).At(493, -278)).At(0, PanelY));

    /// <summary>
    /// Names are listed here, while the level cap, the nature and the spells are plain labels that
    /// the fusion writes when this step opens.
    /// </summary>
    static SceneObject Check(Unit_Fusion fusion) => new("Cheack_Menu",
        Side("Summary", -SideX, Heading("合成後のユニット", "magic", 420),
            Line("Name", "edit", 420, fusion.Check_Name_frame = RosterUi.Name(30)).At(0, 226),
            Line("LV", "level", 420, fusion.Check_LV_frame = Ui.Text("", 30).Named("LV_text")).At(0, 156),
            Line("Nature", "heart", 420, fusion.Check_Nature_frame = Ui.Text("", 30).Named("Nature_text")).At(0, 86),
            Heading("スペル", "story", 420).At(0, 8),
            FourBoxes("Spells", SpellMark, 420, 72, out fusion.Check_Spell_frame).At(0, -170)),
        Side("Names", SideX, Heading("引き継ぐ名前を選ぶ", "edit", 420),
            Narrow.Well("Name_scroll", 524, out fusion.Name_scroll_view).At(0, -4),
            Ui.Text("合成するとベースと素材は消えます", 24, color: Theme.DarkWood).At(0, -296)),
        // Away from the previous step's button, so that a double click cannot start what cannot be undone.
        Decision(fusion, "合成する", 340).At(0, -372));

    /// <summary>
    /// Side places its panels at PanelY, and the shift by -PanelY cancels that, so this menu is
    /// centred on the chamber. The check menu keeps PanelY.
    /// </summary>
    static SceneObject Abilities(Unit_Fusion fusion) => new SceneObject("Sel_Ability_Menu",
        Side("Offer", -SideX, Heading("特性を４つまで選ぶ", "star", 420),
            Narrow.Well("Ability_scroll", 572, out fusion.Ability_scroll_view).At(0, -28)),
        Side("Chosen", SideX, Heading("引き継ぐ特性", "check", 420),
            FourBoxes("Abilities", _ => Ui.Icon("star", 44), 420, 110, out fusion.Sel_Ability_obj_list).At(0, 42),
            Decision(fusion, "決定", 420).At(0, -278))).At(0, -PanelY);

    /// <summary>
    /// The heading goes at 294 in each side panel, level with those of the other screens.
    /// </summary>
    static Picture Side(string name, float x, SceneObject heading, params IEnumerable<ISceneNode> children) =>
        Ui.Panel(name, SideWidth, PanelHeight, [heading.At(0, 294), .. children]).At(x, PanelY);

    /// <summary>
    /// The text's width and shift keep it clear of the icon at any width. At 420 the icon ends at
    /// -150 and the text runs from -138 to 186, inside an edge of 210.
    /// </summary>
    static Picture Line(string name, string icon, float width, Label text) =>
        Ui.Frame("inset", width, 62, Ui.Icon(icon, 44).Pinned(Anchor.Left, 16), text.Sized(width - 96, 44).At(24, 0)).Named(name);

    /// <summary>
    /// All four steps share this handler, and a click carries no step with it, so the step has to
    /// be known from the fusion's own state.
    /// </summary>
    static Button Decision(Unit_Fusion fusion, string caption, float width) =>
        Ui.Button(caption, fusion.Click_Decision_button, ButtonStyle.Confirm).Named("Decision_button").Sized(width, 76);
}
