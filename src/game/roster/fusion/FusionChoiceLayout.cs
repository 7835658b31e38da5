/*
 * Makes the rows of the fusion's choice lists and the boxes that show the result. Each list method
 * turns units or abilities into buttons that carry an id or a kind, and RowSize gives them their
 * card and puts them into the scroll view. The buttons are returned as well, because the fusion
 * screen later goes through them to move the highlight. Wide serves natures and spells, Narrow
 * names and abilities.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>The fusion's four choice lists, and the boxes that show what was chosen.</summary>
public static class FusionChoiceLayout
{
    public static readonly RowSize Wide = new(433, Pitch: 110, Margin: 20, Spare: 35), Narrow = new(383, Pitch: 90, Margin: 5, Spare: -10);

    /// <summary>
    /// Fill returns an array of the derived button type, passed on as Assem_Unit_button[] by array
    /// covariance. Callers may read it, but storing another kind of button in it would throw.
    /// </summary>
    public static Assem_Unit_button[] ListNatures(ScrollView view, IEnumerable<battle_unit_dat_T> units) =>
        Wide.Fill(view, units.Select(unit =>
            Wide.Row(new Assem_Nature_button { Unit_ID = unit.ID }, "nature_name", NATURE_NAME(unit.nature) ?? "", Icon(unit))));

    /// <summary>
    /// The row shows only the unit's name, as its spells appear in the viewer once it is chosen.
    /// </summary>
    public static Assem_Unit_button[] ListSpells(ScrollView view, IEnumerable<battle_unit_dat_T> units) =>
        Wide.Fill(view, units.Select(unit =>
            Wide.Row(new Assem_Spell_button { Unit_ID = unit.ID }, "spell_name", unit.custom_name, Icon(unit))));

    public static Assem_Unit_button[] ListNames(ScrollView view, IEnumerable<battle_unit_dat_T> units) =>
        Narrow.Fill(view, units.Select(unit =>
            Narrow.Row(new Assem_Name_button { Unit_ID = unit.ID }, "name_text", unit.custom_name, Icon(unit))));

    public static Assem_Ability_button[] ListAbilities(ScrollView view, IEnumerable<ABILITY_KND> abilities) =>
        Narrow.Fill(view, abilities.Select(kind =>
            Narrow.Row(new Assem_Ability_button { Ability_knd = kind }, "name_text", Out_Abiity_name(kind), Emblem(kind))));

    /// <summary>A column of four boxes, one for each spell or ability of a unit.</summary>
    public static SceneObject FourBoxes(string name, Func<int, Picture> mark, float width, float pitch, out Label[] texts)
    {
        // Made into an array at once, so that the labels handed out are the very ones put into the
        // boxes. A lazy query would create new labels each time it was read.
        texts = [.. Enumerable.Range(0, 4).Select(_ => Ui.Text("", 28, Anchor.Left).Condensed().Sized(width - 88, 40).At(28, 0))];
        return Ui.Column(name, pitch,
            texts.Select((text, i) => Ui.Frame("inset", width, pitch - 8, mark(i).Pinned(Anchor.Left, 16), text)));
    }

    /// <summary>
    /// Frames count from 0 and the marks from 1.
    /// </summary>
    public static Picture SpellMark(int frame) => RosterUi.SlotNumber(frame + 1, 44);

    public static SceneObject Heading(string text, string icon, float width) =>
        new("Heading", Ui.Icon(icon, 48).At(24 - width / 2, 0), Ui.Text(text, 30, Anchor.Left).Sized(width - 60, 44).At(30, 0));

    static string Icon(battle_unit_dat_T unit) => unit.Kind.Shown(unit.Kind.IconPath);

    /// <summary>
    /// The first match wins, so an ability with both flags gets the stamina icon. Without either,
    /// the enum's order decides: kinds before STATE_UP_HP_10 get the shield, and that one and later
    /// ones the arrow, so a new kind has to go on the proper side.
    /// </summary>
    static string Emblem(ABILITY_KND kind) => "Img/Theme/Icon/" + Out_Abiity_dat(kind) switch
    {
        { start_flag: true } => "stamina",
        { damage_up_flag: true } => "sword",
        _ => kind < ABILITY_KND.STATE_UP_HP_10 ? "shield" : "arrow_up",
    };

    /// <summary>The measures of a list's rows; <paramref name="Spare"/> adds to the margin under the last.</summary>
    public sealed record RowSize(float Width, float Pitch, float Margin, float Spare)
    {
        /// <summary>An empty list, sunk into the paper.</summary>
        public Picture Well(string name, float height, out ScrollView view) =>
            Ui.Frame("inset", Width + 48, height, view = Ui.VerticalScroll(name, Width + 32, height - 16));

        internal T Row<T>(T choice, string textName, string text, string picture) where T : Assem_Choice_button
        {
            // The other sizes follow from this height. A Wide row is 100 high, with a 74 icon and
            // 433 - 100 - 16 = 317 left for the text.
            var height = Pitch - 10;
            var card = Ui.Frame("card", Width, height,
                Ui.Image("Icon", picture, height - 26, height - 26).Pinned(Anchor.Left, 14, 2),
                RosterUi.Name(28, Anchor.Left, text).Named(textName).Sized(Width - height - 16, 40).Pinned(Anchor.Left, height, 2),
                choice.Sel_img = RosterUi.Highlight().Hidden());
            // The button goes on the clickable card itself, which is named after the button's
            // type.
            return Ui.Clickable(card.Named(typeof(T).Name), choice.Choose).Object.Add(choice);
        }

        internal T[] Fill<T>(ScrollView view, IEnumerable<T> rows) where T : Component
        {
            // Read once into an array, so that the rows in the view and those returned are the
            // same objects.
            T[] made = [.. rows];
            view.SetRows(made, Pitch, margin: Margin, spare: Spare);
            return made;
        }
    }
}
