/*
 * Plays one fusion from picking the units to the restart that reloads the save. Helpers inherited
 * from FusionTest pick the units and start the show, and the test then steps the game clock
 * through two performances. The order of the checks matters: the unit list is read once during the
 * second performance and again after it, because the exchange of units shows only at its end.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

/// <summary>Fusing a starting unit by clicks, with both performances watched to their end.</summary>
public sealed class FirstFusionTests : FusionTest
{
    [Fact]
    public void Dravelle_and_three_materials_become_one_unit()
    {
        var picked = Pick(Dravelle, Ink, Ink, Piece);
        // The two Inks add one each and the Piece adds nothing, so 90 becomes 92.
        Assert.True(game.Shows("ＬＶ上限90→92"));

        Begin();
        Assert.True(game.Shows("合成演出中..."));
        Assert.False(game.CanClick("戻る") || game.CanClick("Right_menu_button"));
        game.Wait(8.5);
        Assert.All(Fusion.new_Ability_list[..3], rolled => Assert.Contains(Ability_State.Out_Abiity_name(rolled), game.VisibleTexts));
        Assert.InRange(game.WaitUntil(() => game.CanClick("決定")), 0.9, 1.2);

        game.ClickEach("毒耐性+", "決定");
        game.Wait(11.5);
        Assert.True(game.Shows("特性演出中..."));
        Assert.Equal(110, UNIT_LIST.Count);
        game.Wait(1.2);

        // Four units go and one comes: 110 - 4 + 1 = 107.
        Assert.Equal(107, UNIT_LIST.Count);
        Assert.Empty(UNIT_LIST.Intersect(picked));
        Assert.Equal((Dravelle, 110, 10, 92, RANK_KND.SSS), (Newest.custom_name, Newest.ID, Newest.LV, Newest.LV_cap, Newest.rank));
        Assert.Equal([Ability_State.ABILITY_KND.RESIST_Poison, default, default, default], Newest.ability_knd);
        Assert.False(Fusion.Ability_Perform_Screen.Active || game.Shows("ＬＶ上限"));
        Assert.True(game.CanClick("Right_menu_button"));

        game.ClickAndWait("戻る", "戻る", "戦闘ユニットの編成", "1人編成");
        Assert.True(game.Find<Unit_Formation_Window>().Active);
        // A slot still holding the ID of a used-up unit would find no unit here.
        Assert.All(UNIT_FORMATION_ID(GAME_DATA.BATTLE_MAMBER.MAMBER_01)!, formation => Assert.NotNull(UNIT_LIST_ID(formation[0])));

        var made = Newest.ID;
        game.Restart();
        Assert.Equal((107, 92), (UNIT_LIST.Count, UNIT_LIST_ID(made)!.LV_cap));
    }
}
