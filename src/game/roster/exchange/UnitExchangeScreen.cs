using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>Gives up as many as a hundred units at once for something else. There is no confirmation.</summary>
/// <param name="currency">What is gained, as it reads after 所持 and 獲得.</param>
public abstract class UnitExchangeScreen(string currency) : TrainingScreen
{
    const int MostAtOnce = 100;

    public ScrollView Rows = null!;
    public Label HeldText = null!, GainText = null!;
    public SceneObject Vacancy = null!;

    battle_unit_dat_T[] listed = [];

    protected abstract int Held { get; }

    protected void Begin()
    {
        Unit_List.INI_Unit_Sel(MostAtOnce, Unit_List.StartingKinds);
        HeldText.Text = $"所持{currency}:{Held}";
        ListPicks();
    }

    protected void Exchange()
    {
        if (listed.Length == 0) return;
        foreach (var unit in listed) SAVE_DAT_scr.Delete_UNIT_ID(unit.ID);
        Credit(listed.Sum(Worth));
        Begin();
    }

    protected abstract int Worth(battle_unit_dat_T unit);

    protected abstract void Credit(int total);

    protected override void OnFrame()
    {
        if (Flags.Take(ref Unit_List.Sel_END_Reflesh_flag)) ListPicks();
    }

    void ListPicks()
    {
        listed = [.. Unit_List.SelectedUnits];
        Rows.SetRows(listed.Select(UnitExchangeLayout.Row), UnitExchangeLayout.RowPitch);
        Vacancy.Active = listed.Length == 0;
        GainText.Text = $"獲得{currency}:{(listed.Length == 0 ? "-----" : listed.Sum(Worth))}";
    }
}
