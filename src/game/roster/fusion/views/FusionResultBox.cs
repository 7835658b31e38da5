/*
 * Fills the preview from the base unit and from a rank and caps that the caller has worked out,
 * and shows the hint instead when there is no base.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>A preview of what the picked units would become.</summary>
public sealed class FusionResultBox : Component
{
    public Label name_text = null!, Lvcap_text = null!, RankLetters = null!, Hint = null!;
    public Picture Stage = null!, Standee = null!, Medal = null!;

    public void Show(battle_unit_dat_T? baseUnit, RANK_KND rank, int capNow, int capNext)
    {
        name_text.Text = baseUnit?.custom_name ?? "";
        // Caps are padded to two digits, so 9 and 12 read 09→12.
        Lvcap_text.Text = baseUnit is null ? "" : $"ＬＶ上限{capNow:D2}→{capNext:D2}";
        Standee.ShowStanding(baseUnit?.Kind, zoom: 1.4f);
        (Stage.Color, RankLetters.Text) = (rank.Ground(), rank.ToString());
        (Medal.Active, Hint.Active) = (baseUnit is not null, baseUnit is null);
    }
}
