/*
 * Ties each effect kind to its emitter, length, speed and scale. Enter_Eff and Calc_Eff index the
 * table with the kind cast to int, so the rows must keep the order of the enum: MAGIC_IG is 6 and
 * takes the seventh row.
 */
namespace Veltria.Game;

public partial class Effect_base
{
    public enum EFFECT_KND
    {
        None = -1, MOVE, DAMAGE_01, FLASH_BOM, MAGIC_CIRCLE_01, ILVESSA_01_N_ATTACK, FAIRY_01_N_ATTACK, MAGIC_IG, END_IS_END,
        /// <summary>
        /// Num equals the count of rows, 11, and has no row itself; a new kind goes before it, with
        /// its row last in the table.
        /// </summary>
        MONOCHROME_RAY, MAIDEN_PIT, BLIND_SHOT, Num,
    }

    public enum FLASH_KND { None = -1, NORMAL, FADE_OUT, FADE_IN }

    /// <summary>By <see cref="EFFECT_KND"/>. A spell goes off when its magic circle ends, so that length times the battle too.</summary>
    public static IReadOnlyList<EFFECT_KND_dat_T> EFFECT_KND_dat { get; } =
    [
        new("移動_01", "Move_01", end_time: 30),
        new("被ダメ_01", "Damage_01", end_time: 15, scale: 2),
        new("フラッシュボム", "Flash_bom_eff", end_time: 100, scale: 2),
        new("詠唱[魔法]", "Magic_circle", end_time: 100, scale: 2),
        new("通常攻撃[イルヴェサ_01]", "Ilvessa_01_N_Attack", end_time: 90, speed: 1.5f),
        new("通常攻撃[妖精_01]", "Fairy_01_N_Attack", end_time: 120),
        new("イグ", "Ig_00", end_time: 170),
        new("エンドイズエンド", "End_is_End", end_time: 200, scale: 3),
        new("モノクロム・レイ", "Monochrome_ray", end_time: 200, scale: 2),
        new("メイデンピット", "Maiden_pit", end_time: 140, scale: 2),
        new("ブラインドショット", "Blind_Shot", end_time: 60),
    ];

    /// <param name="end_time">Its length in fixed steps.</param>
    public sealed record EFFECT_KND_dat_T(string name, string file, int end_time, float speed = 1, float scale = 1)
    {
        /// <summary>
        /// The name serves as folder and file alike: "Ig_00" gives Effect/Battle_eff/Ig_00/Ig_00.
        /// </summary>
        public string path => $"Effect/Battle_eff/{file}/{file}";
    }
}
