/*
 * Shows the stats of up to two units and three rates on one label, rebuilt every frame from static
 * fields. The setters only store values, so callers need no reference to the overlay, and a change
 * shows at the next OnFrame.
 */
using static System.FormattableString;

namespace Veltria.Game;

/// <summary>A developer's overlay for checking a hit's figures. It stays empty unless the rules are made to feed it.</summary>
public sealed class Debug_text(Label debug_text) : Component
{
    static Unit? A_unit, D_unit;
    /// <summary>
    /// -1 marks a rate that has not been set, and it is printed as it stands.
    /// </summary>
    static float avoid_rate = -1, CRI_rate = -1, buff_rate = -1;

    public static Label Create()
    {
        var label = Ui.Outlined("", 22, Anchor.TopLeft).Named("Debug_text").Sized(1100, 240).At(0, 200);
        label.Rich = false;
        return label.With(new Debug_text(label));
    }

    public static void Set_A_Unit(Unit? unit) => A_unit = unit;

    public static void Set_D_Unit(Unit? unit) => D_unit = unit;

    public static void Set_Avoid(float val) => avoid_rate = val;

    public static void Set_CRI(float val) => CRI_rate = val;

    public static void Set_buff(float val) => buff_rate = val;

    public static void Delete_ALL_val() => (A_unit, D_unit, avoid_rate) = (null, null, -1);

    /// <summary>
    /// The rates are appended to D_unit's stats, so with only A_unit set they stay hidden.
    /// </summary>
    protected override void OnFrame() =>
        debug_text.Text = (A_unit is null ? "" : Stats("A_Unit", A_unit)) + (D_unit is null ? "" : Stats("D_Unit", D_unit) + Chances());

    /// <summary>
    /// Invariant formatting keeps a dot as the decimal mark whatever the machine's culture.
    /// </summary>
    static string Stats(string role, Unit unit) =>
        Invariant($"{role}:[{unit.Object.Name}]\nATK={unit.ATK},S_ATK={unit.S_ATK},DEF={unit.DEF},S_DEF={unit.S_DEF},SPD={unit.SPD},")
        + Invariant($"LUK={unit.LUK:F1},CRI={unit.CRI:F1},AVD={unit.AVD:F1}\n");

    static string Chances() => Invariant($"Avoid_chance={avoid_rate}％\nCRI_chance={CRI_rate}％\nbuff_rate={buff_rate}％\n");
}
