using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>Gives up as many as a hundred units at once for something else. There is no confirmation.</summary>
/// <param name="currency">What is gained, as it reads after 所持 and 獲得.</param>
public abstract class UnitExchangeScreen(string currency) : AlcoveScreen
{
    const int MostAtOnce = 100;

    public ScrollView LIST_scroll = null!;
    public Label Now_text = null!, Get_text = null!;
    public SceneObject EmptyNote = null!;
    public Picture[] Standees = [];

    battle_unit_dat_T[] listed = [];

    protected abstract int Held { get; }

    int Get_val => listed.Sum(Worth);

    /// <summary>Empties the pick and shows what is held.</summary>
    protected void Begin()
    {
        Unit_List.INI_Unit_Sel(MostAtOnce, Unit_List.StartingKinds);
        Now_text.Text = $"所持{currency}:{Held}";
    }

    protected void Exchange()
    {
        if (listed.Length == 0) return;
        foreach (var unit in listed) SAVE_DAT_scr.Delete_UNIT_ID(unit.ID);
        Credit(Get_val);
        Open();
    }

    protected abstract int Worth(battle_unit_dat_T unit);

    protected abstract void Credit(int total);

    /// <summary>Lists the picked units and what they would bring: on opening, and each time the unit list closes.</summary>
    protected void ListPicks()
    {
        listed = [.. Unit_List.SelectedUnits];
        UnitExchangeLayout.Fill(this, listed);
        Vacancy.Active = EmptyNote.Active = listed.Length == 0;
        Decision_button.Interactable = listed.Length > 0;
        Get_text.Text = $"獲得{currency}:{(listed.Length == 0 ? "-----" : Get_val)}";
    }
}
