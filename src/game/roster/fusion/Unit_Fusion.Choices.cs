/*
 * Carries the fusion through its choices. Each StartUp method enters a step, fills that step's
 * lists from the picked units or the gathered abilities, and resets or presets the choice, after
 * which a Show method draws it. Choices of nature, spells and name are held as unit ids, but
 * abilities as references to their buttons. The check step reads the ids left by the step before
 * it, so the steps have to run in order.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// The steps in which the player chooses: the units, then nature and spells, the name, and the abilities.
public sealed partial class Unit_Fusion
{
    /// <summary>
    /// Index 0 is the base, and the materials follow.
    /// </summary>
    public readonly FusionSlot[] Unit_img = new FusionSlot[Slots];
    public FusionResultBox Result_unit_obj = null!;

    public ScrollView Nature_scroll_view = null!, Spell_scroll_view = null!, Name_scroll_view = null!, Ability_scroll_view = null!;
    public Picture Cheack_unit_img = null!;
    public Label Check_Name_frame = null!, Check_LV_frame = null!, Check_Nature_frame = null!;
    public Label[] Spell_viewer = [], Check_Spell_frame = [], Sel_Ability_obj_list = [];

    Assem_Unit_button[] Nature_list = [], Spell_list = [], Name_list = [];
    Assem_Ability_button[] Ability_obj_list = [];

    static void Highlight(Assem_Unit_button[] buttons, int chosenId)
    {
        foreach (var button in buttons) button.Set_sel_img(button.Unit_ID == chosenId);
    }

    /// <summary>
    /// An id that finds no unit blanks the frames, which is how the viewer is emptied when nothing
    /// is chosen. A unit that is found needs a spell entry for each frame.
    /// </summary>
    static void ShowSpells(Label[] frames, int unitId)
    {
        var spells = UNIT_LIST_ID(unitId)?.spell_knd;
        foreach (var (i, frame) in frames.Index()) frame.Text = spells?[i].Row().name ?? "";
    }

    void ShowSlots()
    {
        foreach (var (slot, frame) in Unit_img.Index()) frame.Show(InSlot(slot));
    }

    void ShowResult() => Result_unit_obj.Show(InSlot(0), max_rank, cap_LV_now, cap_LV_next);

    void StartUp_Sel_Status()
    {
        GoTo(FUSION_STEP.SEL_STATUS);
        // Units with the same spells in the same order are offered once, by the first of them. The
        // same spells in another order count as a different set.
        var spellSources = Picked.DistinctBy(unit => string.Join(',', unit.spell_knd));
        Nature_list = FusionChoiceLayout.ListNatures(Nature_scroll_view, Picked.DistinctBy(unit => unit.nature));
        Spell_list = FusionChoiceLayout.ListSpells(Spell_scroll_view, spellSources);
        // Nothing is chosen on entering, even when the player comes back to this step, because the
        // lists have just been rebuilt.
        Sel_nature_unit_ID = Sel_spell_unit_ID = NoId;
        ShowSpellChoice();
    }

    void ShowSpellChoice()
    {
        Highlight(Spell_list, Sel_spell_unit_ID);
        ShowSpells(Spell_viewer, Sel_spell_unit_ID);
    }

    void StartUp_Cheack_Fusion()
    {
        GoTo(FUSION_STEP.CHECK_FUSION);
        Cheack_unit_img.ShowStanding(Out_Unit_base_dat(Unit_List.Refine_char_knd), zoom: 3);
        Name_list = FusionChoiceLayout.ListNames(Name_scroll_view, Picked.DistinctBy(unit => unit.custom_name));
        // A name is always preselected, from the first picked unit, so Picked must not be empty
        // here.
        Sel_name_unit_ID = Name_list[0].Unit_ID;
        ShowNameChoice();
        Check_LV_frame.Text = $"LV上限{cap_LV_now}→{cap_LV_next}";
        // The nature's unit has to be in the roster still, or this throws.
        Check_Nature_frame.Text = $"性格：{NATURE_NAME(UNIT_LIST_ID(Sel_nature_unit_ID)!.nature)}";
        ShowSpells(Check_Spell_frame, Sel_spell_unit_ID);
        LightChamber();
    }

    void ShowNameChoice()
    {
        Highlight(Name_list, Sel_name_unit_ID);
        Check_Name_frame.Text = UNIT_LIST_ID(Sel_name_unit_ID)!.custom_name;
    }

    void StartUp_Sel_Ability()
    {
        GoTo(FUSION_STEP.SEL_ABILITY);
        // The old choices are buttons of the previous list. Left in place, they would match no new
        // button but would still fill the boxes.
        Array.Clear(Sel_Ability_obj);
        Ability_obj_list = FusionChoiceLayout.ListAbilities(Ability_scroll_view, Ability_knd_list);
        ShowAbilityChoice();
    }

    void ShowAbilityChoice()
    {
        // Compares the buttons themselves, not their kinds.
        foreach (var button in Ability_obj_list) button.Set_sel_img(Sel_Ability_obj.Contains(button));
        // Box i shows the ability chosen in slot i, so the boxes keep the order of the slots
        // rather than that of the list.
        foreach (var (slot, frame) in Sel_Ability_obj_list.Index()) frame.Text = Out_Abiity_name(ChosenAbility(slot));
    }
}
