/*
 * Keeps the choice of a spell chip, which is a pair of spell and frame held in static properties,
 * and runs the window where it is made. A tile click sets the spell and opens the chooser; a frame
 * button then completes the pair and closes the window. Closing or going back raises
 * Reflash_END_flag, which Unit_Spell_Install_scr takes in its OnFrame to redraw itself. That
 * screen reads the choice through HasChoice and clears it once the chip is used.
 */
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

/// <summary>The spell chips held, a tile to a spell, and the chooser of a frame. The choice outlasts the scene.</summary>
public sealed class SpellChip_List : Component
{
    public static bool Reflash_END_flag;

    public readonly List<(Label Count, Button Use)> Sel_Spell_frame = [];
    public ScrollView Scroll_View = null!;
    public SceneObject Spell_Sel_window = null!, EmptyNote = null!;
    public Label Spell_Sel_window_Spell_name = null!, Spell_info = null!;

    List<SpellChip_frame> SpellChip_list = [];

    public static SPELL_KND Sel_Spell_knd { get; private set; }
    public static int Sel_Spell_frame_num { get; private set; } = -1;

    /// <summary>
    /// Both halves are needed: between the tile click and the frame click the spell is set but the
    /// frame is still -1, and nothing counts as chosen.
    /// </summary>
    public static bool HasChoice => Sel_Spell_knd != SPELL_KND.None && Sel_Spell_frame_num >= 0;

    public static void ClearChoice() => (Sel_Spell_knd, Sel_Spell_frame_num) = (SPELL_KND.None, -1);

    /// <summary>
    /// Drops any earlier frame, since a frame picked for one spell need not be held for another.
    /// Each button is readied by its own count, so with counts 2 and 0 the rows read "x02" and
    /// "x00" and the second is not ready.
    /// </summary>
    public void App_Sel_Spell_frame_window(SpellChip_frame tile)
    {
        (Sel_Spell_knd, Sel_Spell_frame_num) = (tile.spell_knd, -1);
        (Spell_Sel_window_Spell_name.Text, Spell_info.Text) = (Sel_Spell_knd.Row().name, Sel_Spell_knd.Row().info_text);
        foreach (var (frame, row) in Sel_Spell_frame.Index())
        {
            var count = get_ITEM_SPELL_CHIP(Sel_Spell_knd, frame);
            row.Count.Text = $"x{count:D2}";
            row.Use.ShowReadiness(count > 0);
        }

        Spell_Sel_window.Active = true;
        MarkChoice();
    }

    public void Click_Sel_frame_button(int frame)
    {
        // A frame with no chip leaves the choice and the window as they are.
        if (get_ITEM_SPELL_CHIP(Sel_Spell_knd, frame) == 0) return;
        Sel_Spell_frame_num = frame;
        // The frame is set first, so HasChoice is true and the pair survives the closing.
        Click_Decision_button();
    }

    /// <summary>
    /// Leaves the list open, but raises the flag so that the screen behind stops showing the
    /// dropped choice.
    /// </summary>
    public void Click_Spell_frame_Return_button()
    {
        ClearChoice();
        (Spell_Sel_window.Active, Reflash_END_flag) = (false, true);
        MarkChoice();
    }

    public void Click_Decision_button()
    {
        // A spell without a frame is forgotten here, so a half-made choice does not outlast the
        // window.
        if (!HasChoice) ClearChoice();
        (Spell_Sel_window.Active, Active, Reflash_END_flag) = (false, false, true);
    }

    protected override void OnShown()
    {
        // Tiles are rebuilt at each showing, in the order of spell_dat, because extracting and
        // installing change the stock. A spell held in several frames still gets one tile.
        SpellChip_list = [.. spell_dat.Select(row => row.knd).Where(IsHeld).Select(spell => SpellChipListLayout.Tile(this, spell))];
        Scroll_View.SetRows(SpellChip_list, rowPitch: 180, columns: 2, columnPitch: 440, margin: 10, spare: 120);
        EmptyNote.Active = SpellChip_list.Count == 0;
        MarkChoice();
    }

    static bool IsHeld(SPELL_KND spell) => ChipUi.Frames.Any(frame => get_ITEM_SPELL_CHIP(spell, frame) > 0);

    void MarkChoice() => SpellChip_list.ForEach(tile => tile.Calc_Sel_img(tile.spell_knd == Sel_Spell_knd));
}
