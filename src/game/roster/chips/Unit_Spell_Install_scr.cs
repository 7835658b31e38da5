/*
 * Puts the chosen chip's spell into the picked unit, at no cost, since PricedKind is left null.
 * The unit comes from the unit list and the chip from the static choice in SpellChip_List; they
 * may be picked in either order, and closing either list leads to a redraw. The button calls
 * Decide, which checks CanWorkOn, runs WorkOn, then starts the screen over and plays the
 * performance.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;
using static Veltria.Game.SpellChip_List;

namespace Veltria.Game;

/// <summary>Writes a chip's spell into its frame of a unit, over what was there.</summary>
public sealed class Unit_Spell_Install_scr : ChipScreen
{
    public readonly List<Label> Spell_Before_text = [], Spell_After_text = [];
    public readonly List<SceneObject> ChangeMarks = [];
    public SpellChip_List SPELL_CHIP_LIST = null!;
    public Label Name_text = null!, Sel_Spell_text = null!, Sel_Spell_NUM_text = null!;
    public Picture Sel_Spell_NUM_obj = null!;
    public SceneObject Chip = null!;

    public override void Open() => Ini_Spell_Install();

    public void Ini_Spell_Install() => StartOver();

    public void Click_Sel_SpellChip() => SPELL_CHIP_LIST.Active = true;

    public void Click_Decision_button() => Decide();

    /// <summary>
    /// The stock is asked again because the choice is static and can outlive the scene in which it
    /// was made.
    /// </summary>
    protected override bool CanWorkOn(battle_unit_dat_T unit) =>
        HasChoice && SAVE_DAT_scr.get_ITEM_SPELL_CHIP(Sel_Spell_knd, Sel_Spell_frame_num) > 0;

    protected override void WorkOn(battle_unit_dat_T unit)
    {
        unit.spell_knd[Sel_Spell_frame_num] = Sel_Spell_knd;
        SAVE_DAT_scr.Sub_Item_SpellChip(Sel_Spell_knd, Sel_Spell_frame_num);
        Performance.Install(unit.Kind, ChipUi.SpellChip(Sel_Spell_knd, Sel_Spell_frame_num, ChipPerformance.ChipSize));
        // Must come last: the three steps above read the spell and frame from the choice. Clearing
        // it before Decide reopens the screen also leaves the next redraw with an empty socket.
        ClearChoice();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Kept apart from the base's flag, which reports the unit list; this one reports the chip
        // list.
        if (Flags.Take(ref Reflash_END_flag)) Redraw();
    }

    protected override void Set_Unit_Status(battle_unit_dat_T? unit)
    {
        Name_text.Text = unit?.custom_name ?? "";
        Sel_Spell_text.Text = HasChoice ? Sel_Spell_knd.Row().name : "";
        Sel_Spell_NUM_text.Text = HasChoice ? $"{Sel_Spell_frame_num + 1}" : "";
        Sel_Spell_NUM_obj.Color = HasChoice ? ChipUi.FrameColor(Sel_Spell_frame_num) : Color.Black;
        Chip.ShowChip(HasChoice ? ChipUi.SpellChip(Sel_Spell_knd, Sel_Spell_frame_num, 88) : null);
        // Called after Sel_Spell_text is written, because Set_Spell_List copies the new spell's
        // name from that label.
        Set_Spell_List(unit);
    }

    void Set_Spell_List(battle_unit_dat_T? unit)
    {
        for (var frame = 0; frame < SPELL_FLAEM_FREE_NUM; frame++)
        {
            var spell = unit?.spell_knd[frame] ?? SPELL_KND.None;
            // Does not depend on the unit, so a chip chosen first already shows its spell in the
            // after column. If frame 1 is chosen, row 1 shows the chip's spell and the others
            // repeat their before text.
            var changes = ChangeMarks[frame].Active = HasChoice && frame == Sel_Spell_frame_num;
            Spell_Before_text[frame].Text = spell == SPELL_KND.None ? "" : spell.Row().name;
            Spell_After_text[frame].Text = changes ? Sel_Spell_text.Text : Spell_Before_text[frame].Text;
        }
    }
}
