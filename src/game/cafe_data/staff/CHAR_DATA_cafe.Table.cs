/*
 * Holds the table of cafe characters, both those who can be hired and the ordinary customers. Each
 * row starts in Named or Regular, which create a record with the speeds and pass it to Figure for
 * the values common to both groups. Named then adds what only a hireable character has: the unique
 * flag, the ability text and the icon offset. Offsets that are the same for a whole group are
 * written in these helpers, so a change there moves every character of that group.
 */
using static Veltria.Game.CHAR_DATA_cafe.WORKER_KND;

namespace Veltria.Game;

public static partial class CHAR_DATA_cafe
{
    /// <summary>
    /// Begins with a comma and a line break because it continues the ability's sentence. A
    /// character whose ability text is "なし" goes without it.
    /// </summary>
    const string NoStacking = "、\n同キャラの能力は重複しない";

    /// <summary>
    /// The first row is an empty record. The abilities appear here as text only, with no number for
    /// their effect.
    /// </summary>
    static readonly Worker_base_T[] Worker_base_dat =
    [
        new(),
        Named(DRAVELLE_QZ, "オーメリク ドラヴェル[Dorvane]", "Dravelle_QZ", (75, 110, 105), icon: new(-14, 0), standY: 2.35f, "人気値の上昇量が増加する" + NoStacking),
        Named(ILVESSA_QZ, "ケストレイン イルヴェサ[Dorvane]", "Ilvessa_QZ", (110, 80, 100), icon: new(-9, 10), standY: 2.15f, "人気値の低下量が軽減される" + NoStacking),
        Named(OMBRISK_QZ, "オンブリスク[Dorvane]", "Ombrisk_QZ", (80, 115, 95), icon: new(-6, 5), standY: 2.5f, "全ての店員の移動速度が少し速くなる" + NoStacking),
        Named(ZUBRIN_QZ, "サロウ ペラーナ[Dorvane]", "Zubrin_QZ", (90, 100, 110), icon: new(-9, -5), standY: 2.2f, "全ての店員の洗浄速度が少し速くなる" + NoStacking),
        Named(TESSUN_QZ, "サロウ テッスン[Dorvane]", "Tessun_QZ", (75, 120, 80), icon: new(-9, 0), standY: 2.4f, "全ての料理の調理時間が少し短くなる" + NoStacking),
        Named(VORNIK_QZ, "サロウ ヴァルン[Dorvane]", "Vornik_QZ", (80, 105, 105), icon: new(-8, 0), standY: 2.15f, "料理の単価が少し増える（端数切り落とし）" + NoStacking),
        Named(BRISENDE_QZ, "(前略)ブリセンデ(後略)[Dorvane]", "Brisende_QZ", (60, 90, 90), icon: new(-8, -2), standY: 2.45f, "客の食事時間が短くなる" + NoStacking),
        Named(QUILLON_QZ, "センドレル クィロン[Dorvane]", "Quillon_QZ", (110, 110, 110), icon: new(-16, 20), standY: 2.15f, "なし"),
        Regular(TEST_MOB_01, "モブ０１", "Test_Mob_01", move: 75, eat: 1, standY: 2.56f, sitY: (1.48f, 1.58f)),
        Regular(TEST_MOB_02, "モブ０２", "Test_Mob_02", move: 80, eat: 1, standY: 2.56f, sitY: (1.48f, 1.58f)),
        Regular(TEST_MOB_03, "モブ０３", "Test_Mob_03", move: 85, eat: 1, standY: 2.56f, sitY: (1.48f, 1.58f)),
        Regular(MOB_DRAVELLE, "モブ(ドラヴェル似)", "Mob_Dravelle", move: 82, eat: 2, standY: 2.56f, sitY: (1.38f, 1.48f)),
        Regular(MOB_ILVESSA, "モブ(イルヴェサ似)", "Mob_Ilvessa", move: 90, eat: 1, standY: 2.1f, sitY: (1.38f, 1.48f)),
    ];

    /// <summary>A character who can be hired, and who visits as a unique customer.</summary>
    static Worker_base_T Named(
        WORKER_KND kind, string name, string file, (ushort Move, ushort Cook, ushort Wash) speed,
        Vector2 icon, float standY, string trait) =>
        Figure(new(speed.Move, speed.Cook, speed.Wash), kind, name, file, standY, sitY: (1.48f, 1.58f), dishY: -0.02f) with
        {
            unique_flag = true,
            ability_text = trait,
            Icon_xy = icon,
        };

    /// <summary>
    /// Passes just the walking and eating speeds, so the other constructor arguments keep their
    /// defaults. The sitting heights go by position, front then back: MOB_ILVESSA sits at 1.38 and
    /// 1.48.
    /// </summary>
    static Worker_base_T Regular(WORKER_KND kind, string name, string file, ushort move, float eat, float standY, (float, float) sitY) =>
        Figure(new(move, eat_spd: eat), kind, name, file, standY, sitY, dishY: 0);

    /// <summary>
    /// The with expression copies the record, so the speeds given to the constructor are kept.
    /// Standing uses one height for both views, and dishY moves only the front dish, the back one
    /// staying at 0. Both groups get customer_flag here, which is why hireable characters also
    /// visit as customers.
    /// </summary>
    static Worker_base_T Figure(
        Worker_base_T speeds, WORKER_KND kind, string name, string file, float standY, (float Front, float Back) sitY, float dishY) =>
        speeds with
        {
            knd = kind,
            root_name = name,
            file_name = file,
            customer_flag = true,
            correct_Stand_Front_XY = new(0, standY),
            correct_Stand_Back_XY = new(0, standY),
            correct_Sit_Front_XY = new(0.05f, sitY.Front),
            correct_Sit_Back_XY = new(0.2f, sitY.Back),
            correct_Dish_XY_F = new(0.075f, dishY),
            correct_Dish_XY_B = new(-0.1f, 0),
            Icon_scale = 1,
        };
}
