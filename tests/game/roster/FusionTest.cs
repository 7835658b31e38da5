using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Unit_Fusion;

namespace Veltria.Game.Tests;

/// <summary>The fusion screen, open on the debug roster.</summary>
public abstract class FusionTest : IDisposable
{
    protected const string Dravelle = "ドラヴェル(カフェ)", Ink = "ワジェッティ(黒)", Piece = "ＷＪＴ(欠片)";

    protected readonly HeadlessGame game = new HeadlessGame().WithTestUnits();

    protected FusionTest() => game.OpenRoster("戦闘ユニット強化", "コア合成");

    protected Unit_Fusion Fusion => game.Find<Unit_Fusion>();

    protected static battle_unit_dat_T Newest => SAVE_DAT_scr.UNIT_LIST[^1];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T[] Rows<T>() where T : Assem_Choice_button => [.. Scenes.Current.Below<T>()];

    /// <summary>Picks units by name, the base first. A name that comes again means the next unit so called.</summary>
    protected battle_unit_dat_T[] Pick(params string[] names)
    {
        battle_unit_dat_T[] units = [.. names.Select((name, i) => game.UnitNamed(name, names[..i].Count(name.Equals)))];
        game.ClickAndWait("ユニットを選ぶ");
        game.PickUnits(units);
        return units;
    }

    /// <summary>Takes the base's nature, spells and name, and starts the first performance.</summary>
    protected void Begin() => game.ClickEach("次へ", nameof(Assem_Nature_button), nameof(Assem_Spell_button), "次へ", "合成する");

    protected void SkipToAbilities()
    {
        Begin();
        game.Click("スキップ");
    }

    /// <returns>The seconds that the second performance took.</returns>
    protected double Finish()
    {
        game.Click("決定");
        return game.WaitUntil(() => Fusion.Fusion_step == FUSION_STEP.FRONT);
    }
}
